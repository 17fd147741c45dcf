namespace Strovane.Content;

/// <summary>A building asset while it is being put together. Its fixtures add to it, and wire themselves to the model.</summary>
public sealed class Site
{
    internal Site(SitePlan plan)
    {
        Plan = plan;
        Root = new SceneObject(plan.Monument.AssetKey).Hidden();
        Manager = Root.Add(new BuildingManagerScript());
        Manager.temporaryObjects = Temporary = Root.AddChild("temporaryObjects");
        Units =
        [
            .. plan.Bays.Select(bay => Root.AddChild($"unit {bay.Group}.{bay.Unit}").Add(new BuildingUnitScript
            {
                timeToComplete = plan.Monument.QueueInterval,

                // A lone queue belongs to a small crew and is seldom long, so newcomers need not wind through all of it.
                targetIndexForEmployee = plan.Bays.Count == 1 ? 2 : bay.Queue.Count - 1,
            })),
        ];
    }

    public SitePlan Plan { get; }

    /// <summary>Stands at the world's origin, so local positions under it are world positions.</summary>
    public SceneObject Root { get; }

    /// <summary>What goes when the building is finished, and is not shown in the world viewer.</summary>
    public SceneObject Temporary { get; }

    public BuildingManagerScript Manager { get; }

    /// <summary>The queue of each of the plan's bays.</summary>
    public IReadOnlyList<BuildingUnitScript> Units { get; }

    public SceneObject Point(string name, Vector3 position) => Root.AddChild(name, position);

    public SceneObject[] Path(string name, params IEnumerable<Vector3> positions)
    {
        var path = Root.AddChild(name);
        return [.. positions.Select(position => path.AddChild(name, position))];
    }
}
