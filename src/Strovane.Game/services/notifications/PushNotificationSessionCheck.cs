namespace Strovane.Game;

/// <summary>Counts launches. It stands in the launch scene, before the consent step that reads the count.</summary>
public sealed class PushNotificationSessionCheck : Component
{
    protected override void OnCreate()
    {
        Log.Debug($"this is user session count {++Preferences.Instance.Session_count}");
        Prefs.Save();
    }
}
