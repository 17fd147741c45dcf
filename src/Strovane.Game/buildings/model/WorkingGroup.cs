using Strovane.Game.BuildingScripts;

namespace Strovane.Game;

/// <summary>The workers who raise one part of a building: their registrars and their queues, both by unit index.</summary>
public sealed class WorkingGroup
{
    public BuildingBricksScript[] buildingBricks = [];
    public BuildingPathScript[] buildingPaths = [];
    public BuildingUnitScript[] buildingUnits = [];
}
