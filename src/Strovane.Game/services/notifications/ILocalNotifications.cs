namespace Strovane.Game.PushNotifications;

/// <summary>Notifications under the game's own ids. One replaces an earlier one with the same id.</summary>
public interface ILocalNotifications
{
    void Send(LocalNotification notification);

    void Cancel(int id);

    void ClearAll();
}
