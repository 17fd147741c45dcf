/*
 * Describes the forty stages of building 5 in one table, which its brick, ramp and path registrars
 * share. Work starts with minar_1 to minar_6, goes on through the base and the floors up to the
 * fifteenth, then turns to the twelve stages minar_11 to minar_62, and ends with two more floors
 * and two window stages. The row order is the stage order, so the names of floors and minars say
 * nothing about a row's index: Base is at 6 and sixteenthFloorBricks at 36.
 */
using static Strovane.Game.BuildingScripts.CommonStages;

namespace Strovane.Game.BuildingScripts;

/// <summary>
/// Of gives the kind of piece and Carrying what the workers hold, and the two need not agree:
/// window1Mirror is of PieceKind.Wood but carried as glass. Carries values can be combined, yet a
/// worker shows one load, since FloorPath goes by the first flag set in the order brick, wood,
/// mirror. Carries.Brick | Carries.Glass therefore shows brick, and so does Carries.Brick |
/// Carries.Wood.
/// </summary>
public static class Building5Layout
{
    /// <summary>
    /// Several rows share scene names on purpose of place. The first six use one baseRamp and leave
    /// the previous ramp standing, because it is the one they go on using. They can also share
    /// employeeBasePosition, as only the height of a stand point counts, while their exits and
    /// paths differ. The rows minar_11 to minar_62 share exit, stand point and way back, but each
    /// has its own ramp and its own way there. HidingAllRamps clears the whole group's ramps as a
    /// stage begins, as at tenthFloorBricks, where HidingLastRamp alone would remove just the ramp
    /// of ninthFloorBricks.
    /// </summary>
    public static readonly BuildingLayout Table = new(
    [
        Stage("minar_1", "baseRamp", "exitPointMinar1", "employeeBasePosition", "pathToMinar1", "pathTowardsBrickFromMinar1"),
        Stage("minar_2", "baseRamp", "exitPointMinar2", "employeeBasePosition", "pathToMinar2", "pathTowardsBrickFromMinar2"),
        Stage("minar_3", "baseRamp", "exitPointMinar3", "employeeBasePosition", "pathToMinar3", "pathTowardsBrickFromMinar3"),
        Stage("minar_4", "baseRamp", "exitPointMinar4", "employeeBasePosition", "pathToMinar4", "pathTowardsBrickFromMinar4"),
        Stage("minar_5", "baseRamp", "exitPointMinar5", "employeeBasePosition", "pathToMinar5", "pathTowardsBrickFromMinar5"),
        Stage("minar_6", "baseRamp", "exitPointMinar6", "employeeBasePosition", "pathToMinar6", "pathTowardsBrickFromMinar6"),
        Base,
        Stairs,
        Floor with { JoinedBy = "wallsBricks" },
        Roof,
        SecondFloor.InPassing(4),
        ThirdFloor.InPassing(4),
        FourthFloor.InPassing(4).HidingLastRamp(),
        FifthFloor.InPassing(4).HidingLastRamp(),
        SixthFloor.InPassing(4).HidingLastRamp(),
        Stage("seventhFloorBricks", "seventhFloorRamp", "exit7ThFloorPoint", "employee7ThFloorPosition",
            "pathTowards7ThFloor", "pathTowardsBrickFrom7ThFloor").InPassing(4).HidingLastRamp(),
        Stage("eighthFloorBricks", "eigthFloorRamp", "exit8ThFloorPoint", "employee8ThFloorPosition",
            "pathTowards8ThFloor", "pathTowardsBrickFrom8ThFloor").InPassing(4),
        Stage("ninthFloorBricks", "ninthFloorRamp", "exit9ThFloorPoint", "employee9ThFloorPosition",
            "pathTowards9ThFloor", "pathTowardsBrickFrom9ThFloor"),
        Stage("tenthFloorBricks", "tenthFloorRamp", "exit10ThFloorPoint", "employee10ThFloorPosition",
            "pathTowards10ThFloor", "pathTowardsBrickFrom10ThFloor").InPassing(4).HidingLastRamp().HidingAllRamps(),
        Stage("eleventhFloorBricks", "eleventhFloorRamp", "exit11ThFloorPoint", "employee11ThFloorPosition",
            "pathTowards11ThFloor", "pathTowardsBrickFrom11ThFloor")
            .Carrying(Carries.Brick | Carries.Wood).HidingLastRamp().HidingAllRamps(),
        Stage("twelfthFloorBricks", "twelfthFloorRamp", "exit12ThFloorPoint", "employee12ThFloorPosition",
            "pathTowards12ThFloor", "pathTowardsBrickFrom12ThFloor").InPassing(4),
        Stage("thirteenthFloorBricks", "thirteenthFloorRamp", "exit13ThFloorPoint", "employee13ThFloorPosition",
            "pathTowards13ThFloor", "pathTowardsBrickFrom13ThFloor").InPassing(4),
        Stage("fourteenthFloorBricks", "fourteenthFloorRamp", "exit14ThFloorPoint", "employee14ThFloorPosition",
            "pathTowards14ThFloor", "pathTowardsBrickFrom14ThFloor").InPassing(4),
        Stage("fifteenthFloorBricks", "fifteenthFloorRamp", "exit15ThFloorPoint", "employee15ThFloorPosition",
            "pathTowards15ThFloor", "pathTowardsBrickFrom15ThFloor")
            .Carrying(Carries.Brick | Carries.Glass).InPassing(4).HidingLastRamp().HidingAllRamps(),
        Stage("minar_11", "minarRamp1", "exitPointMinars", "employeeMinarPosition", "pathToMinar11", "pathTowardsBrickFromMinars")
            .InPassing(5),
        Stage("minar_12", "minarRamp11", "exitPointMinars", "employeeMinarPosition", "pathToMinar12", "pathTowardsBrickFromMinars")
            .Carrying(Carries.Brick | Carries.Glass).InPassing(5).HidingLastRamp(),
        Stage("minar_21", "minarRamp2", "exitPointMinars", "employeeMinarPosition", "pathToMinar21", "pathTowardsBrickFromMinars")
            .Carrying(Carries.Brick | Carries.Glass).InPassing(5).HidingLastRamp(),
        Stage("minar_22", "minarRamp21", "exitPointMinars", "employeeMinarPosition", "pathToMinar22", "pathTowardsBrickFromMinars")
            .Carrying(Carries.Brick | Carries.Glass).InPassing(5).HidingLastRamp(),
        Stage("minar_31", "minarRamp3", "exitPointMinars", "employeeMinarPosition", "pathToMinar31", "pathTowardsBrickFromMinars")
            .Carrying(Carries.Brick | Carries.Glass).InPassing(5).HidingLastRamp(),
        Stage("minar_32", "minarRamp31", "exitPointMinars", "employeeMinarPosition", "pathToMinar32", "pathTowardsBrickFromMinars")
            .Carrying(Carries.Brick | Carries.Glass).InPassing(5).HidingLastRamp(),
        Stage("minar_41", "minarRamp4", "exitPointMinars", "employeeMinarPosition", "pathToMinar41", "pathTowardsBrickFromMinars")
            .Carrying(Carries.Brick | Carries.Glass).InPassing(5).HidingLastRamp(),
        Stage("minar_42", "minarRamp41", "exitPointMinars", "employeeMinarPosition", "pathToMinar42", "pathTowardsBrickFromMinars")
            .Carrying(Carries.Brick | Carries.Glass).InPassing(5).HidingLastRamp(),
        Stage("minar_51", "minarRamp5", "exitPointMinars", "employeeMinarPosition", "pathToMinar51", "pathTowardsBrickFromMinars")
            .Carrying(Carries.Brick | Carries.Glass).InPassing(5).HidingLastRamp(),
        Stage("minar_52", "minarRamp51", "exitPointMinars", "employeeMinarPosition", "pathToMinar52", "pathTowardsBrickFromMinars")
            .Carrying(Carries.Brick | Carries.Glass).InPassing(5).HidingLastRamp(),
        Stage("minar_61", "minarRamp6", "exitPointMinars", "employeeMinarPosition", "pathToMinar61", "pathTowardsBrickFromMinars")
            .Carrying(Carries.Brick | Carries.Glass).InPassing(5).HidingLastRamp(),
        Stage("minar_62", "minarRamp61", "exitPointMinars", "employeeMinarPosition", "pathToMinar62", "pathTowardsBrickFromMinars")
            .Carrying(Carries.Brick | Carries.Glass).InPassing(5).HidingLastRamp(),
        Stage("sixteenthFloorBricks", "baseRamp", "exit16ThFloorPoint", "employee16ThFloorPosition",
            "pathTowards16ThFloor", "pathTowardsBrickFrom16ThFloor").Carrying(Carries.Brick | Carries.Glass).InPassing(4).HidingLastRamp(),
        Stage("seventeenFloorBricks", "baseRamp", "exit17ThFloorPoint", "employee17ThFloorPosition",
            "pathTowards17ThFloor", "pathTowardsBrickFrom17ThFloor").InPassing(4).HidingLastRamp().HidingAllRamps(),
        Stage("window1Mirror", "sixteenthFloorRamp", "exitPointWindow1", "employeeBasePosition",
            "pathToWindow1", "pathTowardsBrickFromWindow1").Of(PieceKind.Wood).Carrying(Carries.Glass).HidingLastRamp(),
        Stage("window2Mirror", "seventeenFloorRamp", "exitPointWindow2", "employeeBasePosition",
            "pathToWindow2", "pathTowardsBrickFromWindow2").Of(PieceKind.Glass).HidingLastRamp().HidingAllRamps(),
    ])
    {
        // Ramps are kept per worker group, and a stage that hides all ramps acts on its own
        // group's list. This setting puts the ramps with the first group, so changing it also
        // changes which group the HidingAllRamps rows can act on.
        RampsGoToFirstGroup = true,
    };
}
