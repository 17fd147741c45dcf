namespace Strovane.Game.PushNotifications;

/// <summary>A button on a notification. <paramref name="OnChosen"/> is given the identifier.</summary>
public sealed record NotificationAction(string Identifier, string Title, bool BringsGameToFront, Action<string> OnChosen);
