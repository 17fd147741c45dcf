namespace Strovane.Desktop;

/// <summary>Stands in for the servers when there are none: the settings come from a file, and every other request fails at once.</summary>
public sealed class OfflineTransport(string settingsFile) : IHttpTransport
{
    private const string SettingsPaths = "/ad/android/qarn/strovane/";

    public Task<HttpAnswer> Send(HttpCall call) => Task.FromResult(
        call.Form is null && call.Address.StartsWith(SettingsPaths, StringComparison.Ordinal)
            ? ReadSettings()
            : HttpAnswer.Failed("No server is set."));

    private HttpAnswer ReadSettings()
    {
        try
        {
            return new HttpAnswer(200, File.ReadAllBytes(settingsFile), new Dictionary<string, string>());
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return HttpAnswer.Failed(failure.Message);
        }
    }
}
