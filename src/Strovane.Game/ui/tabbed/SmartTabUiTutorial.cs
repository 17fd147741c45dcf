/*
 * Gives FirstStepsLesson this panel's windows and conditions, and passes presses on them to the
 * shared lesson code.
 */
namespace Strovane.Game.SecondSmartUi;

/// <summary>The tabbed panel's first steps.</summary>
public sealed class SmartTabUiTutorial : FirstStepsLesson
{
    public SceneObject tapTapTutorial = null!;
    public SceneObject workerTutorial = null!;
    public SceneObject levelUpTutorial = null!;

    protected override SceneObject WorkerWindow => workerTutorial;

    protected override SceneObject TapWindow => tapTapTutorial;

    protected override SceneObject LevelUpWindow => levelUpTutorial;

    protected override bool IsInUse => Preferences.Instance.SmartTabUi == 1;

    /// <summary>
    /// Tightens the base condition: the level-up step also waits for Hud.IsCrossClick.
    /// </summary>
    protected override bool IsLevelUpDue => base.IsLevelUpDue && Hud.IsCrossClick;

    public void TapPanelClick() => LessonTapBoost.Start(this);

    public void LevelUpPanelClick() => LevelUp();

    protected override void BringInCharacter() => hookMan.TweenMove(hookManPos.Position, 0.5f);

    protected override void OnEnable()
    {
        // The interface is tested first, so under another interface the object is destroyed even
        // for a new player; an experienced player's is only hidden.
        if (!IsInUse)
            Object.Destroy();
        else if (IsPlayerNew)
            Subscribe();
        else
            Object.SetActive(false);
    }
}
