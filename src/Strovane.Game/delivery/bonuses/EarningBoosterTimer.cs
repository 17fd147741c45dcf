namespace Strovane.Game.Helpers;

/// <summary>The countdown of the doubled-earning booster. Its object is inactive until a booster starts.</summary>
public sealed class EarningBoosterTimer() : CountdownComponent<EarningBoosterTimer>("_boosterRewardTime", "_maxEarningBoosterTime")
{
    public Label timerText = null!;

    public float MaxTimeInSec
    {
        get => Length;
        set => Length = value;
    }

    protected override bool ShouldSave => !IsStopped;

    public void InitializeTimer() => Countdown.Load();

    public void SaveBoosterTime() => SaveCountdown();

    public void ResetBooster()
    {
        Countdown.Delete();
        IsStopped = false;
    }

    public override string GetRemainingTime() => TimeText.MinutesSeconds(remainingTime);

    protected override void OnEnable()
    {
        InitializeTimer();

        // A length stored without its start would begin again in full if the game were killed.
        SaveBoosterTime();
    }

    protected override void OnTimeUp()
    {
        PermanentEarningBonus.Instance.StopEarningBooster();
        Countdown.Delete();
    }

    protected override void ShowTimeLeft() => timerText.Text = GetRemainingTime();
}
