namespace Strovane.Desktop;

/// <summary>What the command line says about a run.</summary>
public sealed record GameOptions
{
    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Strovane");

    public static string ShippedSettingsFolder => Path.Combine(AppContext.BaseDirectory, "settings");

    /// <summary>None when it was not given: the game then takes <see cref="DefaultDataFolder"/>.</summary>
    public string? DataFolder { get; init; }

    public string SettingsFile { get; init; } = Path.Combine(ShippedSettingsFolder, "smart.json");

    /// <summary>Without one, nothing leaves the machine.</summary>
    public Uri? Server { get; init; }

    /// <summary>The window in pixels; none for 9:16 fitted to the monitor.</summary>
    public Vector2? Size { get; init; }

    public bool IsDevelopment { get; init; }
}
