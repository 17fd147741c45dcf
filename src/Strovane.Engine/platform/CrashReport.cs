namespace Strovane.Engine;

/// <summary>Failures that the game survives. In tests and tools any entry fails the run unless it is expected.</summary>
public static class CrashReport
{
    public static void Log(string message, Exception? failure = null) => Runtime.Current.Host.Log.Crash(message, failure);

    /// <summary>Runs a callback; if it throws, that is logged and the caller goes on.</summary>
    public static void Guard(string what, Action callback)
    {
        try
        {
            callback();
        }
        catch (Exception failure)
        {
            Log(what, failure);
        }
    }
}
