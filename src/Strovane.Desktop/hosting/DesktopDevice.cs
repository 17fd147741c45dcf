using System.ComponentModel;
using System.Diagnostics;

namespace Strovane.Desktop;

/// <summary>
/// A desktop cannot vibrate and has no store, so those are logged. Web pages go to <paramref name="browse"/>, if there is one.
/// </summary>
public sealed class DesktopDevice(ILogSink log, Action<Uri>? browse = null) : IDevice
{
    public static void OpenInBrowser(Uri address) =>
        Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();

    public void Vibrate(string pattern) => log.Debug($"Vibration: {pattern}");

    public void OpenStorePage(string appId) => log.Debug($"Store page: {appId}");

    public void OpenWebPage(string address)
    {
        if (WebAddress.Parse(address) is not { } uri)
        {
            log.Debug("Web page not opened: no http or https address");
            return;
        }

        // Not the address: the publisher's pages are settings, kept out of the logs.
        log.Debug("Web page opened");
        try
        {
            browse?.Invoke(uri);
        }
        catch (Win32Exception failure)
        {
            log.Debug($"No browser would open it: {failure.Message}");
        }
    }
}
