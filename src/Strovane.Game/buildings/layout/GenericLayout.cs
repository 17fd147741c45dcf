using static Strovane.Game.BuildingScripts.CommonStages;

namespace Strovane.Game.BuildingScripts;

/// <summary>
/// The smallest layout has six lists that can start a stage but only four paths and ramps. Its rows show how they pair
/// when the stairs and the floor are left empty, as a building on this layout must leave them.
/// </summary>
public static class GenericLayout
{
    public static readonly BuildingLayout Table = new(
    [
        Base with { JoinedBy = "wallsBricks" },
        Roof with { Ramp = "stairRamp" },
        Base.Of(PieceKind.Wood).InPassing(2) with { List = "windowsWood", Ramp = "floorRamp" },
        Base.Of(PieceKind.Glass).InPassing(2).HidingLastRamp().HidingAllRamps() with { List = "mirrorObjects", Ramp = "roofRamp" },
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
