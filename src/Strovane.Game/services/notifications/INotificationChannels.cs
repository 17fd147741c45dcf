namespace Strovane.Game.PushNotifications;

/// <summary>The platform's notifications, which it numbers itself.</summary>
public interface INotificationChannels
{
    void Register(NotificationChannel channel);

    int Send(string text, DateTime fireTime, string channelId);

    void Cancel(int identifier);

    /// <summary>Both the scheduled and the displayed ones.</summary>
    void CancelAll();
}
