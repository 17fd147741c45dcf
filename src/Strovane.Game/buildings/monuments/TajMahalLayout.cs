/*
 * Holds the Taj Mahal's fifteen stages, built once and passed to the three scripts that take
 * TajMahalLayout.Table. The first ten come from CommonStages, and the seventh to eleventh floors
 * are spelled out through Stage.
 */
using static Strovane.Game.BuildingScripts.CommonStages;

namespace Strovane.Game.BuildingScripts;

public static class TajMahalLayout
{
    /// <summary>
    /// Roof stands between SecondFloor and ThirdFloor, and from SixthFloor on each stage hides all
    /// its ramps. The five spelled-out floors share employeeSeventhFloorPosition, so a change to
    /// that name concerns them all. Their names mix forms, as in nineFloor with
    /// exitNinthFloorPoint, so they cannot be derived from one another.
    /// </summary>
    public static readonly BuildingLayout Table = new(
    [
        Base,
        Stairs.InPassing() with { StandPoint = "employeeStairPosition" },
        Floor,
        FirstFloor.InPassing().HidingLastRamp(),
        SecondFloor.InPassing().HidingLastRamp(),
        Roof.HidingLastRamp(),
        ThirdFloor.InPassing().HidingLastRamp(),
        FourthFloor.InPassing().HidingLastRamp(),
        FifthFloor.InPassing().HidingLastRamp(),
        SixthFloor.InPassing().HidingAllRamps(),
        Stage("seventhFloor", "seventhFloorRamp", "exitSeventhFloorPoint", "employeeSeventhFloorPosition",
            "pathTowardsSeventhFloor", "pathTowardsBrickFromSeventhFloor").InPassing().HidingAllRamps(),
        Stage("eightFloor", "eightFloorRamp", "exitEightFloorPoint", "employeeSeventhFloorPosition",
            "pathTowardsEightFloor", "pathTowardsBrickFromEightFloor").InPassing().HidingAllRamps(),
        Stage("nineFloor", "nineFloorRamp", "exitNinthFloorPoint", "employeeSeventhFloorPosition",
            "pathTowardsNinthFloor", "pathTowardsBrickFromNinthFloor").InPassing().HidingAllRamps(),
        Stage("tenthFloor", "tenthFloorRamp", "exitTenthFloorPoint", "employeeSeventhFloorPosition",
            "pathTowardsTenthFloor", "pathTowardsBrickFromTenthFloor").InPassing().HidingAllRamps(),
        Stage("eleventhFloor", "eleventhFloorRamp", "exitEleventhFloorPoint", "employeeSeventhFloorPosition",
            "pathTowardsEleventhFloor", "pathTowardsBrickFromEleventhFloor").InPassing().HidingAllRamps(),
    ])
    {
        // Both viewer switches are set here, whereas the Pisa tower and Temple of Heaven tables
        // skip only the paths.
        Light = new(192, 192, 192, IsTurned: true),
        SkipsBricksAndRampsInViewer = true,
        SkipsPathsInViewer = true,
    };
}
