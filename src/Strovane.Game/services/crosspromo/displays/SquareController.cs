namespace Strovane.Game.Norvex;

/// <summary>A small silent video with a title, a call to action and perhaps a badge.</summary>
public sealed class SquareController : AdsController
{
    /// <summary>Followed by "A" for the frame under a title, and by "B" for the taller one that takes the title's room.</summary>
    public const string MaskPath = "Sprites/square/mask_square_video_";

    private const float UntitledRise = 30;

    public IVideoPlayer? videoPlayer;
    public SceneObject notif = null!;
    public Label? callToActionTxt;
    public Button? redirectionBtn;

    /// <summary>Names the promoted game; the video's own title goes in <see cref="AdsController.title"/>.</summary>
    public Label? videoTitle;
    public Box videoZone = null!;

    public void Init(CPDisplaySquare assetInfos)
    {
        if (videoPlayer is null)
            return;
        StartRoutine(ReadVideo(videoPlayer, assetInfos.Path, withSound: false, actionForInter: null));
        ChangeText(title, assetInfos.VideoTitle);
        ChangeText(callToActionTxt, assetInfos.CallToAction);
        ChangeText(videoTitle, assetInfos.AppName);
        SetButtons(assetInfos.TrackClick);
        notif.SetActive(assetInfos.UrgentStamp);
        ChangeSquareMask(title?.Text ?? "");
        assetInfos.TrackImpression();
    }

    public void ScaleSquare(float factor) => Object.LocalScale = new Vector3(factor);

    private void SetButtons(Action action)
    {
        if (videoPlayer is not null)
            ReplaceListeners(ButtonOn(videoPlayer.Object), action);
        ReplaceListeners(redirectionBtn, action);
    }

    private void ChangeSquareMask(string title)
    {
        var isUntitled = title.Length == 0;
        var mask = Assets.BuiltIn<Sprite>(MaskPath + (isUntitled ? "B" : "A"));
        var frame = videoZone.Object.Get<Picture>();
        frame.Sprite = mask;
        frame.SetNativeSize();
        videoPlayer?.Object.Find<Picture>()?.Sprite = mask;
        videoZone.AnchoredPosition = new Vector2(0, isUntitled ? UntitledRise : 0);
    }
}
