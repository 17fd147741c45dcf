using Strovane.Game.Helpers;
using Strovane.Game.Other;
using Strovane.Game.UiScripts;

namespace Strovane.Content;

/// <summary>The windows of the first-steps lesson of the classic panel, and of the lesson about rent.</summary>
public static class ClassicLessons
{
    // The visit button's right end, a little inside it.
    private const float VisitHandX = 176;

    public static void Install(GameplayScene scene)
    {
        InstallFirstSteps(scene);
        InstallEarning(scene);
    }

    private static void InstallFirstSteps(GameplayScene scene)
    {
        var lesson = new TutorialHandler { bottomBg = scene.ClassicPanel.Children[0] };
        scene.AddController(lesson);

        // The HUD's own level-up button is hidden while a lesson is on the stack, so the window has one in the same place.
        var levelUp = HudScreen.LevelUpButton(lesson.OnLevelUpPanelClick).Named("lessonLevelUpButton");
        scene.Lessons.With(
            Welcome(lesson).As(out lesson.welcomeWindow),
            Kit.Lesson("upgradeWorkerPanel", scene.Gui.employeeCountButton.Object, "Lesson hire").As(out lesson.upgradeWorkerPanel),
            Kit.Dimmer("tapTapPanel", lesson.OnTapPanelClick).Tinted(Palette.Dimmer with { A = 0.15f }).Hidden().With(
                Kit.Icon(Art.Ring, 240).Placed(0, -80).With(new PulseScaleAnimation()),
                Kit.Hand().Placed(0, -80),
                Kit.Speech("Lesson tap").Placed(Anchor.Top, 0, -Kit.SpeechFromEdge - 220)).As(out lesson.tapTapPanel),
            Kit.Dimmer("levelUpLessonPanel", lesson.OnLevelUpPanelClick).Hidden().With(
                levelUp,
                HudScreen.ByLevelBar(Kit.Hand(), 130, -30),
                Kit.Speech("Lesson level").Placed(0, 280)).As(out lesson.levelUpPanel));
    }

    private static SceneObject Welcome(TutorialHandler lesson)
    {
        // The first brick may end the welcome as soon as it can be skipped, so the words are few enough to be typed well before.
        var words = Kit.Bubble(null, Kit.WidestPanel - 10, 260).Placed(0, -330);
        words.FindInChildren<Label>()!.Object.Add(new UiTextTypeWriter { firstString = "Lesson welcome" });

        // The bubble hangs under the speaker, so its tail points up at him.
        words.Children[0].Placed(Anchor.Top, 0, 14).Tilted(180);
        var foreman = Kit.Slot(0, 0,
            Kit.Plate(11, 1400, Palette.Ink, 1).Placed(-26, 1200),
            Kit.Plate(11, 1400, Palette.Ink, 1).Placed(26, 1200),
            Kit.Picture(Art.CraneHook, 520, 780).Placed(0, 170),
            Kit.Icon(Art.Foreman, 420).Placed(12, -10),
            Kit.Picture(Art.CraneBasket, 520, 195).Placed(0, -290));
        return Kit.Dimmer("welcomeWindow", lesson.HidePanel).Tinted(Palette.Dimmer with { A = 0.45f }).Hidden().With(
            foreman.Placed(0, 1450).As(out lesson.hookMan),
            Kit.Space(0).Placed(0, 270).As(out lesson.hookManPos),
            words,
            TapHint().Placed(0, -580).As(out lesson.tapToSkip));
    }

    // Each window ignores presses while it is being read, so what invites the press appears only after that time.
    private static void InstallEarning(GameplayScene scene)
    {
        var lesson = new BuildingEarningTutorial();
        scene.AddController(lesson);

        var worldHint = Kit.Lesson("worldPopUpPanel", scene.WorldButton, "Lesson world", () => Under(scene.LeftRail));
        var map = scene.Gui.worldPanel.Children[0];

        // Under the bubble, inside the narrowest window.
        var tapHint = TapHint().Placed(Anchor.Bottom, 120, 84).With(new StandsBeside(map));

        // On the visit button's right end, lying in the room beside it, under the gem and over the row of dots; the map stands
        // lower in a wide window.
        var visitHand = Kit.Hand().Tilted(66).Placed(VisitHandX, WorldMapScreen.Lift + WorldMapScreen.VisitButtonY - 24)
            .PlacedWhenWide(Anchor.Centre, VisitHandX, WorldMapScreen.VisitButtonY - 24).Hidden();
        scene.Lessons.With(
            worldHint.With(After(5, worldHint.Children[^1].Children[0].Hidden())).As(out lesson.worldPopUpPanel),
            OverTheMap("earningPanel", lesson.OnEarningPanelClick, "Lesson rent", map).With(tapHint).With(After(3, tapHint))
                .As(out lesson.earningPanel),
            OverTheMap("previewPanel", lesson.OnTapToPreviewButtonClick, "Lesson visit", map).With(visitHand).With(After(2, visitHand))
                .As(out lesson.previewPanel));
    }

    private static SceneObject OverTheMap(string name, Action onClick, string phrase, SceneObject map) =>
        Kit.Dimmer(name, onClick).Tinted(Color.Clear).Hidden()
            .With(Kit.Speech(phrase).Placed(Anchor.Bottom, 0, Kit.SpeechFromEdge).With(new StandsBeside(map, shrinks: true)));

    // Where the foreman's middle stands for all of him to be under the lowest button of a column.
    private static float Under(SceneObject column)
    {
        var lowest = column.Children.Where(child => child.ActiveSelf && child.Find<Box>() is not null)
            .Select(child => SpeechPlace.InUnits(Canvas.WindowRect(child.Get<Box>())).Min.Y).DefaultIfEmpty(0).Min();
        return lowest - SpeechPlace.Drawn.Max.Y - 4 * SpeechPlace.Margin;
    }

    private static EnableObjOnActive After(float seconds, SceneObject part) => new() { ObjectsToPopUp = [part], delay = seconds };

    private static SceneObject TapHint() =>
        Kit.Tag(Kit.Label("Complete continue", TextStyle.Hud), Palette.Ribbon, 600, 92).Hidden()
            .With(new PulseScaleAnimation { Start_Scale = 1, End_Scale = 1.05f });
}
