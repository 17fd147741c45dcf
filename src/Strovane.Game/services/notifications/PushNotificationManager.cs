using Strovane.Game.PushNotifications;

namespace Strovane.Game;

/// <summary>Switches reminders on for a returning player who allowed them, and raises the flags that the launch offers wait for.</summary>
public sealed class PushNotificationManager : Component
{
    public static bool isCrossButtonClick;

    /// <summary>How many gameplay scenes of this run have passed the gate; the launch offers open in the first.</summary>
    public static int counter;

    public NotificationScript notificationScript = null!;

    protected override void OnCreate()
    {
        var settings = Preferences.Instance;
        if (settings.Session_count <= 1 || settings.AndNotificationAllowed != 1)
            return;
        notificationScript.Object.SetActive(true);
        Log.Debug($"Enabling push notification at session {settings.Session_count}");
        isCrossButtonClick = true;
        counter++;
    }
}
