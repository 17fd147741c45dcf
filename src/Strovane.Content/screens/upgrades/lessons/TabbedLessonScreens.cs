/*
 * Builds two separate layers of lesson windows, one for the first steps and one for the
 * deliveries, each for its own tutorial object. Both methods store the windows they make in that
 * object's fields and hand its methods over as click handlers. The speeches here are built into
 * the windows, with no foreman shared between them.
 */
using Strovane.Game.Managers;
using Strovane.Game.SecondSmartUi;

namespace Strovane.Content;

/// <summary>The tabbed panel's lesson windows.</summary>
public static class TabbedLessonScreens
{
    // The foreman comes in from beyond the left edge and stops over the panel, with his answer under his words.
    private const float WelcomeY = 340;

    /// <summary>
    /// The speech starts at x = -600 from the left corner, and the empty hookManPos marks a place
    /// at the same height in the middle, so going from one to the other is a level move. The answer
    /// is hidden at first, at 340 - 136 = 204 above the edge, and does the same as a tap on the
    /// veil.
    /// </summary>
    public static SceneObject FirstSteps(SmartTabUiTutorial lessons, SmartTabUiManager panel) =>
        Kit.Layer("tabbedLessons",
            LessonWindows.Veil("welcomeWindow", lessons.HidePanel, 0.2f,
                Kit.Speech("TabbedWelcome").Placed(Anchor.BottomLeft, -600, WelcomeY).As(out lessons.hookMan),
                Kit.Space(0).Placed(Anchor.Bottom, 0, WelcomeY).As(out lessons.hookManPos),
                Kit.Button("Let's build!", lessons.HidePanel, width: 400, height: 120).Placed(Anchor.Bottom, 115, WelcomeY - 136)
                    .As(out lessons.tapToSkip).Hidden())
                .As(out lessons.welcomeWindow),
            Kit.Lesson("workerTutorial", panel.employeeCountTapUi.Object, "SaveForFirstWorker").As(out lessons.workerTutorial),
            LessonWindows.Tapping(lessons.TapPanelClick).With(Kit.Speech("TapTap").Placed(0, -330)).As(out lessons.tapTapTutorial),
            LessonWindows.LevelUp(lessons.LevelUpPanelClick).With(Kit.Speech("GoodJob").Placed(0, 280)).As(out lessons.levelUpTutorial));

    /// <summary>
    /// The three upgrade steps point at the delivery manager's tab buttons, which must be set
    /// before this runs. Each step has its own click handler, while the window for calling vehicles
    /// is given none here.
    /// </summary>
    public static SceneObject Deliveries(TruckUpgradeTutorial lessons, DeliveryManager deliveries) => Kit.Layer("tabbedDeliveryLessons",
        LessonWindows.CallVehicles("truckCallingTutorial", Kit.Speech("TabbedCallVehicles").Placed(Anchor.Top, 0, -Kit.SpeechFromEdge - 220))
            .As(out lessons.truckCallingTutorial),
        LessonWindows.Step(
            "truckFrequencyTutorial", deliveries.truckFrequencyButtonSmartTab.Box, lessons.TruckFrequencyTutorialClick, "FrequencyUpgrade")
            .As(out lessons.truckFrequencyTutorial),
        LessonWindows.Step("truckSpeedTutorial", deliveries.truckSpeedButtonSmartTab.Box, lessons.TruckSpeedTutorialClick, "SpeedUpgrade")
            .As(out lessons.truckSpeedTutorial),
        LessonWindows.Step(
            "brickQualityTutorial", deliveries.brickQualityButtonSmartTab.Box, lessons.BrickQualityTutorialClick, "BrickUpgrade")
            .As(out lessons.brickQualityTutorial));
}
