/*
 * Lists the thirteen stages of Chichen Itza, in building order, for its three registrars.
 */
using static Strovane.Game.BuildingScripts.CommonStages;

namespace Strovane.Game.BuildingScripts;

public static class ChichenItzaLayout
{
    /// <summary>
    /// Base alone is walked up to. Stairs leaves the ramp of Base standing, and each later row
    /// removes the ramp of the row before it.
    /// </summary>
    public static readonly BuildingLayout Table = new(
    [
        Base,
        Stairs.InPassing() with { StandPoint = "employeeStairPosition" },
        Floor.InPassing().HidingLastRamp(),
        Roof.InPassing(5).HidingLastRamp(),
        FirstFloor.InPassing().HidingLastRamp(),
        SecondFloor.InPassing().HidingLastRamp(),
        ThirdFloor.InPassing().HidingLastRamp(),
        FourthFloor.InPassing().HidingLastRamp(),
        FifthFloor.InPassing().HidingLastRamp(),
        SixthFloor.InPassing().HidingLastRamp(),
        UpperFloor(7).InPassing().HidingLastRamp(),
        UpperFloor(8).InPassing().HidingLastRamp(),
        UpperFloor(9).InPassing().HidingLastRamp(),
    ])
    {
        Light = new(217, 217, 217),
    };
}
