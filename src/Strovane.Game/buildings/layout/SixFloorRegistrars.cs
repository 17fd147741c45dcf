/*
 * Binds the bricks, ramp and path registrars to the six-floor table. A building needs all three on
 * one table, because the n-th list, ramp and path belong together.
 */
namespace Strovane.Game.BuildingScripts;

public class Building4BricksScript(BuildingLayout layout) : Building3BricksScript(layout)
{
    public Building4BricksScript() : this(SixFloorLayout.Table)
    {
    }
}

public class Building4Ramps(BuildingLayout layout) : Building3Ramps(layout)
{
    public Building4Ramps() : this(SixFloorLayout.Table)
    {
    }
}

public class Building4PathScript(BuildingLayout layout) : Building3PathScript(layout)
{
    public Building4PathScript() : this(SixFloorLayout.Table)
    {
    }
}
