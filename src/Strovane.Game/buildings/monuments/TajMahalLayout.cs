namespace Strovane.Game.BuildingScripts;

public static class TajMahalLayout
{
    public static readonly BuildingLayout Table = new(
    [
        new("baseBricks", PieceKind.Brick, "baseRamp", "exitBasePoint", "employeeBasePosition",
            "pathTowardsBase", "pathTowardsBrickFromBase", false, 3, Carries.Brick, true, true),
        new("stairsBricks", PieceKind.Brick, "stairRamp", "exitStairPoint", "employeeStairPosition",
            "pathTowardsStairs", "pathTowardsBricksFromStairs", true, 3, Carries.Brick, true, true),
        new("floorBricks", PieceKind.Brick, "floorRamp", "exitFloorPoint", "employeeFloorPosition",
            "pathTowardsFloor", "pathTowardsBricksFromFloor", false, 3, Carries.Brick, true, true),
        new("firstFloorBricks", PieceKind.Brick, "firstFloorRamp", "exitFirstFloorPoint", "employeeFirstFloorPosition",
            "pathTowardsFirstFloor", "pathTowardsBricksFromFirstFloor", true, 3, Carries.Brick, false, true),
        new("secondFloorBricks", PieceKind.Brick, "secondFloorRamp", "exitSecondFloorPoint", "employeeSecondFloorPosition",
            "pathTowardsSecondFloor", "pathTowardsBricksFromSecondFloor", true, 3, Carries.Brick, false, true),
        new("roofBricks", PieceKind.Brick, "roofRamp", "exitRoofPoint", "employeeRoofPosition",
            "pathTowardsRoof", "pathTowardsBricksFromRoof", false, 3, Carries.Brick, false, true),
        new("thirdFloor", PieceKind.Brick, "thirdFloorRamp", "exitThirdFloorPoint", "employeeThirdFloorPosition",
            "pathTowardsThirdFloor", "pathTowardsBrickFromThirdFloor", true, 3, Carries.Brick, false, true),
        new("forthFloor", PieceKind.Brick, "fourthFloorRamp", "exitFourthFloorPoint", "employeeFourthFloorPosition",
            "pathTowardsForthFloor", "pathTowardsBrickFromFourthFloor", true, 3, Carries.Brick, false, true),
        new("fifthFloor", PieceKind.Brick, "fifthFloorRamp", "exitFifthFloorPoint", "employeeFifthFloorPosition",
            "pathTowardsFifthFloor", "pathTowardsBrickFromFifthFloor", true, 3, Carries.Brick, false, true),
        new("sixthFloor", PieceKind.Brick, "sixthFloorRamp", "exitSixthFloorPoint", "employeeSixthFloorPosition",
            "pathTowardsSixthFloor", "pathTowardsBrickFromSixthFloor", true, 3, Carries.Brick, true, false),
        new("seventhFloor", PieceKind.Brick, "seventhFloorRamp", "exitSeventhFloorPoint", "employeeSeventhFloorPosition",
            "pathTowardsSeventhFloor", "pathTowardsBrickFromSeventhFloor", true, 3, Carries.Brick, true, false),
        new("eightFloor", PieceKind.Brick, "eightFloorRamp", "exitEightFloorPoint", "employeeSeventhFloorPosition",
            "pathTowardsEightFloor", "pathTowardsBrickFromEightFloor", true, 3, Carries.Brick, true, false),
        new("nineFloor", PieceKind.Brick, "nineFloorRamp", "exitNinthFloorPoint", "employeeSeventhFloorPosition",
            "pathTowardsNinthFloor", "pathTowardsBrickFromNinthFloor", true, 3, Carries.Brick, true, false),
        new("tenthFloor", PieceKind.Brick, "tenthFloorRamp", "exitTenthFloorPoint", "employeeSeventhFloorPosition",
            "pathTowardsTenthFloor", "pathTowardsBrickFromTenthFloor", true, 3, Carries.Brick, true, false),
        new("eleventhFloor", PieceKind.Brick, "eleventhFloorRamp", "exitEleventhFloorPoint", "employeeSeventhFloorPosition",
            "pathTowardsEleventhFloor", "pathTowardsBrickFromEleventhFloor", true, 3, Carries.Brick, true, false),
    ])
    {
        Light = new(192, 192, 192, IsTurned: true),
        SkipsBricksAndRampsInViewer = true,
        SkipsPathsInViewer = true,
    };
}
