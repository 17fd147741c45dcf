namespace Strovane.Engine;

/// <summary>What a phone would do with its own hardware and apps.</summary>
public interface IDevice
{
    const string NoIdentifier = "n/a";

    bool SupportsHaptics => true;

    string UniqueIdentifier => NoIdentifier;

    /// <summary>The telephony service's device id, where there is such a service.</summary>
    string? TelephonyIdentifier => null;

    void Vibrate(string pattern);

    void OpenStorePage(string appId);

    /// <summary>Opens an http or https address in the browser, and refuses any other.</summary>
    void OpenWebPage(string address);
}
