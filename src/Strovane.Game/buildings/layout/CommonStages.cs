/*
 * Supplies ready-made rows whose texts are the keys by which the registrars look up lists, ramps,
 * points and paths. Layouts adapt a row through a with expression or the StageRow methods, which
 * return changed copies. The keys must match the scene's exactly, odd spellings included: an
 * unknown ramp, point or path makes its registrar throw, whereas an unknown list just counts as
 * empty.
 */
namespace Strovane.Game.BuildingScripts;

/// <summary>The rows that layouts are written from. Each is a plain stage of bricks that leaves every earlier ramp standing.</summary>
public static class CommonStages
{
    public static StageRow Base =>
        new("baseBricks", "baseRamp", "exitBasePoint", "employeeBasePosition", "pathTowardsBase", "pathTowardsBrickFromBase");

    /// <summary>
    /// Workers stand at the base position here too; only the exit point, ramp and paths are the
    /// stairs' own.
    /// </summary>
    public static StageRow Stairs =>
        new("stairsBricks", "stairRamp", "exitStairPoint", "employeeBasePosition", "pathTowardsStairs", "pathTowardsBricksFromStairs");

    public static StageRow Floor =>
        new("floorBricks", "floorRamp", "exitFloorPoint", "employeeFloorPosition", "pathTowardsFloor", "pathTowardsBricksFromFloor");

    /// <summary>
    /// The three-floor and six-floor tables put this stage before FirstFloor: the table's order
    /// decides when it is built, not its name.
    /// </summary>
    public static StageRow Roof =>
        new("roofBricks", "roofRamp", "exitRoofPoint", "employeeRoofPosition", "pathTowardsRoof", "pathTowardsBricksFromRoof");

    public static StageRow FirstFloor =>
        new("firstFloorBricks", "firstFloorRamp", "exitFirstFloorPoint", "employeeFirstFloorPosition",
            "pathTowardsFirstFloor", "pathTowardsBricksFromFirstFloor");

    public static StageRow SecondFloor =>
        new("secondFloorBricks", "secondFloorRamp", "exitSecondFloorPoint", "employeeSecondFloorPosition",
            "pathTowardsSecondFloor", "pathTowardsBricksFromSecondFloor");

    /// <summary>
    /// From here to SixthFloor the list key has no "Bricks" ending, and the way back says "Brick",
    /// not "Bricks".
    /// </summary>
    public static StageRow ThirdFloor =>
        new("thirdFloor", "thirdFloorRamp", "exitThirdFloorPoint", "employeeThirdFloorPosition",
            "pathTowardsThirdFloor", "pathTowardsBrickFromThirdFloor");

    /// <summary>
    /// The list and the forward path are spelled "forth", the other keys "fourth".
    /// </summary>
    public static StageRow FourthFloor =>
        new("forthFloor", "fourthFloorRamp", "exitFourthFloorPoint", "employeeFourthFloorPosition",
            "pathTowardsForthFloor", "pathTowardsBrickFromFourthFloor");

    public static StageRow FifthFloor =>
        new("fifthFloor", "fifthFloorRamp", "exitFifthFloorPoint", "employeeFifthFloorPosition",
            "pathTowardsFifthFloor", "pathTowardsBrickFromFifthFloor");

    public static StageRow SixthFloor =>
        new("sixthFloor", "sixthFloorRamp", "exitSixthFloorPoint", "employeeSixthFloorPosition",
            "pathTowardsSixthFloor", "pathTowardsBrickFromSixthFloor");

    /// <summary>The seventh floor and above, in the layouts that number them.</summary>
    public static StageRow UpperFloor(int floor) =>
        new($"floor_{floor}Bricks", $"Floor_{floor}thRamp", $"exitPointFloor_{floor}", $"employeePositionFloor_{floor}",
            $"pathTowardsFloor_{floor}", $"pathTowardsBrickFromFloor_{floor}");

    /// <summary>A stage with names of its own.</summary>
    public static StageRow Stage(string list, string ramp, string exitPoint, string standPoint, string forward, string back) =>
        new(list, ramp, exitPoint, standPoint, forward, back);
}
