/*
 * Opens the panels for boosters, the VIP gift and the spin wheel, and hands out what they grant.
 * Most of these panels go through ShowPopUp, so each waits for an empty stack, and the matching
 * grant method ends in HidePopUp, which closes whatever is on top. The gem and forever-earning
 * panels are switched on directly instead and stay outside the stack. The VIP amount is worked out
 * when the gift is offered and kept in _vipBonusMoney until it is paid. The wheel's button runs on
 * its own cycle, started by a repeating call in OnStart.
 */
using Strovane.Game.Helpers;
using Strovane.Game.Managers;
using Strovane.Game.VelkoSdk.Scripts;

namespace Strovane.Game.UiScripts;

// The extra boosters, the VIP's gift, the wheel's button and the panels that announce a grant.
public sealed partial class GamePlayGui
{
    public DiamondRewardPanel diamondPanel = null!;
    public SceneObject foreverEarningPanel = null!;
    public ButtonScript speedBoosterButton = null!;
    public ButtonScript goldenBrickButton = null!;
    public ButtonScript superEmployeeButton = null!;
    public SceneObject speedBoosterPanel = null!;
    public SceneObject goldenBrickPanel = null!;
    public SceneObject superEmployeePanel = null!;
    public SceneObject pnVIPBonus = null!;
    public Label txtVIPBonus = null!;
    public SceneObject spinWheelPanel = null!;
    public SceneObject spinWheelButton = null!;
    public SceneObject spinWheelPlayButton = null!;
    public SceneObject spinWheelRewardedButton = null!;
    public SceneObject swInnerTrans = null!;
    public SceneObject swOuterTrans = null!;
    public bool IsRewardedVideoWatchedForSpinWheel;

    /// <summary>
    /// Rolled by ShowVipBonusPanel and kept, so that reopening the panel through OnVipButtonClick
    /// offers the same amount.
    /// </summary>
    private Money _vipBonusMoney = new(0);

    public void OnSpeedBoosterButtonClick() => OpenExtraBooster(speedBoosterButton, speedBoosterPanel);

    public void OnGoldenBrickButtonClick() => OpenExtraBooster(goldenBrickButton, goldenBrickPanel);

    public void OnSuperEmployeeButtonClick() => OpenExtraBooster(superEmployeeButton, superEmployeePanel);

    public void OnHideExtraBoosterButtonClick() => HidePopUp();

    public void GiveSpeedBoosterReward()
    {
        // The grant and the reset of the delay don't depend on the stack, so they take effect even
        // if no pop-up is open for HidePopUp to close.
        GameManager.Instance.GiveSpeedBoosterReward();
        BonusRotatingTimed.Instance.ResetDelay();
        HidePopUp();
    }

    public void GiveGoldenBrickReward()
    {
        GameManager.Instance.GiveGoldenBrickReward();
        BonusRotatingTimed.Instance.ResetDelay();
        SoundManager.Instance.PlayGoldenBrickSound();
        HidePopUp();
    }

    public void GiveSuperEmployeeReward()
    {
        SoundManager.Instance.PlaySuperBuilderComingSound();
        GameManager.Instance.GiveSuperWorkerBoosterReward();
        BonusRotatingTimed.Instance.ResetDelay();
        HidePopUp();
    }

    /// <summary>The gift is a few times four fifths of the cheapest worker upgrade, raised by prestige.</summary>
    public void ShowVipBonusPanel()
    {
        // If another pop-up is open this request is dropped, but the amount below is still rolled
        // and written, ready for OnVipButtonClick to show.
        ShowPopUp(pnVIPBonus);
        var game = GameManager.Instance;
        // Leaving rounding aside: prices of 400, 250 and 100 give 100 as the cheapest, 80 as the
        // base gift, 120 with a prestige bonus of 50 percent, and 360 if the roll is 3.
        var cheapest = Lower(Lower(game.currentEarningUpgradePrice, game.currentSpeedUpgradePrice), game.currentEmployeeCountPrice);
        var gift = Money.Multiply(cheapest, 0.8);
        gift += Money.Multiply(gift, DataManager.Instance.CurrentPrestigeBonusPercent / 100.0);
        _vipBonusMoney = Money.Multiply(gift, Rng.Range(Preferences.Instance.Bonus_vip_min, Preferences.Instance.Bonus_vip_max + 1));
        txtVIPBonus.Text = $"${_vipBonusMoney}";

        static Money Lower(Money a, Money b) => Money.CanMinus(a, b) ? b : a;
    }

