namespace Strovane.Game.BuildingScripts;

public static class ParthenonLayout
{
    public static readonly BuildingLayout Table = new(
    [
        new("baseBricks", PieceKind.Brick, "baseRamp", "exitBasePoint", "employeeBasePosition",
            "pathTowardsBase", "pathTowardsBrickFromBase", false, 3, Carries.Brick, true, true),
        new("stairsBricks", PieceKind.Brick, "stairRamp", "exitStairPoint", "employeeStairPosition",
            "pathTowardsStairs", "pathTowardsBricksFromStairs", true, 3, Carries.Brick, true, true),
        new("floorBricks", PieceKind.Brick, "floorRamp", "exitFloorPoint", "employeeFloorPosition",
            "pathTowardsFloor", "pathTowardsBricksFromFloor", true, 3, Carries.Brick, false, true),
        new("firstFloorBricks", PieceKind.Brick, "firstFloorRamp", "exitFirstFloorPoint", "employeeFirstFloorPosition",
            "pathTowardsFirstFloor", "pathTowardsBricksFromFirstFloor", true, 3, Carries.Brick, false, true),
        new("secondFloorBricks", PieceKind.Brick, "secondFloorRamp", "exitSecondFloorPoint", "employeeSecondFloorPosition",
            "pathTowardsSecondFloor", "pathTowardsBricksFromSecondFloor", true, 3, Carries.Brick, false, true),
        new("thirdFloor", PieceKind.Brick, "thirdFloorRamp", "exitThirdFloorPoint", "employeeThirdFloorPosition",
            "pathTowardsThirdFloor", "pathTowardsBrickFromThirdFloor", true, 2.5f, Carries.Brick, false, true),
        new("roofBricks", PieceKind.Brick, "roofRamp", "exitRoofPoint", "employeeRoofPosition",
            "pathTowardsRoof", "pathTowardsBricksFromRoof", false, 3, Carries.Brick, false, true),
        new("forthFloor", PieceKind.Brick, "fourthFloorRamp", "exitFourthFloorPoint", "employeeFourthFloorPosition",
            "pathTowardsForthFloor", "pathTowardsBrickFromFourthFloor", true, 2.5f, Carries.Brick, false, true),
        new("sixthFloor", PieceKind.Brick, "sixthFloorRamp", "exitSixthFloorPoint", "employeeSixthFloorPosition",
            "pathTowardsSixthFloor", "pathTowardsBrickFromSixthFloor", true, 2.5f, Carries.Brick, false, true),
        new("Portion1", PieceKind.Brick, "Portion1_Ramp", "Portion1_exit_Point", "Portion1_employee_Position",
            "PathTowardsPortion1", "pathTowardsBrickFromPortion1", true, 3, Carries.Brick, false, true),
        new("Portion2", PieceKind.Brick, "Portion2_Ramp", "Portion2_exit_Point", "Portion2_employee_Position",
            "PathTowardsPortion2", "pathTowardsBrickFromPortion2", true, 3, Carries.Brick, true, true),
        new("Portion3", PieceKind.Brick, "Portion3_Ramp", "Portion3_exit_Point", "Portion3_employee_Position",
            "PathTowardsPortion3", "pathTowardsBrickFromPortion3", true, 3, Carries.Brick, true, true),
        new("Portion4", PieceKind.Brick, "Portion4_Ramp", "Portion4_exit_Point", "Portion4_employee_Position",
            "PathTowardsPortion4", "pathTowardsBrickFromPortion4", true, 3, Carries.Brick, true, true),
        new("Portion5", PieceKind.Brick, "Portion5_Ramp", "Portion5_exit_Point", "Portion5_employee_Position",
            "PathTowardsPortion5", "pathTowardsBrickFromPortion5", true, 3, Carries.Brick, true, true),
        new("Portion6", PieceKind.Brick, "Portion6_Ramp", "Portion6_exit_Point", "Portion6_employee_Position",
            "PathTowardsPortion6", "pathTowardsBrickFromPortion6", true, 3, Carries.Brick, true, true),
    ])
    {
        Light = new(255, 244, 244, IsTurned: true, ShadowStrength: 0.8f),
    };
}
