/*
 * Lists the 22 stages of building 7, shared by its three registrars. Four extra stair stages
 * follow Stairs, and the last two rows place wood and glass instead of the usual pieces.
 */
using static Strovane.Game.BuildingScripts.CommonStages;

namespace Strovane.Game.BuildingScripts;

public static class Building7Layout
{
    /// <summary>
    /// SixthFloor is built before FifthFloor and FourthFloor, so the ramps are exchanged: the stage
    /// at index 11 gets fourthFloorRamp and the one at 13 gets sixthFloorRamp, which keeps the
    /// ramps in rising order. The four extra stair stages share one stand point, as only its height
    /// counts. The last two rows replace just the piece list; their ramps and paths remain those of
    /// UpperFloor(13) and UpperFloor(14).
    /// </summary>
    public static readonly BuildingLayout Table = new(
    [
        Base,
        Stairs with { StandPoint = "employeeStairPosition" },
        Stage("Stairs_1Bricks", "stair_1Ramp", "exitStair_1Point", "employee_AllStairPosition",
            "pathTowardsStair_1", "pathTowardsBrickFromStair_1").InPassing().HidingLastRamp().HidingAllRamps(),
        Stage("Stairs_2Bricks", "stair_2Ramp", "exitStair_2Point", "employee_AllStairPosition",
            "pathTowardsStair_2", "pathTowardsBrickFromStair_2").InPassing().HidingLastRamp(),
        Stage("Stairs_3Bricks", "stair_3Ramp", "exitStair_3Point", "employee_AllStairPosition",
            "pathTowardsStair_3", "pathTowardsBrickFromStair_3").InPassing().HidingLastRamp(),
        Stage("Stairs_4Bricks", "stair_4Ramp", "exitStair_4Point", "employee_AllStairPosition",
            "pathTowardsStair_4", "pathTowardsBrickFromStair_4").InPassing().HidingLastRamp(),
        Floor.HidingLastRamp(),
        Roof.HidingLastRamp(),
        FirstFloor.HidingLastRamp(),
        SecondFloor.InPassing().HidingLastRamp(),
        ThirdFloor.HidingLastRamp(),
        SixthFloor.InPassing(3.5f).HidingLastRamp() with { Ramp = "fourthFloorRamp" },
        FifthFloor.InPassing(3.5f).HidingLastRamp(),
        FourthFloor.InPassing(3.5f).HidingLastRamp() with { Ramp = "sixthFloorRamp" },
        UpperFloor(7).InPassing().HidingLastRamp(),
        UpperFloor(8).HidingLastRamp(),
        UpperFloor(9).InPassing().HidingLastRamp(),
        UpperFloor(10).HidingLastRamp(),
        UpperFloor(11).InPassing().HidingLastRamp(),
        UpperFloor(12).InPassing().HidingLastRamp(),
        UpperFloor(13).Of(PieceKind.Wood).InPassing().HidingLastRamp() with { List = "windowsWood" },
        UpperFloor(14).Of(PieceKind.Glass).InPassing().HidingLastRamp() with { List = "mirrorObjects" },
    ])
    {
        Light = new(255, 244, 244, IsTurned: true),
    };
}
