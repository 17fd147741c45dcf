using Strovane.Game.VelkoSdk.Scripts;

namespace Strovane.Game.BuildingScripts;

/// <summary>Registers one unit's walk for every stage. A group's units must start in their order.</summary>
public class BuildingPathScript(BuildingLayout layout) : Component
{
    public int UnitIndex;
    public int workerGroupIndex;

    /// <summary>The exit and stand points, by their names in the layout.</summary>
    public readonly Dictionary<string, SceneObject> points = [];

    /// <summary>The forward and back waypoints, likewise. Both run from the pile to the building.</summary>
    public readonly Dictionary<string, SceneObject[]> paths = [];

    public SceneObject[] pathTowardsInsideBuilding = [];

    public BuildingPathScript() : this(GenericLayout.Table)
    {
    }

    public BuildingLayout Layout { get; } = layout;

    public void AssignPaths()
    {
        foreach (var row in Layout.Stages)
        {
            var (exit, stand, forward, back) = (points[row.ExitPoint], points[row.StandPoint], paths[row.Forward], paths[row.Back]);
            var (isBrick, isWood, isMirror) = (Has(Carries.Brick), Has(Carries.Wood), Has(Carries.Glass));
            if (row.Turn)
            {
                ReferenceManager.Instance.AddPath(workerGroupIndex, UnitIndex, exit, stand, forward, back, true, row.PlaceDistance,
                    isBrick, isWood, isMirror, row.IsLastRampActive, row.IsAllRampsActive);
            }
            else
            {
                ReferenceManager.Instance.AddPath(workerGroupIndex, UnitIndex, exit, stand, forward, back,
                    isBrick, isWood, isMirror, row.IsLastRampActive, row.IsAllRampsActive);
            }

            bool Has(Carries flag) => row.Carries.HasFlag(flag);
        }
    }

    protected override void OnStart()
    {
        if (!(Layout.SkipsPathsInViewer && BuildingOrderManager.FlagIsWorldWindow))
            AssignPaths();
    }
}
