namespace Strovane.Engine;

/// <summary>The running program, as the rules see it.</summary>
public static class App
{
    public static event Action? LowMemory
    {
        add => Runtime.Current.LowMemory += value;
        remove => Runtime.Current.LowMemory -= value;
    }

    public static bool IsDevelopment => Runtime.Current.Host.IsDevelopment;

    public static string DataFolder => Runtime.Current.Host.DataFolder;

    public static IDevice Device => Runtime.Current.Host.Device;

    public static int TargetFrameRate
    {
        get => Runtime.Current.TargetFrameRate;
        set => Runtime.Current.TargetFrameRate = value;
    }

    /// <summary>Asks a phone to keep its screen on. A desktop's screen saver is left alone.</summary>
    public static bool KeepScreenOn
    {
        get => Runtime.Current.KeepScreenOn;
        set => Runtime.Current.KeepScreenOn = value;
    }

    /// <summary>One of the host's outside services, by its interface.</summary>
    public static T Service<T>() where T : class => Runtime.Current.Host.Service<T>();

    /// <summary>Takes the orderly way out once this frame is over.</summary>
    public static void Quit() => Runtime.Current.IsQuitRequested = true;
}
