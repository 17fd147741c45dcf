/*
 * Sells time warps for gems, shows those that were won, and pays either kind when the player
 * collects it. A bought warp is remembered by its index and a won one by its amount;
 * _isFreeTimeWarpBonus tells which of them the panel holds. If the manager is disabled while the
 * panel is open, PayUncollectedWarp pays instead.
 */
using Strovane.Game.Other;
using Strovane.Game.UiScripts;

namespace Strovane.Game.Managers;

public sealed partial class BoosterManager
{
    public int[] timeWarpGemsRequired = [];

    /// <summary>Minutes.</summary>
    public int[] jumpTime = [];
    public Label timeTextAmount = null!;
    public SceneObject timeRewardPanel = null!;
    public Label timeWarp30 = null!;
    public Label timeWarp60 = null!;
    public Label timeWarp120 = null!;

    /// <summary>
    /// Set in OnEnable, so no warp can be priced before that.
    /// </summary>
    private TimeJumpScript _timeJumpScript = null!;
    private int _timeWarpIndex;
    private bool _isFreeTimeWarpBonus;
    private Money _freeWarpMoney = new(0);

    public void UpdateInAppPanelValues()
    {
        timeWarp30.Text = $"${_timeJumpScript.GetTimeJumpMoney(30)}";
        timeWarp60.Text = $"${_timeJumpScript.GetTimeJumpMoney(60)}";
        timeWarp120.Text = $"${_timeJumpScript.GetTimeJumpMoney(120)}";
    }

    public void On_Time_Warp_ButtonClick(int index)
    {
        if (index >= jumpTime.Length)
        {
            Log.Debug($"Index Out Of Range. Time warp current Index {index} Max Index: {jumpTime.Length}");
            return;
        }

        // Prices go by the same index as jumpTime, so that array must be at least as long. When
        // the gems don't suffice, nothing is taken and no panel opens.
        if (!TryPay(timeWarpGemsRequired[index]))
            return;
        ShowTimePanel(_timeJumpScript.GetTimeJumpMoney(jumpTime[index]).ToString(), index);
        var hours = $"{jumpTime[index] / 60f:F1}";
        AnalyticEvents.Instance.LogBooster_boughtEvent(hours);
        Log.Debug(hours);
        AnalyticEvents.Instance.LogHC_spentEvent("Buy Time Warp");
        SoundManager.Instance.PlayVibration(1);
    }

    /// <summary>A bought warp. What it pays is worked out again when it is collected.</summary>
    public void ShowTimePanel(string amount, int index)
    {
        _timeWarpIndex = index;
        timeTextAmount.Text = amount;
        timeRewardPanel.SetActive(true);
    }

    /// <summary>A warp of so many minutes that was won.</summary>
    public void ShowTimePanel(bool isFree, float time) => ShowTimePanel(isFree, _timeJumpScript.GetTimeJumpMoney(time));

    public void ShowTimePanel(bool isFree, Money money)
    {
        _freeWarpMoney = money;
        _isFreeTimeWarpBonus = isFree;
        timeTextAmount.Text = money.ToString();
        timeRewardPanel.SetActive(true);
    }

    public void OnTimeWarpCollectButtonClick()
    {
        if (_isFreeTimeWarpBonus)
        {
            State.UpdateMoney(_freeWarpMoney);
            GamePlayGui.Instance.ShowParticleAndSoundOnTimeWrap();
            // Showing a bought warp doesn't touch this flag, so left set it would make the next
            // bought warp pay the old won amount.
            _isFreeTimeWarpBonus = false;
        }
        else
        {
            Log.Debug($"Time Warp Of {jumpTime[_timeWarpIndex]}");
            _timeJumpScript.GetTimeJumpReward(jumpTime[_timeWarpIndex]);
        }

        SoundManager.Instance.PlayOnLevelUp(1);
        HideTimePanel();
    }

    public void HideTimePanel() => timeRewardPanel.SetActive(false);

    // Its gems, or its spin, were spent when the panel opened.
    private void PayUncollectedWarp()
    {
        // The open panel is the mark of an unpaid warp. Collecting hides it, and so does the line
        // below, so one warp isn't paid twice.
        if (!timeRewardPanel.ActiveSelf)
            return;
        HideTimePanel();
        State.PayOnLeaving(_isFreeTimeWarpBonus ? _freeWarpMoney : _timeJumpScript.GetTimeJumpMoney(jumpTime[_timeWarpIndex]));
    }
}
