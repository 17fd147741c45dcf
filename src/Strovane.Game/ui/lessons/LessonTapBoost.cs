using Strovane.Game.Managers;

namespace Strovane.Game;

/// <summary>
/// The tap boost as the lessons give it, while their window keeps taps from the site: double speed until just after the last tap.
/// </summary>
public static class LessonTapBoost
{
    public static void Start(Component lesson)
    {
        SoundManager.Instance.PlayVibration(1);
        GameManager.Instance.SetBooster(2);
        GameManager.Instance.IsTap = true;
        lesson.CancelCalls(SetBoost);
        lesson.CallLater(SetBoost, 0.4f);
    }

    private static void SetBoost()
    {
        GameManager.Instance.SetBooster(1);
        GameManager.Instance.IsTap = false;
    }
}
