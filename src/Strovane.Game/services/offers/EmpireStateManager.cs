/*
 * Shows the deal's button and pop-up while the offer holds, and keeps its one-day countdown.
 * OnStart checks IsOffered, shows the button and starts the countdown through the base class,
 * which then calls ShowTimeLeft for each counted second and OnTimeUp at the end. The base class
 * also saves on loss of focus, disabling and quitting, but only when ShouldSave allows it.
 */
using Strovane.Game.Managers;
using Strovane.Game.UiScripts;

namespace Strovane.Game;

/// <summary>The gem deal that is offered for a day on the fifth building.</summary>
public sealed class EmpireStateManager() : CountdownComponent<EmpireStateManager>("empireStateDealTime", "_empireStateTime")
{
    /// <summary>
    /// Buildings are indexed from 0, so the fifth has index 4.
    /// </summary>
    private const int FifthWorld = 4;

    public SceneObject empireStateButton = null!;
    public SceneObject empireSatePanel = null!;
    public Label empireOfferTimerText = null!;
    public Label empireOfferTimerTextButton = null!;

    /// <summary>
    /// Stays false until OnStart has found the offer open, so a scene without the deal stores no
    /// countdown.
    /// </summary>
    private bool _hasWindow;

    public static bool IsOffered => Preferences.Instance.Empirestate_pack == 1 && GameManager.Instance.CurrentWorkingIndex == FifthWorld;

    // The index already reads 4 when the fourth building's scene closes; saving then would use the window up before it opened.
    protected override bool ShouldSave => _hasWindow && IsOffered;

    public void ActiveEmpireStatePanel() => GamePlayGui.Instance.ShowPopUp(empireSatePanel);

    public void HideEmpireStatePanel() => GamePlayGui.Instance.HidePopUp();

    public void GetGems()
    {
        GamePlayGui.Instance.HidePopUp();
        GamePlayGui.Instance.CelebrateGems();
        empireStateButton.SetActive(false);
    }

    protected override void OnCreate() => ClaimInstance();

    protected override void OnStart()
    {
        if (!IsOffered)
            return;
        // The pop-up opens by itself only at the start of a run; otherwise the player has the
        // button.
        if (PurchasingScript.IsStartOfRun)
            CallLater(ActiveEmpireStatePanel, 0.1f);
        empireStateButton.SetActive(true);
        // Must be set before SaveCountdown below, which would otherwise be refused by ShouldSave.
        _hasWindow = true;
        // Continues from a stored start if there is one: 10 hours after it, 86400 - 36000 = 50400
        // seconds are left.
        Run(Day);
        Log.Debug("We are in expired offer");
        SaveCountdown();
    }

    protected override void OnTimeUp() => empireStateButton.SetActive(false);

    protected override void ShowTimeLeft() => empireOfferTimerText.Text = empireOfferTimerTextButton.Text = GetRemainingTime();
}
