/*
 * Builds the layer of lesson windows for the smart panel and stores each window in a field of the
 * tutorial object, which gets its click handlers too. Build sets the text keys first, then makes
 * the windows, and makes the foreman last. He is one speech figure for the whole layer, and
 * Foreman also fills the fields for his texts and his button.
 */
using Strovane.Game.Managers;
using Strovane.Game.SmartUiScript;

namespace Strovane.Content;

/// <summary>The smart panel's lesson windows, and the foreman who speaks over all of them.</summary>
public sealed class SmartLessonScreens(SmartUiTutorial lessons)
{
    /// <summary>
    /// Shared by the foreman and the answers in the lesson windows. His own button hangs 136 below
    /// him and theirs stand at ForemanY - 136 from the bottom edge, so both come out at one height.
    /// </summary>
    private const float ForemanY = Kit.SpeechFromEdge;

    // The answer stands under the middle of the foreman's words, inside the narrowest window.
    private const float AnswerX = 115;

    /// <summary>
    /// The worker and delivery buttons are read here, so those panels must have their buttons
    /// before this is called.
    /// </summary>
    public SceneObject Build(
        SmartWorkerPanel workers, DeliveryManager deliveries, SceneObject panel, SceneObject worldButton, SceneObject worldMap)
    {
        (lessons.welcomeKey, lessons.welcomeSecondKey) = ("SmartWelcome", "SmartWelcomeSecond");
        (lessons.worldButtonKey, lessons.earningPanelKey, lessons.previewPanelKey) = ("SmartWorldButton", "SmartEarning", "SmartPreview");
        lessons.truckManualCallingKey = "PileIsEmpty";
        // Arguments are evaluated from first to last, so the foreman has to stay at the end:
        // KeepsOffLesson takes lessons.bg and the three upgrade windows, which the lines above him
        // assign.
        return Kit.Layer("smartLessons",
            LessonWindows.Veil("welcomePanel", lessons.HideWelcomePanel, 0.2f).As(out lessons.welcomePanel),
            Kit.Lesson("workerTutorialPanel", workers.employeeCountSmartButton.Object, "HireFirstWorker")
                .As(out lessons.workerTutorialPanel),
            LessonWindows.Tapping(lessons.TapPanelClick).As(out lessons.tapTapTutorial),
            LessonWindows.LevelUp(lessons.HideLevelUpTutorial).As(out lessons.levelUpTutorial),
            Kit.Lesson("worldButtonTutorial", worldButton, null).As(out lessons.worldButtonTutorial),
            Answered("earningPanel", "Next", lessons.EarningPanelClick, after: 3, worldMap).As(out lessons.earningPanel),
            Answered("previewPanel", "Take a look", lessons.TapToPreviewButtonClick, after: 0.5f, worldMap).As(out lessons.previewPanel),
            LessonWindows.CallVehicles("bg").As(out lessons.bg),
            LessonWindows.Step("frequencyUpgradeTutorial", deliveries.truckFrequencyButton.Box, lessons.ShowSpeedUpgradeTutorial)
                .As(out lessons.frequencyUpgradeTutorial),
            LessonWindows.Step("speedUpgradeTutorial", deliveries.truckSpeedButton.Box, lessons.ShowBrickQualityTutorial)
                .As(out lessons.speedUpgradeTutorial),
            LessonWindows.Step("qualityUpgradeTutorial", deliveries.brickQualityButton.Box, lessons.HideTruckTutorial)
                .As(out lessons.qualityUpgradeTutorial),
            Kit.Space(0).Placed(0, 110).As(out lessons.truckTutorialTransform),
            Foreman().Placed(Anchor.Bottom, 0, ForemanY).With(new StandsBeside(worldMap, shrinks: true))
                .With(new KeepsOffLesson(panel, lessons.bg, lessons.frequencyUpgradeTutorial, lessons.speedUpgradeTutorial, lessons.qualityUpgradeTutorial))
                .As(out lessons.characterPanel));
    }

    private static SceneObject Answer(string phrase, Action onClick) => Kit.Button(phrase, onClick, width: 400, height: 120);

    // The lessons about the world map are the ones given over it.
    private static SceneObject Answered(string name, string phrase, Action onClick, float after, SceneObject worldMap) =>
        LessonWindows.Veil(name, onClick, 0.1f, Answer(phrase, onClick).Named(name + "Button").Placed(Anchor.Bottom, AnswerX, ForemanY - 136)
            .With(new AppearsAfter(after), new StandsBeside(worldMap)));

    private SceneObject Foreman()
    {
        // His own canvas sorts 5 above LessonOrder, which lets him draw over windows at that
        // order.
        var foreman = Kit.Speech(null).Hidden().With(new Canvas { SortOrder = Kit.LessonOrder + 5 });
        // Relies on the bubble being the last child of the speech, so it is taken before the
        // button is added below.
        var bubble = foreman.Children[^1];
        // The text is likewise the bubble's last child, and is picked out before two more texts go
        // in.
        bubble.Children[^1].As(out lessons.characterPanelText);
        bubble.With(Kit.BubbleText(null).As(out lessons.worldButtonText1), Kit.BubbleText(null).As(out lessons.worldButtonText2));
        foreman.AddChild(Answer("Let's build!", lessons.HideWelcomePanel).Placed(AnswerX, -136).As(out lessons.continueButton).Hidden());
        // Zero height keeps him invisible even once he is active, until his Y scale is raised.
        foreman.LocalScale = new Vector3(1, 0, 1);
        return foreman;
    }
}
