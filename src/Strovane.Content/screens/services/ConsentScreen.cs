using Strovane.Game.VelkoSdk.Scripts;

namespace Strovane.Content;

/// <summary>The consent pop-up, and the question about reminders that a second launch asks instead.</summary>
public static class ConsentScreen
{
    /// <summary>As wide as a pop-up may be, so that its text keeps its full size in the narrowest window.</summary>
    private const float WellWidth = Kit.WidestPanel - 60;

    public static Sprite AcceptFace => Art.ButtonFace(Palette.Buy);

    public static Sprite GreyAcceptFace => Art.ButtonFace(Color.Hex("#AEB7C8"));

    /// <summary>
    /// A pop-up of the kit, laid out in the canvas's units like any other, which <see cref="FitsWhole"/> keeps inside the
    /// window: the scaler is left at the canvas it is made for, which is a scale of one. The panel is not handed to the
    /// controller to be measured, which would shrink it past the readable size in a narrow window.
    /// </summary>
    public static SceneObject PopUp()
    {
        var consent = new GDPRController { canvasScaler = new CanvasScaler { ReferenceResolution = Canvas.Size } };
        var wording = TextStyle.Body.Left with { Size = 32 };
        var window = Kit.PopUp("consentPanel", "Your privacy",
            Kit.Paragraph("ConsentIntroduction", lines: 5, wording, WellWidth),
            Kit.Row(16, Kit.Icon(Art.Shield, 64),
                Kit.LinkButton("Read the privacy policy", null, WellWidth - 80, TextStyle.Body.Left with { Color = Palette.Ribbon, Size = 34 })
                    .Sized(WellWidth - 80, 60).As(out Button privatePolicyLink)),
            Beside(Kit.Paragraph("ConsentAge", style: wording), "I confirm",
                Switch(consent, "confirmSwitch", out consent.confirmSlider, out consent.confirmSliderFill)),
            Under(Kit.Paragraph("ConsentData", style: wording).As(out Label consentText), "I consent",
                Switch(consent, "consentSwitch", out consent.consentSlider, out consent.consentSliderFill)),
            Kit.Label("Turn on both switches to continue", TextStyle.Small with { Color = Palette.Close }, WellWidth)
                .As(out consent.warningText),
            Kit.Button("Accept and play", null, width: 620, height: 112).As(out Button validateBtn));
        window.SetActive(true);
        validateBtn.Interactable = false;
        validateBtn.Object.Get<Picture>().Sprite = GreyAcceptFace;
        (consent.privatePolicyLink, consent.validateBtn, consent.consentText) = (privatePolicyLink, validateBtn, consentText);
        return Kit.Canvas("GDPRCanvas", 95, window.With(consent.canvasScaler)).With(consent);
    }

    public static SceneObject Reminders(GDPRIntegration launch)
    {
        var popUp = Kit.PopUp("pnNotification", "Stay in touch",
            Kit.Prize(Art.Bell, 280),
            Kit.Paragraph("RemindersQuestion", lines: 3),
            Kit.Row(
                Kit.Button("Not now", launch.btnDntAllowNotification, Palette.Ribbon).Named("btnDntAllowNotification"),
                Kit.Button("Allow", launch.btnAllowNotification).Named("btnAllowNotification")));

        // Under the game's title and motto.
        popUp.Children[0].Placed(0, -140);
        return popUp.As(out launch.pnNotification);
    }

    /// <summary>A short question: its wording on the left, the answer over its switch on the right.</summary>
    private static SceneObject Beside(SceneObject wording, string answer, SceneObject answerSwitch) =>
        Kit.Well(WellWidth, 172,
            wording.Stretched(new Insets(24, 6, 232, 6)),
            Kit.Label(answer, TextStyle.Heading with { Size = 32 }, 212).Placed(Anchor.TopRight, -126, -34),
            answerSwitch.Placed(Anchor.BottomRight, -126, 54));

    /// <summary>
    /// A long question, whose wording takes the whole width, over its answer and switch. It has room for the longer wording
    /// that a rule may put in its place, in smaller letters.
    /// </summary>
    private static SceneObject Under(SceneObject wording, string answer, SceneObject answerSwitch) =>
        Kit.Well(WellWidth, 392,
            wording.Stretched(new Insets(18, 18, 18, 94)),
            Kit.Label(answer, TextStyle.Heading.Right with { Size = 32 }, 400).Placed(Anchor.BottomRight, -436, 52),
            answerSwitch.Placed(Anchor.BottomRight, -126, 50));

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
