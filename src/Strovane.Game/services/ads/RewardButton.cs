namespace Strovane.Game;

/// <summary>A button that plays a rewarded video. The ad facade switches it on and off, often before it has been created.</summary>
public sealed class RewardButton : Component
{
    public RewardType myRewardType;
    public Button? myButton;

    /// <summary>Hides the button, rather than greying it, while there is no video. Whoever shows it has to show it again.</summary>
    public bool enabeState;

    public bool rvLoaded;

    private Button OwnButton => myButton ??= Object.Get<Button>();

    public void btnOnClick() => AdsIntegration.Instance.ShowRewarded(this);

    public void EnableMe()
    {
        OwnButton.Interactable = true;
        rvLoaded = true;
    }

    public void DisableMe()
    {
        if (enabeState)
            OwnButton.Object.SetActive(false);
        else
            OwnButton.Interactable = false;
        rvLoaded = false;
    }

    public void Rewarded()
    {
        try
        {
            RewardGrants.Give(myRewardType);
        }
        finally
        {
            // Coming back from the video is not an absence, even when the grant failed.
            DataManager.Instance.ShowOfflineEarningAfterVideoAdd = 0;
        }
    }

    protected override void OnCreate() => myButton ??= Object.Get<Button>();
}
