namespace Strovane.Game;

/// <summary>Another platform's ad units: accepted, and not used.</summary>
public sealed class CustomAdsUnits
{
    public string? ios_fs;
    public string? ios_rv;
}
