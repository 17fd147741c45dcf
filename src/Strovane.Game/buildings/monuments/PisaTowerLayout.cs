/*
 * Holds the Pisa tower's ten stages, built once and passed to the three scripts that take
 * PisaTowerLayout.Table.
 */
using static Strovane.Game.BuildingScripts.CommonStages;

namespace Strovane.Game.BuildingScripts;

public static class PisaTowerLayout
{
    /// <summary>
    /// FifthFloor and SixthFloor stand before Base, and Roof before FirstFloor, so sorting the
    /// entries by floor would change the sequence of stages.
    /// </summary>
    public static readonly BuildingLayout Table = new(
    [
        FifthFloor,
        SixthFloor.InPassing(4),
        Base.InPassing(5),
        Stairs.InPassing(5).HidingAllRamps() with { StandPoint = "employeeStairPosition" },
        Floor.InPassing(5).HidingLastRamp().HidingAllRamps(),
        Roof.InPassing(5).HidingLastRamp().HidingAllRamps(),
        FirstFloor.InPassing(5).HidingLastRamp().HidingAllRamps(),
        SecondFloor.InPassing(5).HidingLastRamp().HidingAllRamps(),
        ThirdFloor.InPassing(5).HidingLastRamp().HidingAllRamps(),
        FourthFloor.InPassing(4).HidingLastRamp().HidingAllRamps(),
    ])
    {
        Light = new(255, 244, 244),
        SkipsPathsInViewer = true,
    };
}
