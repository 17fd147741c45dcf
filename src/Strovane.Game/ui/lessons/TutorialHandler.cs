/*
 * Ties the classic panel's windows, character and settings test into the welcome, purchase and
 * level-up sequence that FirstStepsLesson runs. OnCreate and OnEnable decide whether the lesson
 * takes part; after that the base class drives it by money, worker and frame events.
 */
using Strovane.Game.Managers;

namespace Strovane.Game.Helpers;

/// <summary>The classic panel's first steps, with a character who is let down on a crane hook.</summary>
public sealed class TutorialHandler : FirstStepsLesson
{
    public SceneObject tapTapPanel = null!;
    public SceneObject upgradeWorkerPanel = null!;
    public SceneObject levelUpPanel = null!;

    protected override SceneObject WorkerWindow => upgradeWorkerPanel;

    protected override SceneObject TapWindow => tapTapPanel;

    protected override SceneObject LevelUpWindow => levelUpPanel;

    protected override bool IsInUse => Preferences.Instance is not { SmartUi: not 0, SmartTabUi: not 0 };

    /// <summary>
    /// Gives only the boost; the base class counts the taps in OnFrame and closes the window from
    /// the sixteenth.
    /// </summary>
    public void OnTapPanelClick() => LessonTapBoost.Start(this);

    public void OnLevelUpPanelClick() => LevelUp();

    protected override void BringInCharacter()
    {
        SoundManager.Instance.PlayWellBossHookSound();
        SoundManager.Instance.PlayBeardGuySound();
        hookMan.TweenMove(hookManPos.Position, 0.8f);
    }

    protected override void OnCreate()
    {
        if (Preferences.Instance.SmartUi == 1 || Preferences.Instance.SmartTabUi == 1)
            Object.SetActive(false);
    }

    protected override void OnEnable()
    {
        if (!IsInUse)
            return;
        // Money opens the worker window and the purchase moves on to tapping, so a new player
        // needs both events; the base class drops them again.
        if (IsPlayerNew)
        {
            Subscribe();
            return;
        }

        Log.Debug($"we saw 2 {Prefs.GetInt(SeenKey)}");
        Log.Debug("we saw the tutorial");
        Object.SetActive(false);
    }
}
