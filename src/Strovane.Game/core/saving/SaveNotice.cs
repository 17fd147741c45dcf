namespace Strovane.Game;

/// <summary>
/// Tells the player, over every scene, that their progress is not reaching the disk and where it should go. It never stops
/// play or takes a tap, and it goes once a save succeeds again.
/// </summary>
public sealed class SaveNotice : Singleton<SaveNotice>
{
    public SceneObject banner = null!;
    public Label folderText = null!;

    protected override void OnCreate()
    {
        if (ClaimInstance(keepAcrossScenes: true))
            banner.SetActive(false);
    }

    protected override void OnFrame()
    {
        var isFailing = Prefs.IsSaveFailing;
        if (banner.ActiveSelf == isFailing)
            return;
        folderText.Text = Prefs.SaveFolder;
        banner.SetActive(isFailing);
    }
}
