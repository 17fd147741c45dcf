namespace Strovane.Game.BuildingScripts;

public static class PisaTowerLayout
{
    public static readonly BuildingLayout Table = new(
    [
        new("fifthFloor", PieceKind.Brick, "fifthFloorRamp", "exitFifthFloorPoint", "employeeFifthFloorPosition",
            "pathTowardsFifthFloor", "pathTowardsBrickFromFifthFloor", false, 3, Carries.Brick, true, true),
        new("sixthFloor", PieceKind.Brick, "sixthFloorRamp", "exitSixthFloorPoint", "employeeSixthFloorPosition",
            "pathTowardsSixthFloor", "pathTowardsBrickFromSixthFloor", true, 4, Carries.Brick, true, true),
        new("baseBricks", PieceKind.Brick, "baseRamp", "exitBasePoint", "employeeBasePosition",
            "pathTowardsBase", "pathTowardsBrickFromBase", true, 5, Carries.Brick, true, true),
        new("stairsBricks", PieceKind.Brick, "stairRamp", "exitStairPoint", "employeeStairPosition",
            "pathTowardsStairs", "pathTowardsBricksFromStairs", true, 5, Carries.Brick, true, false),
        new("floorBricks", PieceKind.Brick, "floorRamp", "exitFloorPoint", "employeeFloorPosition",
            "pathTowardsFloor", "pathTowardsBricksFromFloor", true, 5, Carries.Brick, false, false),
        new("roofBricks", PieceKind.Brick, "roofRamp", "exitRoofPoint", "employeeRoofPosition",
            "pathTowardsRoof", "pathTowardsBricksFromRoof", true, 5, Carries.Brick, false, false),
        new("firstFloorBricks", PieceKind.Brick, "firstFloorRamp", "exitFirstFloorPoint", "employeeFirstFloorPosition",
            "pathTowardsFirstFloor", "pathTowardsBricksFromFirstFloor", true, 5, Carries.Brick, false, false),
        new("secondFloorBricks", PieceKind.Brick, "secondFloorRamp", "exitSecondFloorPoint", "employeeSecondFloorPosition",
            "pathTowardsSecondFloor", "pathTowardsBricksFromSecondFloor", true, 5, Carries.Brick, false, false),
        new("thirdFloor", PieceKind.Brick, "thirdFloorRamp", "exitThirdFloorPoint", "employeeThirdFloorPosition",
            "pathTowardsThirdFloor", "pathTowardsBrickFromThirdFloor", true, 5, Carries.Brick, false, false),
        new("forthFloor", PieceKind.Brick, "fourthFloorRamp", "exitFourthFloorPoint", "employeeFourthFloorPosition",
            "pathTowardsForthFloor", "pathTowardsBrickFromFourthFloor", true, 4, Carries.Brick, false, false),
    ])
    {
        Light = new(255, 244, 244),
        SkipsPathsInViewer = true,
    };
}
