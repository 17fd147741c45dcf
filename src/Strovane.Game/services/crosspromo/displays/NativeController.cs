namespace Strovane.Game.Norvex;

/// <summary>An image with the promoted game's name, to stand among a screen's own cards.</summary>
public sealed class NativeController : AdsController
{
    public Picture nativeImg = null!;

    /// <summary>Without one, the image takes the click.</summary>
    public Button? providedBtn;

    public void Init(CPDisplayNative assetInfos)
    {
        ChangeText(title, assetInfos.AppName);
        LoadTextureFromFile(assetInfos.Path);
        SetButtons(assetInfos.TrackClick);
        assetInfos.TrackImpression();
    }

    private void LoadTextureFromFile(string path) => CPFileManager.LoadImage(nativeImg, path);

    private void SetButtons(Action action) => ReplaceListeners(providedBtn ?? ButtonOn(nativeImg.Object), action);
}
