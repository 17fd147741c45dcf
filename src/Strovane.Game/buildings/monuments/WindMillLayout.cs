namespace Strovane.Game.BuildingScripts;

public static class WindMillLayout
{
    // Every brick is handed out before any wood or glass, so the eighth floor has to be registered before them.
    public static readonly BuildingLayout Table = new(
    [
        new("baseBricks", PieceKind.Brick, "baseRamp", "exitBasePoint", "employeeBasePosition",
            "pathTowardsBase", "pathTowardsBrickFromBase", true, 3.5f, Carries.Brick, true, true),
        new("stairsBricks", PieceKind.Brick, "stairRamp", "exitStairPoint", "employeeStairsPosition",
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
            "pathTowardsSixthFloor", "pathTowardsBrickFromSixthFloor", true, 3, Carries.Brick, false, true),
        new("eightFloor", PieceKind.Brick, "eightFloorRamp", "exit8THFloorPoint", "employee8THFloorPosition",
            "pathTowards8THFloor", "pathTowardsBrickFrom8THFloor", true, 3, Carries.Brick, false, true),
        new("windowsWood", PieceKind.Wood, "SevenFloorRamp", "exitSeventhFloorPoint", "employeeSeventhFloorPosition",
            "pathTowardsSeventhFloor", "pathTowardsBrickFromSeventhFloor", false, 3, Carries.Wood, false, true),
        new("mirrorObjects", PieceKind.Glass, "NineFloorRamp", "exit9thFloorPoint", "employee9thFloorPosition",
            "pathTowards9thFloor", "pathTowardsBrickFrom9thFloor", true, 3, Carries.Glass, false, true),
    ])
    {
        Light = new(238, 226, 181),
    };
}
