/*
 * Holds the windmill's twelve stages, built once and passed to the three scripts that take
 * WindMillLayout.Table. Nine adapt CommonStages entries; the last three are spelled out through
 * Stage, two of them with a piece kind of wood or glass.
 */
using static Strovane.Game.BuildingScripts.CommonStages;

namespace Strovane.Game.BuildingScripts;

/// <summary>
/// The windowsWood stage carries the seventh-floor names yet follows eightFloor, because of the
/// material order. The StandPoint of Stairs is employeeStairsPosition, with an s that the other
/// monuments' tables lack.
/// </summary>
public static class WindMillLayout
{
    // Every brick is handed out before any wood or glass, so the eighth floor has to be registered before them.
    public static readonly BuildingLayout Table = new(
    [
        Base.InPassing(3.5f),
        Stairs.InPassing(3.5f).HidingLastRamp() with { StandPoint = "employeeStairsPosition" },
        Floor.InPassing(3.5f).HidingLastRamp(),
        FirstFloor.InPassing().HidingLastRamp(),
        SecondFloor.InPassing().HidingLastRamp(),
        ThirdFloor.InPassing().HidingLastRamp(),
        FourthFloor.InPassing().HidingLastRamp(),
        FifthFloor.InPassing().HidingLastRamp(),
        SixthFloor.InPassing().HidingLastRamp(),
        Stage("eightFloor", "eightFloorRamp", "exit8THFloorPoint", "employee8THFloorPosition",
            "pathTowards8THFloor", "pathTowardsBrickFrom8THFloor").InPassing().HidingLastRamp(),
        Stage("windowsWood", "SevenFloorRamp", "exitSeventhFloorPoint", "employeeSeventhFloorPosition",
            "pathTowardsSeventhFloor", "pathTowardsBrickFromSeventhFloor").Of(PieceKind.Wood).HidingLastRamp(),
        Stage("mirrorObjects", "NineFloorRamp", "exit9thFloorPoint", "employee9thFloorPosition",
            "pathTowards9thFloor", "pathTowardsBrickFrom9thFloor").Of(PieceKind.Glass).InPassing().HidingLastRamp(),
    ])
    {
        Light = new(238, 226, 181),
    };
}
