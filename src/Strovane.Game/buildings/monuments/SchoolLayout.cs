namespace Strovane.Game.BuildingScripts;

public static class SchoolLayout
{
    public static readonly BuildingLayout Table = new(
    [
        new("baseBricks", PieceKind.Brick, "baseRamp", "exitBasePoint", "employeeBasePosition",
            "pathTowardsBase", "pathTowardsBrickFromBase", false, 3, Carries.Brick, true, true),
        new("stairsBricks", PieceKind.Brick, "stairRamp", "exitStairPoint", "employeeBasePosition",
            "pathTowardsStairs", "pathTowardsBricksFromStairs", false, 3, Carries.Brick, true, true),
        new("floorBricks", PieceKind.Brick, "floorRamp", "exitFloorPoint", "employeeFloorPosition",
            "pathTowardsFloor", "pathTowardsBricksFromFloor", false, 3, Carries.Brick, true, true),
        new("roofBricks", PieceKind.Brick, "roofRamp", "exitRoofPoint", "employeeRoofPosition",
            "pathTowardsRoof", "pathTowardsBricksFromRoof", false, 3, Carries.Brick, true, true),
        new("firstFloorBricks", PieceKind.Brick, "firstFloorRamp", "exitFirstFloorPoint", "employeeFirstFloorPosition",
            "pathTowardsFirstFloor", "pathTowardsBricksFromFirstFloor", false, 3, Carries.Brick, true, true),
        new("secondFloorBricks", PieceKind.Brick, "secondFloorRamp", "exitSecondFloorPoint", "employeeSecondFloorPosition",
            "pathTowardsSecondFloor", "pathTowardsBricksFromSecondFloor", true, 3, Carries.Brick, false, true),
        new("thirdFloor", PieceKind.Brick, "thirdFloorRamp", "exitThirdFloorPoint", "employeeThirdFloorPosition",
            "pathTowardsThirdFloor", "pathTowardsBrickFromThirdFloor", true, 3, Carries.Brick, false, true),
        new("floor_13Bricks", PieceKind.Brick, "Floor_13thRamp", "exitPointFloor_13", "employeePositionFloor_13",
            "pathTowardsFloor_13", "pathTowardsBrickFromFloor_13", true, 3, Carries.Brick, false, true),
        new("forthFloor", PieceKind.Brick, "fourthFloorRamp", "exitFourthFloorPoint", "employeeFourthFloorPosition",
            "pathTowardsForthFloor", "pathTowardsBrickFromFourthFloor", false, 3, Carries.Brick, false, true),
        new("fifthFloor", PieceKind.Brick, "fifthFloorRamp", "exitFifthFloorPoint", "employeeFifthFloorPosition",
            "pathTowardsFifthFloor", "pathTowardsBrickFromFifthFloor", true, 3, Carries.Brick, false, true),
        new("sixthFloor", PieceKind.Brick, "sixthFloorRamp", "exitSixthFloorPoint", "employeeSixthFloorPosition",
            "pathTowardsSixthFloor", "pathTowardsBrickFromSixthFloor", false, 3, Carries.Brick, false, true),
        new("floor_7Bricks", PieceKind.Brick, "Floor_7thRamp", "exitPointFloor_7", "employeePositionFloor_7",
            "pathTowardsFloor_7", "pathTowardsBrickFromFloor_7", true, 3, Carries.Brick, false, true),
        new("floor_8Bricks", PieceKind.Brick, "Floor_8thRamp", "exitPointFloor_8", "employeePositionFloor_8",
            "pathTowardsFloor_8", "pathTowardsBrickFromFloor_8", true, 3, Carries.Brick, false, true),
        new("floor_9Bricks", PieceKind.Wood, "Floor_9thRamp", "exitPointFloor_9", "employeePositionFloor_9",
            "pathTowardsFloor_9", "pathTowardsBrickFromFloor_9", true, 3, Carries.Wood, false, true),
        new("floor_10Bricks", PieceKind.Glass, "Floor_10thRamp", "exitPointFloor_10", "employeePositionFloor_10",
            "pathTowardsFloor_10", "pathTowardsBrickFromFloor_10", true, 3, Carries.Glass, false, true),
        new("floor_11Bricks", PieceKind.Wood, "Floor_11thRamp", "exitPointFloor_11", "employeePositionFloor_11",
            "pathTowardsFloor_11", "pathTowardsBrickFromFloor_11", true, 3, Carries.Wood, false, true),
        new("floor_12Bricks", PieceKind.Glass, "Floor_12thRamp", "exitPointFloor_12", "employeePositionFloor_12",
            "pathTowardsFloor_12", "pathTowardsBrickFromFloor_12", true, 3, Carries.Glass, false, true),
    ])
    {
        Light = new(233, 233, 233),
    };
}
