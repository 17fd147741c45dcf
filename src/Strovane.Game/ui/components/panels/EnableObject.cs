namespace Strovane.Game.Helpers;

/// <summary>On the HUD's root: brings the booster indicator and the bonus buttons' sound back with the HUD, and takes them away with it.</summary>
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
