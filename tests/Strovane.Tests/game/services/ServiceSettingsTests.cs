/*
 * Plays two launches with every configured server unreachable, then searches all that was written
 * for the mediation key and the addresses. The play passes through the geolocation request, a
 * video button, a pause and the privacy link, so that the settings are really used before the
 * search.
 */
using System.Net;
using System.Net.Sockets;

namespace Strovane.Tests;

public sealed class ServiceSettingsTests
{
    [Fact]
    public void Mediation_key_and_addresses_reach_no_log_even_when_every_server_is_down()
    {
        // Each port was free a moment ago and has no listener now, so connections to it are
        // refused.
        var (server, geolocation, pages) = (ClosedPort(), ClosedPort(), ClosedPort());
        var settings = new ServiceSettings
        {
            MediationKey = "Mk_" + new string('q', 83),
            GeolocationServer = $"http://127.0.0.1:{geolocation}",
            CampaignServer = "http://campaigns.example.test",
            CampaignTestServer = "http://campaigns-test.example.test",
            WebSite = $"http://127.0.0.1:{pages}",
        };
        using var game = Play.Launch(new Setup
        {
            Options = new() { Server = new Uri($"http://127.0.0.1:{server}/") },
            Stored = [.. Play.LessonKeys.Select(key => (key, (object)1))],
            Host = host => host.Provide(settings),
        });
        game.UntilSite().ClosePopUps().TapWhenReady("levelUpButton").TapWhenReady("disableLevelBtnWithAds").Wait(6);
        game.Runtime.SendPause(true);
        // The second launch has GDPR stored because the first could learn no law, and the link to
        // the privacy policy sits on the consent panel.
        game.Relaunch(0, ("consent_law_name", "GDPR")).Until("consentPanel").Tap("privatePolicyLink");
        game.Tap("confirmSwitch").Tap("consentSwitch").Tap("validateBtn").UntilSite().Quit();

        Assert.Equal([settings.PrivacyPolicyAddress], game.OpenedPages);
        // Proves that a failure was really logged, so the search below does not pass merely
        // because nothing was written.
        Assert.Contains(game.Log.DebugLines, line => line.StartsWith("IP Geolocation request failed"));
        // Searches debug lines, crashes and every file under the data folder except .json files.
        string[] written = [.. game.Log.DebugLines, .. game.Log.Crashes, .. Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories)
            .Where(file => !file.EndsWith(".json", StringComparison.Ordinal)).SelectMany(File.ReadLines)];
        // Host and ports are searched for separately, so an address that was logged only in part
        // is found too.
        foreach (var secret in (string[])[settings.MediationKey, "127.0.0.1", $":{server}", $":{geolocation}", $":{pages}", "example.test"])
            Assert.DoesNotContain(written, line => line.Contains(secret, StringComparison.Ordinal));
    }

    private static int ClosedPort()
    {
        // Binding to port 0 makes the system assign a free port. The listener is disposed on
        // return, which leaves the number with nobody behind it.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}
