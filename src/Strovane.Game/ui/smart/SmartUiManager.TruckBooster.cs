/*
 * Runs the offer from the button sliding in to the boost ending. ShowTruckBoosterButton slides the
 * button in, starts a cool-down that OnFrame counts, and has HideButton take the button away after
 * OfferSeconds. ShowTruckBonusPanel opens the pop-up, and ActivateTruckBooster sets the speed
 * factor, saves the flag and shows the timer until DeactivateTruckBooster restores the factor.
 * SetUpTruckBooster, called at the end of OnCreate, resumes a boost whose flag is still saved.
 */
using Strovane.Game.Helpers;
using Strovane.Game.Managers;
using Strovane.Game.UiScripts;

namespace Strovane.Game.SmartUiScript;

// The offer, made when a pile runs empty, of faster vehicles for a video. It works under all three upgrade interfaces.
public sealed partial class SmartUiManager
{
    private const float OffScreenX = -300;
    private const float OfferSeconds = 15;
    private const float BoostedSpeed = 2;

    public SceneObject truckBonusPanel = null!;
    public SceneObject truckSpeedBoosterButton = null!;

    /// <summary>Carries the countdown, which runs whenever this shows.</summary>
    public SceneObject truckTimerImage = null!;

    public bool _isTruckBoosterActivated;

    private float _truckBonusFrequency;

    // The first cool-down of a scene has this length whatever the setting.
    private float _time = 120;
    /// <summary>
    /// Clear during a cool-down. OnFrame sets it again once _time has run out.
    /// </summary>
    private bool _canShowTruckBooster = true;

    public void ShowTruckBoosterButton()
    {
        if (_isTruckBoosterActivated || !_canShowTruckBooster || DataManager.Instance.IsTruckCallingTutorialCompleted != 1)
            return;
        ShowTruckBoostButton();
        // The cool-down starts with the offer, not with its end: of the first 120 seconds the
        // button itself takes 15.
        _canShowTruckBooster = false;
        StartRoutine(HideButton());
    }

    public void ShowTruckBoostButton() => SlideIn(truckSpeedBoosterButton, SlideSeconds);

    public void HideTruckBoosterButton() => SlideOfferAway(SlideSeconds);

    public void ShowTruckBonusPanel()
    {
        // With another pop-up on the stack the tap does nothing, and the button stays where it is.
        if (!GamePlayGui.Instance.IsStackEmpty)
            return;
        SlideOfferAway(0.25f);
        GamePlayGui.Instance.ShowPopUp(truckBonusPanel);
    }

    public void HideTruckBonusPanel()
    {
        if (GamePlayGui.Current is not { } gui)
            return;
        gui.HidePopUp();
        Log.Debug("We are hidding");
        HideTruckBoosterButton();
    }

    public void ActivateTruckBooster()
    {
        var site = GameManager.Instance;
        _isTruckBoosterActivated = true;
        // Adds to a booster bought with gems and replaces the factor otherwise: 3 becomes 5 with
        // such a booster running, and 2 without one.
        site.truckSpeedBoosterFactor =
            BoosterManager.Instance._isTruckBoosterActive ? site.truckSpeedBoosterFactor + BoostedSpeed : BoostedSpeed;
        DataManager.Instance.IsTruckSpeedBonusActivated = 1;
        if (_canShowTruckBooster)
            truckTimerImage.Get<TruckSpeedBoosterTimer>().ResetBooster();
        SlideIn(truckTimerImage, SlideSeconds);
        HideTruckBonusPanel();
    }

    public void DeactivateTruckBooster()
    {
        _isTruckBoosterActivated = false;

        // A booster bought with gems speeds the vehicles up too, and keeps doing so until its own end.
        GameManager.Instance.truckSpeedBoosterFactor =
            BoosterManager.Current is { _isTruckBoosterActive: true } boosters ? boosters.truckBoosterFactor : 1;
        DataManager.Instance.IsTruckSpeedBonusActivated = 0;
        truckTimerImage.SetActive(false);
        HideTruckBoosterButton();
    }

    public void ActivateSavedBooster()
    {
        HideTruckBoosterButton();
        _isTruckBoosterActivated = true;
        // Sets the factor outright and leaves the timer without a reset, as this continues a boost
        // and does not begin one.
        GameManager.Instance.truckSpeedBoosterFactor = BoostedSpeed;
        SlideIn(truckTimerImage, 0.25f);
    }

    protected override void OnFrame()
    {
        if (_canShowTruckBooster)
            return;
        if (_time > 0)
        {
            _time -= Time.Delta;
            return;
        }

        _canShowTruckBooster = true;
        // Loaded now for the next cool-down, which begins when the button is next shown.
        _time = _truckBonusFrequency;
    }

    private static void SlideIn(SceneObject widget, float seconds)
    {
        var box = widget.Get<Box>();
        // An unfinished slide away ends by deactivating the button, so it has to be stopped before
        // the button is shown again.
        widget.KillTweens();
        widget.SetActive(true);
        box.AnchoredPosition = box.AnchoredPosition with { X = OffScreenX };
        box.TweenAnchoredMoveX(0, seconds);
    }

    private void SetUpTruckBooster()
    {
        _truckBonusFrequency = Preferences.Instance.TruckBonusFrequency;
        if (DataManager.Instance.CurrentWorkingIndex <= 0)
            HideTruckBoosterButton();
        else if (HasTruckUpgrades && DataManager.Instance.IsTruckSpeedBonusActivated == 1)
            ActivateSavedBooster();
    }

    private IEnumerable<Wait> HideButton()
    {
        yield return Wait.Seconds(OfferSeconds);
        HideTruckBoosterButton();
    }

    private void SlideOfferAway(float seconds) =>
        truckSpeedBoosterButton.Get<Box>().TweenAnchoredMoveX(OffScreenX, seconds)
            .OnComplete(() => truckSpeedBoosterButton.SetActive(false));
}
