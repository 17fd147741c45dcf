namespace Strovane.Game.BuildingScripts;

public static class TempleHeavenLayout
{
    public static readonly BuildingLayout Table = new(
    [
        new("baseBricks", PieceKind.Brick, "baseRamp", "exitBasePoint", "employeeBasePosition",
            "pathTowardsBase", "pathTowardsBrickFromBase", true, 5, Carries.Brick, true, true),
        new("stairsBricks", PieceKind.Brick, "stairRamp", "exitStairPoint", "employeeStairPosition",
            "pathTowardsStairs", "pathTowardsBricksFromStairs", true, 5, Carries.Brick, true, false),
        new("floorBricks", PieceKind.Brick, "floorRamp", "exitFloorPoint", "employeeFloorPosition",
            "pathTowardsFloor", "pathTowardsBricksFromFloor", true, 5, Carries.Brick, true, true),
        new("roofBricks", PieceKind.Brick, "roofRamp", "exitRoofPoint", "employeeRoofPosition",
            "pathTowardsRoof", "pathTowardsBricksFromRoof", true, 5, Carries.Brick, true, true),
        new("firstFloorBricks", PieceKind.Brick, "firstFloorRamp", "exitFirstFloorPoint", "employeeFirstFloorPosition",
            "pathTowardsFirstFloor", "pathTowardsBricksFromFirstFloor", true, 5, Carries.Brick, true, true),
        new("secondFloorBricks", PieceKind.Brick, "secondFloorRamp", "exitSecondFloorPoint", "employeeSecondFloorPosition",
            "pathTowardsSecondFloor", "pathTowardsBricksFromSecondFloor", true, 5, Carries.Brick, false, false),
        new("thirdFloor", PieceKind.Brick, "thirdFloorRamp", "exitThirdFloorPoint", "employeeThirdFloorPosition",
            "pathTowardsThirdFloor", "pathTowardsBrickFromThirdFloor", true, 5, Carries.Brick, false, false),
        new("forthFloor", PieceKind.Brick, "fourthFloorRamp", "exitFourthFloorPoint", "employeeFourthFloorPosition",
            "pathTowardsForthFloor", "pathTowardsBrickFromFourthFloor", true, 4, Carries.Brick, false, false),
        new("fifthFloor", PieceKind.Brick, "fifthFloorRamp", "exitFifthFloorPoint", "employeeFifthFloorPosition",
            "pathTowardsFifthFloor", "pathTowardsBrickFromFifthFloor", true, 4, Carries.Brick, true, true),
    ])
    {
        Light = new(224, 224, 224),
        SkipsPathsInViewer = true,
    };
}
