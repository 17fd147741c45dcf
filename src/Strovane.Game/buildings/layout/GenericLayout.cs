namespace Strovane.Game.BuildingScripts;

/// <summary>
/// The smallest layout has six lists that can start a stage but only four paths and ramps. Its rows show how they pair
/// when the stairs and the floor are left empty, as a building on this layout must leave them.
/// </summary>
public static class GenericLayout
{
    public static readonly BuildingLayout Table = new(
    [
        new("baseBricks", PieceKind.Brick, "baseRamp", "exitBasePoint", "employeeBasePosition",
            "pathTowardsBase", "pathTowardsBrickFromBase", false, 3, Carries.Brick, true, true, JoinedBy: "wallsBricks"),
        new("roofBricks", PieceKind.Brick, "stairRamp", "exitRoofPoint", "employeeRoofPosition",
            "pathTowardsRoof", "pathTowardsBricksFromRoof", false, 3, Carries.Brick, true, true),
        new("windowsWood", PieceKind.Wood, "floorRamp", "exitBasePoint", "employeeBasePosition",
            "pathTowardsBase", "pathTowardsBrickFromBase", true, 2, Carries.Wood, true, true),
        new("mirrorObjects", PieceKind.Glass, "roofRamp", "exitBasePoint", "employeeBasePosition",
            "pathTowardsBase", "pathTowardsBrickFromBase", true, 2, Carries.Glass, false, false),
    ])
    {
        Lists =
        [
            new("baseBricks"),
            new("stairsBricks"),
            new("floorBricks"),
            new("wallsBricks", StartsStage: false),
            new("roofBricks"),
            new("windowsWood", PieceKind.Wood),
            new("mirrorObjects", PieceKind.Glass),
        ],
    };
}
