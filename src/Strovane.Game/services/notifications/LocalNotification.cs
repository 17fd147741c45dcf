/*
 * Describes one notification to send. Id, delay, title and text are required; the rest have
 * defaults that callers override in an initializer or a with expression.
 */
namespace Strovane.Game.PushNotifications;

public sealed record LocalNotification(int Id, TimeSpan Delay, string Title, string Text)
{
    public string Channel { get; init; } = "default";

    public Color Accent { get; init; } = Color.Hex("#FF4444");

    public bool Sounds { get; init; } = true;

    public bool Vibrates { get; init; } = true;

    public bool Lights { get; init; } = true;

    public string? BigIcon { get; init; }

    public string? SoundName { get; init; }

    /// <summary>
    /// Null for a notification that comes once.
    /// </summary>
    public TimeSpan? RepeatsEvery { get; init; }

    public IReadOnlyList<NotificationAction> Actions { get; init; } = [];
}
