namespace Strovane.Engine;

/// <summary>What a phone would do with its own hardware and apps.</summary>
public interface IDevice
{
    bool SupportsHaptics => true;

    void Vibrate(string pattern);

    void OpenStorePage(string appId);

    /// <summary>Opens an http or https address in the browser, and refuses any other.</summary>
    void OpenWebPage(string address);
}
