// One game runs in a process at a time: the rules reach each other through class-wide values.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
