using Strovane.Game.TruckScripts;

namespace Strovane.Content;

/// <summary>Windows that the smart and the tabbed lessons have in common.</summary>
public static class LessonWindows
{
    /// <summary>
    /// Points at a button of the game, but takes the tap on it for the lesson. That tap's target is named NAME + "Button".
    /// </summary>
    public static SceneObject Step(string name, Box target, Action onTap, string? phrase = null) =>
        Kit.Lesson(name, target.Object, phrase).Tinted(Palette.Dimmer.WithAlpha(0.4f))
            .With(Kit.Slot(0, 0).Named(name + "Button").With(new Button(onTap), new LiesOver(target)));

    /// <summary>Leaves the site in view and takes every tap. Its hole stays shut, but marks it as a lesson for the HUD.</summary>
    public static SceneObject Veil(string name, Action onTap, float darkness, params SceneObject[] children) =>
        Kit.Dimmer(name, onTap).Tinted(Palette.Dimmer.WithAlpha(darkness)).Hidden()
            .With(new Canvas { SortOrder = Kit.LessonOrder }, new PointerHole()).With(children);

    /// <summary>Points at the plot, wherever the window shows it.</summary>
    public static SceneObject Tapping(Action onTap) => Veil("tapTapTutorial", onTap, 0.08f,
        Kit.Slot(0, 0).Named("tapTapMark").With(new OverTheSite()).With(
            Kit.Icon(Art.Glow, 420).Tinted(Color.White.WithAlpha(0.7f)),
            Kit.Icon(Art.Ring, 190),
            Kit.Hand(),
            Kit.Label("Tap, tap, tap!", TextStyle.Big, 900).Placed(0, 250).With(new Bob { Seconds = 0.5f })));

    // The HUD's own level-up button is hidden while a lesson is on the stack, so the window has one in the same place.
    public static SceneObject LevelUp(Action onTap) => Veil("levelUpTutorial", onTap, 0.45f,
        HudScreen.LevelUpButton(onTap).Named("levelUpTutorialButton"),
        HudScreen.ByLevelBar(Kit.Hand(), 130, -30));

    public static SceneObject CallVehicles(string name, SceneObject? speech = null)
    {
        var window = Kit.Lesson(name, null, null).Tinted(Palette.Dimmer.WithAlpha(0.25f));
        var standIn = Kit.Button("Ring the bell", () => TruckCallingTutorial.Current?.CallVehicles(), Palette.Video, 520, icon: Art.Bell);
        window.Add(new CallTargetGuide(window.Get<PointerHole>(), standIn));
        return window.With(speech ?? Kit.Space(0), standIn.Named("ringBell").Hidden());
    }
}
