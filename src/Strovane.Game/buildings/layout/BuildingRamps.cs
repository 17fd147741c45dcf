using Strovane.Game.VelkoSdk.Scripts;

namespace Strovane.Game.BuildingScripts;

/// <summary>Registers a worker group's ramp for every stage.</summary>
public class BuildingRamps(BuildingLayout layout) : Component
{
    public int workerGroupIndex;

    /// <summary>By their names in the layout; one ramp may serve several stages.</summary>
    public readonly Dictionary<string, SceneObject> ramps = [];

    public BuildingRamps() : this(GenericLayout.Table)
    {
    }

    public BuildingLayout Layout { get; } = layout;

    public void AssignRamps()
    {
        foreach (var row in Layout.Stages)
            ReferenceManager.Instance.AddRamp(ramps[row.Ramp], Layout.RampsGoToFirstGroup ? 0 : workerGroupIndex);
    }

    protected override void OnStart()
    {
        if (!(Layout.SkipsBricksAndRampsInViewer && BuildingOrderManager.FlagIsWorldWindow))
            AssignRamps();
    }
}
