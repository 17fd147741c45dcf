/*
 * Shows the button with a full ring, drains it over timeToFillAmount seconds, then hides the
 * button and resets the delay in BonusRotatingTimed.
 */
using Strovane.Game.Managers;
using Strovane.Game.VelkoSdk.Scripts;

namespace Strovane.Game.Helpers;

/// <summary>A bonus button that stays until its ring has drained.</summary>
public sealed class ButtonScript : Component
{
    public Picture fillAmountImage = null!;
    public float timeToFillAmount = 15;

    public void ShowButton()
    {
        SoundManager.Instance.PlayExtraBoosterButtonSound();
        Object.SetActive(!GameManager.Instance.IsBuildingCompleted);
        if (!Object.ActiveSelf)
            return;

        // An earlier drain left running would hide the button before the new ring is empty.
        fillAmountImage.KillTweens();
        fillAmountImage.FillAmount = 1;
        fillAmountImage.TweenFill(0, timeToFillAmount).Linear().OnComplete(() =>
        {
            Object.SetActive(false);
            BonusRotatingTimed.Instance.ResetDelay();
        });
    }
}
