using System.Text.Json;
using Strovane.Game.PushNotifications;

namespace Strovane.Desktop;

/// <summary>The outside services as a desktop has them. Nothing here opens a connection.</summary>
public static class DesktopServices
{
    public static void AddTo(Host host)
    {
        var events = new EventLog(host.DataFolder);
        // One object answers for both notification interfaces, so everything scheduled is kept in
        // one place and numbered there.
        var notifications = new NotificationSchedule(host.Log, host.Clock);
        host.Provide(ReadSettings(host.Log))
            .Provide<IAdMediation>(new HouseAds(host.Log))
            .Provide<IAnalyticsService>(new LoggedAnalytics(events))
            .Provide<ISocialService>(new LoggedSocialService(events))
            .Provide<IAttributionService>(new LoggedAttribution(events))
            .Provide<INotificationChannels>(notifications)
            .Provide<ILocalNotifications>(notifications)
            .Provide<IImageReader>(new ImageReader())
            .Provide<IDataFiles>(new DataFiles())
            .Provide<IDebugConsole>(new LoggedDebugConsole(host.Log));
    }

    private static ServiceSettings ReadSettings(ILogSink log)
    {
        try
        {
            // The path starts from the program's own folder, so the working directory does not
            // matter.
            using var file = File.OpenRead(Path.Combine(AppContext.BaseDirectory, "services.json"));
            // A file that holds only the JSON word null deserialises to null and gets the default
            // settings, as an unreadable one does.
            return JsonSerializer.Deserialize<ServiceSettings>(file, JsonSerializerOptions.Web) ?? new ServiceSettings();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
            // The kind of failure only: a parser's message may quote the file, which holds the key.
            log.Debug($"services.json cannot be read ({failure.GetType().Name}); going on without it");
            return new ServiceSettings();
        }
    }
}
