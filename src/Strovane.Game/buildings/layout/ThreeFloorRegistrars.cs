/*
 * Binds the three registrars to the three-floor table and changes nothing else in them. The
 * constructors that take a layout let subclasses, such as the Building4 ones, pass their own
 * table.
 */
namespace Strovane.Game.BuildingScripts;

public class Building3BricksScript(BuildingLayout layout) : BuildingBricksScript(layout)
{
    public Building3BricksScript() : this(ThreeFloorLayout.Table)
    {
    }
}

public class Building3Ramps(BuildingLayout layout) : BuildingRamps(layout)
{
    public Building3Ramps() : this(ThreeFloorLayout.Table)
    {
    }
}

public class Building3PathScript(BuildingLayout layout) : BuildingPathScript(layout)
{
    public Building3PathScript() : this(ThreeFloorLayout.Table)
    {
    }
}
