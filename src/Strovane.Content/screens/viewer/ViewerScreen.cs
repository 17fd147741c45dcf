/*
 * Builds the world viewer's canvas and wires it to three objects: the viewer scene, the script for
 * the counters and gem reward, and the lesson. Build creates the script and the lesson first,
 * because the helper methods both fill their fields and read them. The counters, story and gem
 * button come next, and the lesson layer last, since it points at the finished gem button and
 * close button.
 */
using Strovane.Game.Helpers;
using Strovane.Game.Managers;
using Strovane.Game.Other;
using Strovane.Game.VelkoSdk.Scripts;

namespace Strovane.Content;

/// <summary>The world viewer's interface: counters and the gem button above the monument, its name and story below.</summary>
public static class ViewerScreen
{
    /// <summary>
    /// The order of the arguments matters: Story assigns lesson.bottomBg and GemButton assigns
    /// ui._gemBaseImage, and Lesson needs both.
    /// </summary>
    public static SceneObject Build(WorldScene viewer)
    {
        // The locked face has to be set now, as GemButton draws its picture from it.
        var ui = new WorldUiScript { _gemUnActive = Art.GemButtonLocked, _gemActive = Art.RoundFace(Palette.Gem) };
        var lesson = new WorldSceneTutorial { gemKey = "viewer.lesson.gem", exitKey = "viewer.lesson.exit" };
        var close = Kit.CloseButton(viewer.OnClickToClose).Named("closeWorldButton");
        // Made ahead of the canvas because GemButton needs the counter too: its first child is
        // where the reward gems fly.
        var gems = Kit.Pill(out ui.totalGemText, Art.Gem, HudScreen.GemsWidth, 88).As(out ui.gemImage);
        return Kit.Canvas("WorldUi", 0,
            HudScreen.AsMoneyCounter(Kit.Pill(out ui.totalMoneyText, Art.Coin, HudScreen.MoneyWidth, 88).As(out ui.coinsImage)),
            HudScreen.AsGemCounter(gems),
            // Under the counters where they take their whole row, and the gem button under it.
            HudScreen.LoweredWhenNarrow(close.Placed(Anchor.TopRight, -88, -76), 114),
            Story(viewer).As(out lesson.bottomBg).Docked(Anchor.Bottom, 0, 16),
            AtGemButton(GemButton(ui, gems)).As(out ui.gemButton),
            Lesson(lesson, ui._gemBaseImage.Object, close)).With(ui);
    }

    private static SceneObject AtGemButton(SceneObject part) => HudScreen.LoweredWhenNarrow(part.Placed(Anchor.TopRight, -150, -300), 130);

    // As wide as a pop-up may be, so that the narrowest window shows it whole.
    private static SceneObject Story(WorldScene viewer) => Kit.Panel(Kit.WidestPanel, 430,
        Kit.Picture(Art.Ribbon(Palette.Ribbon), Kit.WidestPanel - 40, 160).Placed(Anchor.Top, 0, 0)
            .With(Kit.Text("", TextStyle.Title).Stretched(new Insets(80, 10, 80, 48)).As(out viewer.txtTitle)),
        Kit.Paragraph(null, lines: 3, TextStyle.Body with { Size = 36 }, Kit.WidestPanel - 50).As(out viewer.txtInfo).Placed(Anchor.Top, 0, -160),
        Step("viewer.previous", viewer.OnClickPreviousWorld).As(out viewer.btnPre).Placed(Anchor.Bottom, -165, 118),
        Step("viewer.next", viewer.OnClickNextWorld).As(out viewer.btnNext).Placed(Anchor.Bottom, 165, 118));

    private static SceneObject Step(string phrase, Action onClick)
    {
        var button = Kit.Button(phrase, onClick, Palette.Ribbon, 300, 120);
        // The label is looked up inside the button, so the button must be complete before the
        // colour setter is made.
        return button.With(new TextColorSetterWorldButton
        {
            childText = button.FindInChildren<Label>(),
            enableColor = Color.White,
            disableColor = Color.Hex("#D5DAE5"),
        });
    }

