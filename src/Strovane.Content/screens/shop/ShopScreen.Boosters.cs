/*
 * Builds the shop's speed boosters and time warps, which are bought with gems, and the free
 * booster's video strip. Each table feeds both the tiles and the parallel arrays of
 * BoosterManager, so a row's index is also what its tile passes to the manager on a click.
 */
using Strovane.Game.Managers;
using static Strovane.Content.OfferKit;

namespace Strovane.Content;

public static partial class ShopScreen
{
    /// <summary>
    /// Row 1, for example, gives a tile "x3" with "20 min" for 60 gems, and its click calls
    /// OnBoosterButtonClick(1).
    /// </summary>
    private static (int Factor, int Minutes, int Gems, Sprite Picture)[] BoosterTable =>
    [
        (2, 10, 20, Art.BoosterCoffee),
        (3, 20, 60, Art.BoosterBoot),
        (5, 30, 150, Art.BoosterRocket),
    ];

    private static (int Minutes, int Gems, Sprite Picture)[] WarpTable =>
    [
        (30, 30, Art.WarpHourglass),
        (60, 50, Art.WarpAlarm),
        (120, 90, Art.WarpVortex),
    ];

    private static SceneObject[] Boosters(BoosterManager boosters)
    {
        // The table is built anew on each read, so one copy serves the four arrays and the tiles.
        var table = BoosterTable;
        boosters.boosterFactor = [.. table.Select(row => row.Factor)];
        boosters.boosterTimeForNewShop = [.. table.Select(row => row.Minutes)];
        boosters.boosterGemsRequiredForNewShop = [.. table.Select(row => row.Gems)];
        boosters.boosterIcon = [.. table.Select(row => row.Picture)];

        var tiles = table.Select((row, index) =>
            Priced(Palette.Sky, $"x{row.Factor}", row.Picture, Kit.Text($"{row.Minutes} min"), row.Gems,
                $"booster{index}", () => boosters.OnBoosterButtonClick(index)));
        return
        [
            Kit.Row(Gap, [.. tiles]),
            Strip(Cream, Art.BoosterCoffee, "Coffee round", "Workers twice as fast for one minute.",
                Kit.VideoButton("Free!", null, StripButton, 110).AsVideoButton(RewardType.FreeBooster).Named("freeBoosterVideo")),
        ];
    }

    private static SceneObject Warps(BoosterManager boosters)
    {
        var table = WarpTable;
        boosters.jumpTime = [.. table.Select(row => row.Minutes)];
        boosters.timeWarpGemsRequired = [.. table.Select(row => row.Gems)];

        // One label for each row of WarpTable, in the same order: a fourth row without a fourth
        // label would fail at amounts[index]. They start empty, and the manager holds them.
        SceneObject[] amounts =
            [Kit.Text("").As(out boosters.timeWarp30), Kit.Text("").As(out boosters.timeWarp60), Kit.Text("").As(out boosters.timeWarp120)];
        return Kit.Row(Gap,
        [
            .. table.Select((row, index) =>
                Priced(Mint, $"{row.Minutes} min", row.Picture, amounts[index], row.Gems,
                    $"timeWarp{index}", () => boosters.On_Time_Warp_ButtonClick(index))),
        ]);
    }

    /// <summary>
    /// The same number goes to the button's price and to NeedsGems, so the button turns grey just
    /// below the price it shows.
    /// </summary>
    private static SceneObject Priced(Color color, string title, Sprite picture, SceneObject detail, int gems, string name, Action buy) =>
        Tile(Third, 430, color, Kit.Text(title, TextStyle.Hud, Third - 30), picture,
                Kit.GemButton(gems, buy, width: Third - 24, height: 104).Named(name).With(new NeedsGems(gems)))
            .With(detail.Sized(Third - 30, 52).Placed(Anchor.Bottom, 0, 154));
}