    public void OnVipButtonClick() => ShowPopUp(pnVIPBonus);

    public void OnVIPCancel()
    {
        HidePopUp();
        BonusVip.Instance.OnVipGone();
    }

    public void GiveVipBonusReward()
    {
        // Doubling is applied here at payout; the field and the panel's label hold the single
        // amount.
        GameManager.Instance.UpdateMoney(Money.Multiply(_vipBonusMoney, PurchasingScript.Instance._isDoubleEarningEveryThing ? 2 : 1));
        ShowCoinParticle();
        HidePopUp();
    }

    // The wheel's button and its two places are siblings in a rail that shifts, so it moves in the rail's own space.
    public void ShowSpinWheelButton()
    {
        if (GameManager.Instance.IsBuildingCompleted)
        {
            // This method is its own repeating call, so the first run after completion ends the
            // cycle.
            CancelCalls(ShowSpinWheelButton);
            return;
        }

        spinWheelButton.SetActive(true);
        // Moving in takes 0.25, the wait 20 and moving out 0.25, which makes 20.5 in all. That is
        // less than the 37.5 between the calls set up in OnStart, so one showing ends before the
        // next begins.
        spinWheelButton.TweenLocalMove(swInnerTrans.LocalPosition, 0.25f).Linear().OnComplete(HideSpinWheelButton);
    }

    public void HideSpinWheelButton() =>
        spinWheelButton.TweenLocalMove(swOuterTrans.LocalPosition, 0.25f).Linear().Delayed(20)
            .OnComplete(() => spinWheelButton.SetActive(false));

    public void OnSpinWheelButtonClick()
    {
        if (GameManager.Instance.IsBuildingCompleted)
            return;
        // The button goes away even when a forced ornament tab keeps the wheel from opening; the
        // next repeating call brings it back.
        spinWheelButton.SetActive(false);
        if (!IsOrnamentTabForced)
            ShowPopUp(spinWheelPanel);
    }

    public void ShowSpinWheelReadyButton()
    {
        // The flag and the two buttons change together: play takes the place of the button that
        // asks for a video.
        IsRewardedVideoWatchedForSpinWheel = true;
        spinWheelPlayButton.SetActive(true);
        spinWheelRewardedButton.SetActive(false);
    }

    public void OnHideSpinWheelPanel() => HidePopUp();

    public void BoostButtonClick()
    {
        BoosterManager.Instance.ActivateNewBooster(2, 60);
        BoosterManager.Instance.ShowBoosterPanel(0);
        HidePopUp();
    }

    public void ShowSuccessPanelAfterInApp(int amount, int index)
    {
        // Not pushed on the stack, so it can appear over an open pop-up, and HidePopUp doesn't
        // close it.
        diamondPanel.ShowPanel(amount, index);
        diamondPanel.Object.SetActive(true);
    }

    public void ShowForeverEarningPanel() => foreverEarningPanel.SetActive(true);

    /// <summary>Shows gems arriving that have already been added.</summary>
    public void CelebrateGems()
    {
        SoundManager.Instance.PlayGemSound();
        SoundManager.Instance.PlayVibration(1);
        ShowMoveAbleGems();
        // Rereads the total from the game state and adds nothing itself.
        UpdateDiamonds();
    }

    private void OpenExtraBooster(ButtonScript button, SceneObject panel)
    {
        // Checked here although ShowPopUp has its own check: ShowPopUp drops a request silently,
        // and the button below would then vanish without its panel having opened.
        if (IsOrnamentTabForced || !IsStackEmpty)
            return;
        if (Preferences.Instance.NewSound == 1)
            SoundManager.Instance.extraBoosterButtonSound?.Stop();
        ShowPopUp(panel);
        button.Object.SetActive(false);
    }
}
