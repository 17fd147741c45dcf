using Strovane.Game.VelkoSdk.Scripts;

namespace Strovane.Content;

/// <summary>The consent pop-up, and the question about reminders that a second launch asks instead.</summary>
public static class ConsentScreen
{
    private const float TextWidth = 880;

    public static Sprite AcceptFace => Art.ButtonFace(Palette.Buy);

    public static Sprite GreyAcceptFace => Art.ButtonFace(Color.Hex("#AEB7C8"));

    public static SceneObject PopUp()
    {
        var consent = new GDPRController { canvasScaler = new CanvasScaler { ReferenceResolution = new Vector2(1125, 2000) } };
        var wording = TextStyle.Body.Left with { Size = 34 };
        var window = Kit.PopUp("consentPanel", "Your privacy",
            Kit.Icon(Art.Shield, 160),
            Kit.Paragraph("ConsentIntroduction", lines: 5, TextStyle.Body with { Size = 36 }, TextWidth),
            Kit.LinkButton("Read the privacy policy", null, 760).As(out Button privatePolicyLink),
            Question(250, "I confirm", Kit.Paragraph("ConsentAge", style: wording),
                Switch(consent, "confirmSwitch", out consent.confirmSlider, out consent.confirmSliderFill)),
            Question(400, "I consent", Kit.Paragraph("ConsentData", style: wording).As(out Label consentText),
                Switch(consent, "consentSwitch", out consent.consentSlider, out consent.consentSliderFill)),
            Kit.Label("Turn on both switches to continue", TextStyle.Small with { Color = Palette.Close }, TextWidth)
                .As(out consent.warningText),
            Kit.Button("Accept and play", null, width: 620).As(out Button validateBtn));
        window.Sized(1125, 2000).SetActive(true);
        validateBtn.Interactable = false;
        validateBtn.Object.Get<Picture>().Sprite = GreyAcceptFace;
        (consent.privatePolicyLink, consent.validateBtn) = (privatePolicyLink, validateBtn);
        (consent.consentText, consent.popupTransform) = (consentText, window.Get<Box>());
        return Kit.Canvas("GDPRCanvas", 95, window.With(consent.canvasScaler)).With(consent);
    }

    public static SceneObject Reminders(GDPRIntegration launch)
    {
        var popUp = Kit.PopUp("pnNotification", "Stay in touch",
            Kit.Prize(Art.Bell, 280),
            Kit.Paragraph("RemindersQuestion", lines: 2),
            Kit.Row(
                Kit.Button("Not now", launch.btnDntAllowNotification, Palette.Ribbon).Named("btnDntAllowNotification"),
                Kit.Button("Allow", launch.btnAllowNotification).Named("btnAllowNotification")));

        // Under the game's title and motto.
        popUp.Children[0].Placed(0, -140);
        return popUp.As(out launch.pnNotification);
    }

    private static SceneObject Question(float height, string answer, SceneObject wording, SceneObject answerSwitch) =>
        Kit.Well(TextWidth + 60, height,
            wording.Stretched(new Insets(32, 24, 28, 116)),
            Kit.Label(answer, TextStyle.Heading.Right with { Size = 40 }, 400).Placed(Anchor.BottomRight, -424, 66),
            answerSwitch.Placed(Anchor.BottomRight, -114, 64));

    // The button lies on the slider: it takes a tap, while a drag goes to the slider beneath.
    private static SceneObject Switch(GDPRController consent, string name, out SliderBar slider, out Picture fill)
    {
        var knob = Kit.Icon(Art.RoundFace(Color.White), 80);
        var track = new SliderBar { Handle = knob.Get<Box>(), ShowsState = false };
        track.OnChange.Author(consent.ValueChangeCheck);
        var tap = Kit.Slot(190, 120).Named(name).With(new Button(() => consent.SliderClick(track)));
        var part = Kit.Picture(Art.Outlined(Color.Hex("#AEB7C8"), 46), 170, 92).With(
            Kit.Picture(Art.Outlined(Palette.Buy, 46), 170, 92).As(out fill),
            Kit.Slot(78, 92, knob, tap).Named($"{name}Track").With(track));
        fill.FillAmount = 0;
        slider = track;
        return part;
    }
}
