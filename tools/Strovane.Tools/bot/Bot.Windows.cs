using Strovane.Game.UiScripts;

namespace Strovane.Tools;

// Whatever lies over the whole screen: lessons, pop-ups, videos and the loading panel.
public sealed partial class Bot
{
    /// <summary>The ways out of the windows that have no close button, none of which costs or takes anything.</summary>
    private static readonly HashSet<string> PlainAnswers =
    [
        "levelUpCloseButton", "offlineCollectButton", "claimTruckReset", "priceCutButton", "closeVideo", "oKButton", "legendaryManagerOk",
        "collectGems", "collectGift", "collectTimeWarp", "noLikeButton", "noRateButton", "btnDntAllowNotification", "welcomeButton",
        "backToWorkButton", "ringBell",
    ];

    /// <summary>A spot at the window's edge which no lesson points at.</summary>
    private static Vector2 Edge => Canvas.Window.At(new Vector2(0.002f, 0.62f));

    /// <summary>The topmost of the windows that keep taps from the site.</summary>
    private static SceneObject? Cover()
    {
        var widget = HitTest.At(Edge);
        while (widget is not null && widget.Find<Picture>() is not { FillsWindow: true })
            widget = widget.Parent;
        return widget;
    }

    private void Answer(SceneObject cover)
    {
        if (cover.Find<PointerHole>() is { Opening: { } opening, Target: { } target })
        {
            // Some lessons lay a button of their own over the one they point at.
            game.Tap(game.PointOn(target) ?? opening.Centre);
            return;
        }

        if (cover.FindInParents<GDPRController>() is { } consent)
            Consent(consent);
        else if (!(cover == GamePlayGui.Current?.ornamentPanel && TakeOrnament()) && !AnswerManagerScreen(cover))
            Dismiss(cover);
    }

    private void Dismiss(SceneObject cover)
    {
        // A window's buttons may lie beside its backdrop. Those of other windows are covered, and take no tap.
        var hasAnswered = TapNamed(cover.Parent!, name => name.EndsWith("Close", StringComparison.Ordinal) || PlainAnswers.Contains(name));
        if (!hasAnswered && cover.Find<Button>() is not null)
            game.Tap(Edge);
    }

    private void Consent(GDPRController consent) => TapNamed(
        consent.Object,
        consent.confirmSlider.Value < 0.5f ? "confirmSwitch" : consent.consentSlider.Value < 0.5f ? "consentSwitch" : "validateBtn");
}
