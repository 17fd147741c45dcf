/*
 * Describes a channel to register with the platform; notifications are then sent to it by its Id.
 */
namespace Strovane.Game.PushNotifications;

public sealed record NotificationChannel(string Id, string Name, string Description, bool IsHighImportance);