    // The timer is declared first, so that it can slide in behind the button when the reward is ready.
    private static SceneObject GemButton(WorldUiScript ui, SceneObject gemCounter)
    {
        // The empty slots mark places for the parts: the gem's upper place is at 26, where the
        // icon starts, and the timer's outer one is 164 below the middle. The six reward gems stay
        // hidden until shown, which starts GemFlight. The last gem leaves at 0.25 + 5 × 0.06 =
        // 0.55 s and lands at 1.05 s, just before the group hides at 1.11 s.
        var button = Kit.Slot(260, 260,
            Kit.Tag(Kit.Text("", TextStyle.Caption).As(out ui.gemTimerText), Palette.Slate, 220).As(out ui.timerObject),
            Kit.Dial(out ui.fillimage, 260, Palette.Money),
            Kit.PictureButton(ui._gemUnActive, ui.OnGetGemRewardButtonClick, 212, 212).Named("collectGemsButton").As(out ui._gemBaseImage),
            Kit.Icon(Art.Disc, 192).Tinted(Palette.Buy).As(out ui.gemFillImage),
            Kit.Icon(Art.Gem, 124).Placed(0, 26).As(out ui.gemIcon),
            Kit.Text("", TextStyle.Hud, 150).Placed(0, -54).As(out ui.gemsToGivenText),
            Kit.Icon(Art.Tick, 120).Hidden().As(out ui.gemTickImage),
            Kit.Space(0).As(out ui.gemIconCenterTransform),
            Kit.Space(0).Placed(0, 26).As(out ui.gemIconUpperTransform),
            Kit.Space(0).As(out ui.timerTextInnerTransform),
            Kit.Space(0).Placed(0, -164).As(out ui.timerTextOuterTransform),
            Kit.Slot(0, 0, [.. Enumerable.Range(0, 6).Select(_ => Kit.Icon(Art.Gem, 84))]).Hidden()
                .With(new GemFlight(gemCounter.Children[0])).As(out ui.gemRewards));
        ui.gemFillImage.FillMode = FillMode.BottomToTop;
        // The coloured disc starts empty and rises from the bottom as the amount grows.
        ui.gemFillImage.FillAmount = 0;
        return button;
    }

    // Under the gem button, and above the story's ribbon, which stands out of its panel's upper edge.
    private static float OverStory(SceneObject story, SceneObject gemButton)
    {
        // The ribbon is the story's first child and can reach higher than the panel, so the higher
        // of the two edges counts.
        var top = Math.Max(Top(story), Top(story.Children[0]));
        var under = SpeechPlace.InUnits(Canvas.WindowRect(gemButton.Get<Box>())).Min.Y - 400;
        // Y grows upward, so the larger value wins. With the story's top at 500 and the speech
        // drawn from 120 below its own position, the speech stands at 620 plus the margin, or
        // higher if the place under the gem button is higher. In a low window, clearing the story
        // comes before keeping the distance from the button.
        return Math.Max(under, top - SpeechPlace.Drawn.Min.Y + SpeechPlace.Margin);

        static float Top(SceneObject part) => SpeechPlace.InUnits(Canvas.WindowRect(part.Get<Box>())).Max.Y;
    }

    /// <summary>
    /// Needs lesson.gemKey, lesson.exitKey and lesson.bottomBg to be set already.
    /// </summary>
    private static SceneObject Lesson(WorldSceneTutorial lesson, SceneObject gemButton, SceneObject close)
    {
        var speech =
            Kit.Speech(null).Hidden().As(out lesson.characterPanel).As(out lesson.characterPanelText).Placed(Anchor.Bottom, 0, 240);
        // Flattened to no height, so it shows nothing until its Y scale is raised.
        speech.LocalScale = new Vector3(1, 0, 1);
        // An empty area as large as the gem button's face takes the tap during the lesson and
        // sends it to the lesson's own handler.
        var overGemButton = AtGemButton(Kit.Slot(212, 212)).With(new Button(lesson.GemCollectPanelClick));
        // The speech height is passed as a function, so the story and button are measured when it
        // is called and not while the screen is still being put together.
        return Kit.Layer("WorldSceneTutorial",
            Kit.Lesson("gemCollectPanel", gemButton, lesson.gemKey, () => OverStory(lesson.bottomBg, gemButton)).As(out lesson.gemCollectPanel)
                .With(overGemButton.Named("lessonGemButton").As(out lesson.gemButton)),
            Kit.Lesson("exitPanel", close, lesson.exitKey).As(out lesson.exitPanel),
            Kit.Lesson("smartGemButton", gemButton, null).As(out lesson.smartGemButton),
            Kit.Lesson("smartExitPanel", close, null).As(out lesson.smartExitPanel),
            speech.With(new Canvas { SortOrder = Kit.LessonOrder + 1 })).With(lesson);
    }
}
