using Strovane.Game.Managers;

namespace Strovane.Game.Helpers;

/// <summary>On the HUD's root: makes the booster indicator and the bonus buttons' sound come and go with the HUD.</summary>
public sealed class EnableObject : Component
{
    public SceneObject obj = null!;

    protected override void OnEnable()
    {
        obj.SetActive(GameManager.Instance.IsBoostEnable);
        SetBonusVolume(1);
    }

    protected override void OnDisable()
    {
        obj.SetActive(false);
        SetBonusVolume(0);
    }

    private static void SetBonusVolume(float volume)
    {
        if (Preferences.Instance.NewSound == 1)
            SoundManager.Current?.extraBoosterButtonSound?.Volume = volume;
    }
}
