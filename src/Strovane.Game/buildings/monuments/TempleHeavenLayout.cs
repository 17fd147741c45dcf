/*
 * Holds the Temple of Heaven's nine stages, built once and passed to the three scripts that take
 * TempleHeavenLayout.Table.
 */
using static Strovane.Game.BuildingScripts.CommonStages;

namespace Strovane.Game.BuildingScripts;

public static class TempleHeavenLayout
{
    /// <summary>
    /// Roof comes before FirstFloor. The last two floors pass 4 to InPassing where the others pass
    /// 5.
    /// </summary>
    public static readonly BuildingLayout Table = new(
    [
        Base.InPassing(5),
        Stairs.InPassing(5).HidingAllRamps() with { StandPoint = "employeeStairPosition" },
        Floor.InPassing(5),
        Roof.InPassing(5),
        FirstFloor.InPassing(5),
        SecondFloor.InPassing(5).HidingLastRamp().HidingAllRamps(),
        ThirdFloor.InPassing(5).HidingLastRamp().HidingAllRamps(),
        FourthFloor.InPassing(4).HidingLastRamp().HidingAllRamps(),
        FifthFloor.InPassing(4),
    ])
    {
        Light = new(224, 224, 224),
        SkipsPathsInViewer = true,
    };
}
