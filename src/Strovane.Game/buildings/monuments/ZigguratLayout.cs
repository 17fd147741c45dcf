/*
 * Holds the ziggurat's twenty-three stages, built once and passed to the three scripts that take
 * ZigguratLayout.Table. Ten stages adapt CommonStages entries, while wallsBricks and the twelve
 * portions are spelled out through Stage. There is no initializer after the list, so light and
 * viewer settings stay at the BuildingLayout defaults.
 */
using static Strovane.Game.BuildingScripts.CommonStages;

namespace Strovane.Game.BuildingScripts.Ziggurat;

public static class ZigguratLayout
{
    /// <summary>
    /// FifthFloor stands between FirstFloor and SecondFloor, and wallsBricks between Floor and
    /// Roof, so the order cannot be read from the names. Each portion gives the same name for its
    /// first two arguments, where the Parthenon's portions have a separate one ending in _Ramp. The
    /// modifiers follow no regular pattern: Portion2 only hides its last ramp, Portion5 is only in
    /// passing, Portion7 is both and Portion8 neither.
    /// </summary>
    public static readonly BuildingLayout Table = new(
    [
        Base,
        Stairs.InPassing(),
        Floor.InPassing().HidingLastRamp(),
        Stage("wallsBricks", "WallRamp", "WallExitPoints", "employeeWallPosition",
            "pathTowardsWallPosition", "pathTowardsBrickFromWallPosition").InPassing().HidingLastRamp(),
        Roof.HidingLastRamp(),
        FirstFloor.InPassing().HidingLastRamp(),
        FifthFloor,
        SecondFloor.InPassing().HidingLastRamp(),
        ThirdFloor.HidingLastRamp(),
        FourthFloor,
        SixthFloor.HidingLastRamp(),
        Stage("Portion1", "Portion1", "ExitPortion1", "employeePortion1Position", "pathTowardsPortion1", "pathTowardsBrickFromPortion1"),
        Stage("Portion2", "Portion2", "ExitPortion2", "employeePortion2Position", "pathTowardsPortion2", "pathTowardsBrickFromPortion2")
            .HidingLastRamp(),
        Stage("Portion3", "Portion3", "ExitPortion3", "employeePortion3Position", "pathTowardsPortion3", "pathTowardsBrickFromPortion3"),
        Stage("Portion4", "Portion4", "ExitPortion4", "employeePortion4Position", "pathTowardsPortion4", "pathTowardsBrickFromPortion4")
            .HidingLastRamp(),
        Stage("Portion5", "Portion5", "ExitPortion5", "employeePortion5Position", "pathTowardsPortion5", "pathTowardsBrickFromPortion5")
            .InPassing(),
        Stage("Portion6", "Portion6", "ExitPortion6", "employeePortion6Position", "pathTowardsPortion6", "pathTowardsBrickFromPortion6"),
        Stage("Portion7", "Portion7", "ExitPortion7", "employeePortion7Position", "pathTowardsPortion7", "pathTowardsBrickFromPortion7")
            .InPassing().HidingLastRamp(),
        Stage("Portion8", "Portion8", "ExitPortion8", "employeePortion8Position", "pathTowardsPortion8", "pathTowardsBrickFromPortion8"),
        Stage("Portion9", "Portion9", "ExitPortion9", "employeePortion9Position", "pathTowardsPortion9", "pathTowardsBrickFromPortion9")
            .InPassing(),
        Stage("Portion10", "Portion10", "ExitPortion10", "employeePortion10Position",
            "pathTowardsPortion10", "pathTowardsBrickFromPortion10"),
        Stage("Portion11", "Portion11", "ExitPortion11", "employeePortion11Position",
            "pathTowardsPortion11", "pathTowardsBrickFromPortion11").InPassing().HidingLastRamp(),
        Stage("Portion12", "Portion12", "ExitPortion12", "employeePortion12Position",
            "pathTowardsPortion12", "pathTowardsBrickFromPortion12").InPassing().HidingLastRamp(),
    ]);
}
