namespace Strovane.Game.BuildingScripts;

public static class ChichenItzaLayout
{
    public static readonly BuildingLayout Table = new(
    [
        new("baseBricks", PieceKind.Brick, "baseRamp", "exitBasePoint", "employeeBasePosition",
            "pathTowardsBase", "pathTowardsBrickFromBase", false, 3, Carries.Brick, true, true),
        new("stairsBricks", PieceKind.Brick, "stairRamp", "exitStairPoint", "employeeStairPosition",
            "pathTowardsStairs", "pathTowardsBricksFromStairs", true, 3, Carries.Brick, true, true),
        new("floorBricks", PieceKind.Brick, "floorRamp", "exitFloorPoint", "employeeFloorPosition",
            "pathTowardsFloor", "pathTowardsBricksFromFloor", true, 3, Carries.Brick, false, true),
        new("roofBricks", PieceKind.Brick, "roofRamp", "exitRoofPoint", "employeeRoofPosition",
            "pathTowardsRoof", "pathTowardsBricksFromRoof", true, 5, Carries.Brick, false, true),
        new("firstFloorBricks", PieceKind.Brick, "firstFloorRamp", "exitFirstFloorPoint", "employeeFirstFloorPosition",
            "pathTowardsFirstFloor", "pathTowardsBricksFromFirstFloor", true, 3, Carries.Brick, false, true),
        new("secondFloorBricks", PieceKind.Brick, "secondFloorRamp", "exitSecondFloorPoint", "employeeSecondFloorPosition",
            "pathTowardsSecondFloor", "pathTowardsBricksFromSecondFloor", true, 3, Carries.Brick, false, true),
        new("thirdFloor", PieceKind.Brick, "thirdFloorRamp", "exitThirdFloorPoint", "employeeThirdFloorPosition",
            "pathTowardsThirdFloor", "pathTowardsBrickFromThirdFloor", true, 3, Carries.Brick, false, true),
        new("forthFloor", PieceKind.Brick, "fourthFloorRamp", "exitFourthFloorPoint", "employeeFourthFloorPosition",
            "pathTowardsForthFloor", "pathTowardsBrickFromFourthFloor", true, 3, Carries.Brick, false, true),
        new("fifthFloor", PieceKind.Brick, "fifthFloorRamp", "exitFifthFloorPoint", "employeeFifthFloorPosition",
            "pathTowardsFifthFloor", "pathTowardsBrickFromFifthFloor", true, 3, Carries.Brick, false, true),
        new("sixthFloor", PieceKind.Brick, "sixthFloorRamp", "exitSixthFloorPoint", "employeeSixthFloorPosition",
            "pathTowardsSixthFloor", "pathTowardsBrickFromSixthFloor", true, 3, Carries.Brick, false, true),
        new("floor_7Bricks", PieceKind.Brick, "Floor_7thRamp", "exitPointFloor_7", "employeePositionFloor_7",
            "pathTowardsFloor_7", "pathTowardsBrickFromFloor_7", true, 3, Carries.Brick, false, true),
        new("floor_8Bricks", PieceKind.Brick, "Floor_8thRamp", "exitPointFloor_8", "employeePositionFloor_8",
            "pathTowardsFloor_8", "pathTowardsBrickFromFloor_8", true, 3, Carries.Brick, false, true),
        new("floor_9Bricks", PieceKind.Brick, "Floor_9thRamp", "exitPointFloor_9", "employeePositionFloor_9",
            "pathTowardsFloor_9", "pathTowardsBrickFromFloor_9", true, 3, Carries.Brick, false, true),
    ])
    {
        Light = new(217, 217, 217),
    };
}
