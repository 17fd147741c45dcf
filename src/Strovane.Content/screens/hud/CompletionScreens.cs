using Strovane.Game.Other;
using Strovane.Game.UiScripts;

namespace Strovane.Content;

/// <summary>The way on from a finished monument, and the choice of reward after the last one.</summary>
public static class CompletionScreens
{
    public static void Install(GameplayScene scene)
    {
        var gui = scene.Gui;
        scene.PopUps.With(TapToContinue(gui).As(out gui.tapToContinuePanel), EndOfSeries(gui).As(out gui.prestigePanel));
    }

    // No dimmer: this is the moment to look at the monument. A player who is still tapping the site must not skip it by accident.
    private static SceneObject TapToContinue(GamePlayGui gui)
    {
        var wait = new PanelScript();
        var invitation = Kit.Label("Complete continue", TextStyle.Title with { Size = 54 }, Kit.WidestPanel)
            .With(new PulseScaleAnimation { Start_Scale = 1, End_Scale = 1.08f });
        return Kit.Dimmer("tapToContinuePanel", gui.OnTapToContinueClick).Tinted(Color.Clear).Hidden().With(wait).With(
            Kit.Icon(Art.Star, 130).Placed(Anchor.Bottom, -150, 400).Tilted(14),
            Kit.Icon(Art.Star, 130).Placed(Anchor.Bottom, 150, 400).Tilted(-14),
            Kit.Icon(Art.Star, 170).Placed(Anchor.Bottom, 0, 420),
            Ribbon(),
            Kit.Slot(Kit.WidestPanel, 80, invitation).Placed(Anchor.Bottom, 0, 120).As(out wait.backButton));
    }

    // Across a tall window, less a margin, so that its tails show in the narrowest; in a wide one as wide as in the usual tall one.
    private static SceneObject Ribbon()
    {
        var ribbon = Kit.Ribbon("Complete title", Canvas.MinWidth, Palette.Video);
        var box = ribbon.Get<Box>();
        box.IgnoresLayout = true;
        (box.AnchorMin, box.AnchorMax) = (Anchor.BottomLeft, Anchor.BottomRight);
        box.Size = new Vector2(-10, box.Size.Y);
        box.AnchoredPosition = new Vector2(0, 280);
        return ribbon.With(new WidePlacement { Wide = new(Anchor.Bottom, Anchor.Bottom, Anchor.Centre, new Vector2(0, 280), new Vector2(Canvas.MinWidth, box.Size.Y)) });
    }

    private static SceneObject EndOfSeries(GamePlayGui gui) => Kit.PopUp("prestigePanel", "Series title", Palette.Video, null,
        Claims.Prize(Art.Trophy),
        Kit.Paragraph("Series text", 3),
        Kit.Row(
            Choice(Art.PriceTag, "Series prices", Palette.Close, gui.Get50PercentPrestige, "priceCutButton"),
            Choice(Art.Gems, "Series gems", Palette.Gem, gui.GetGemsAsPrestige, "prestigeGemsButton")));

    private static SceneObject Choice(Sprite picture, string phrase, Color color, Action onClick, string name) =>
        Kit.Well(Claims.CardWidth, 470, Palette.Light(color, 0.75f),
            Kit.Icon(picture, 190).Placed(0, 120),
            Kit.Paragraph(phrase, 2, TextStyle.Heading with { Size = 38 }, Claims.CardWidth - 30).Placed(0, -30),
            Kit.Button("Series choose", onClick, Palette.Buy, Claims.ButtonWidth, Claims.ButtonHeight).Named(name).Placed(0, -154));
}
