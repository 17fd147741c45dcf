namespace Strovane.Game.VelkoSdk.Scripts;

/// <summary>The launch scene's last step: it lets the game go on once consent, and at the second launch reminders, are settled.</summary>
public sealed class GDPRIntegration : Component, NorvexProtocol, IDFAProtocol
{
    public SceneObject pnNotification = null!;

    public void StatusFetched(bool shouldAsk)
    {
        if (shouldAsk)
            NorvexManager.Instance.ShowGDPR();
        else if (Preferences.Instance.Session_count == 2)
            pnNotification.SetActive(true);
        else
            GoOn();
    }

    public void GDPRPopupAccepted()
    {
        Log.Debug("GDPR popup Accepted");
        Preferences.Instance.Gdpr_accepted = 1;
        LaunchIDFAProcess(false);
        GoOn();
    }

    public void LaunchIDFAProcess(bool enable) => NorvexManager.Instance.EnableIDFATracking(enable);

    /// <summary>The game has no use for the identifier.</summary>
    public void IDFAProcessFinished(string idfa)
    {
    }

    public void btnAllowNotification() => AnswerReminders(allowed: 1);

    public void btnDntAllowNotification() => AnswerReminders(allowed: 0);

    protected override void OnCreate()
    {
        NorvexManager.Instance.SetIDFAProtocol(this);
        NorvexManager.Instance.SetProtocol(this);
    }

    private static void GoOn() => Scenes.Load(SceneNames.Singleton);

    private void AnswerReminders(int allowed)
    {
        Preferences.Instance.AndNotificationAllowed = allowed;
        pnNotification.SetActive(false);
        GoOn();
    }
}
