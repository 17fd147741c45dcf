namespace Strovane.Game.Norvex;

/// <summary>The full-screen video. A tap anywhere but on its two buttons is a click on the ad.</summary>
public sealed class InterDisplayer : AdsController
{
    public Button closeBtn = null!;
    public Button muteButton = null!;
    public SceneObject mutedMark = null!;
    public IVideoPlayer videoPlayer = null!;
    public bool withEndCard;
    public float timeBeforeCloseBtn = 5;

    private bool checkForCloseBtn;
    private bool soundEnabled = true;

    public void Init(CPDisplayInterstitial assetsInfos, bool withEndCard)
    {
        this.withEndCard = withEndCard;
        StartRoutine(ReadVideo(videoPlayer, assetsInfos.Path, withSound: true, SetAllButton));
        SetButtons(assetsInfos.TrackClick);
        assetsInfos.TrackImpression();
    }

    public void ManageSound()
    {
        soundEnabled = !soundEnabled;
        videoPlayer.IsMuted = !soundEnabled;
        mutedMark.SetActive(!soundEnabled);
        CPLog.Log($"Inter Sound {(soundEnabled ? "enabled" : "disabled")}");
    }

    public void CloseInter() => Object.Destroy();

    protected override void OnFrame()
    {
        if (!checkForCloseBtn)
            return;
        checkForCloseBtn = false;
        StartRoutine(LaunchTimer());
    }

    // There is nothing to watch, and the display covers the whole game.
    protected override void VideoFailed() => ShowCloseButton();

    private static void Offer(Button button, Action action)
    {
        button.Object.SetActive(true);
        ReplaceListeners(button, action);
    }

    private void SetButtons(Action action) => ButtonOn(Object).OnClick.Add(action);

    private void SetAllButton()
    {
        checkForCloseBtn = true;
        ShowMuteButton();
    }

    private void ShowMuteButton() => Offer(muteButton, ManageSound);

    // In real time, since the game beneath may have stopped its own.
    private IEnumerable<Wait> LaunchTimer()
    {
        yield return Wait.RealSeconds(timeBeforeCloseBtn);
        ShowCloseButton();
    }

    private void ShowCloseButton()
    {
        CPLog.Log("Showing CloseBtn");
        Offer(closeBtn, CloseInter);
    }
}
