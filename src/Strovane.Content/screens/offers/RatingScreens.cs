using Strovane.Game.Helpers;

namespace Strovane.Content;

/// <summary>The two steps of the rating dialogue.</summary>
public static class RatingScreens
{
    // As wide as two buttons side by side may be, and a little low, so that "Rate the game" keeps the size of its neighbour's words.
    private const float RateButtonWidth = 414, RateButtonHeight = 118;

    public static SceneObject[] Panels(RateUsScript rating) =>
    [
        Kit.PopUp(nameof(rating.likeGame), "Quick question",
            Kit.Prize(Art.BuilderHeart),
            Kit.Paragraph("Are you enjoying Strovane?", style: TextStyle.Heading),
            Kit.Row(
                Kit.Button("Not really", rating.noLikeButtonClick, Palette.Ribbon).Named("noLikeButton"),
                Kit.Button("I love it!", rating.YesLikeUsButtonClick).Named("yesLikeButton"))).As(out rating.likeGame),

        Kit.PopUp(nameof(rating.rateUsFiveStar), "Thank you!",
            Kit.Slot(Kit.ContentWidth, 250, [.. Enumerable.Range(-2, 5).Select(Star)]),
            Kit.Paragraph("A good rating makes the whole crew's day."),
            Kit.Row(
                Kit.Button("Maybe later", rating.noRateButtonClick, Palette.Ribbon, width: RateButtonWidth, height: RateButtonHeight).Named("noRateButton"),
                Kit.Button("Rate the game", rating.yesRateUsButtonClick, width: RateButtonWidth, height: RateButtonHeight).Named("yesRateButton"))).As(out rating.rateUsFiveStar),
    ];

    private static SceneObject Star(int place) =>
        Kit.Icon(Art.Star, 176 - 18 * Math.Abs(place)).Placed(place * 156, 26 - 16 * place * place).Tilted(-10 * place);
}
