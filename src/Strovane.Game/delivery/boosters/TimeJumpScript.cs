using Strovane.Game.Managers;
using Strovane.Game.UiScripts;

namespace Strovane.Game.Other;

/// <summary>What a stretch of play would earn: counted in bricks on the first building, and in rent after it.</summary>
public sealed class TimeJumpScript : Component
{
    private static GameManager State => GameManager.Instance;

    private static bool CountsRent => State.CurrentWorkingIndex != 0;

    private static Money Rent => OfflineBonusManager.Current?.GetTotalIncome() ?? new Money(0);

    /// <param name="jumpTime">Minutes.</param>
    public Money GetTimeJumpMoney(float jumpTime) => Over(jumpTime * 60, CountsRent ? Rent : State.updatedRewardAmount);

    /// <param name="timeToJump">Minutes.</param>
    public void GetTimeJumpReward(float timeToJump)
    {
        if (CountsRent)
            GetOfflineTimeJumpReward(timeToJump * 60);
        else
            CalculateTimeJumpReward(timeToJump * 60);
    }

    /// <param name="jumpTime">Seconds.</param>
    public void CalculateTimeJumpReward(float jumpTime) => Pay(Over(jumpTime, State.updatedRewardAmount));

    /// <param name="timeJump">Seconds.</param>
    public void GetOfflineTimeJumpReward(float timeJump) => Pay(Over(timeJump, Rent));

    // The earning upgrade's price factor doubles as the seconds that one payment takes.
    private static Money Over(float seconds, Money income) =>
        Money.Multiply(income, MathF.Floor(seconds / State.timeToUpdateEarningFactor));

    private static void Pay(Money money)
    {
        State.UpdateMoney(money);
        GamePlayGui.Instance.ShowParticleAndSoundOnTimeWrap();
    }
}
