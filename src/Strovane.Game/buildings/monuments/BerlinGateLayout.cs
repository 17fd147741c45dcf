namespace Strovane.Game.BuildingScripts;

public static class BerlinGateLayout
{
    public static readonly BuildingLayout Table = new(
    [
        new("baseBricks", PieceKind.Brick, "baseRamp", "exitBasePoint", "employeeBasePosition",
            "pathTowardsBase", "pathTowardsBrickFromBase", true, 3.5f, Carries.Brick, false, true),
        new("stairsBricks", PieceKind.Brick, "stairRamp", "exitStairPoint", "employee_Stairs_Position",
            "pathTowardsStairs", "pathTowardsBricksFromStairs", true, 3.5f, Carries.Brick, false, true),
        new("floorBricks", PieceKind.Brick, "floorRamp", "exitFloorPoint", "employeeFloorPosition",
            "pathTowardsFloor", "pathTowardsBricksFromFloor", true, 3.5f, Carries.Brick, false, true),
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
            "pathTowardsSixthFloor", "pathTowardsBrickFromSixthFloor", false, 3, Carries.Brick, false, true),
    ]);
}
