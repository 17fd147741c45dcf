namespace Strovane.Game;

/// <summary>
/// The lasting cuts in upgrade prices, won by finishing the series. They are counted apart from the setting that they lower,
/// because the settings loader writes that setting afresh at each launch.
/// </summary>
public static class PriceCuts
{
    private const string CountKey = "UpgradePriceCuts";

    public static void Take()
    {
        Prefs.SetInt(CountKey, Prefs.GetInt(CountKey) + 1);
        Preferences.Instance.Upgrade_time_seconds = Cut(Preferences.Instance.Upgrade_time_seconds);
    }

    /// <summary>A loaded value of "upgrade_time_seconds" after every cut taken so far.</summary>
    public static int ApplyTo(int seconds)
    {
        for (var left = Prefs.GetInt(CountKey); left > 0 && Cut(seconds) != seconds; left--)
            seconds = Cut(seconds);
        return seconds;
    }

    private static int Cut(int seconds) => seconds - (int)Math.Round(seconds * 0.2);
}
