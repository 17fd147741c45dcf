using System.Reflection;

namespace Strovane.Game;

/// <summary>
/// The settings record: everything the publisher can tune, and a few of the player's counters and answers. A field is a
/// property marked with its key, and its initial value is its default. Setters come in three kinds: <see cref="Set"/>
/// saves the whole record, <see cref="SetUnlessZero"/> does too but ignores 0, and a plain one changes memory only.
/// </summary>
public sealed partial class Preferences
{
    private const string UpgradeTimeCutsKey = "UpgradeTimeCuts";

    private static readonly Preferences Defaults = new();

    private static readonly (PropertyInfo Property, string Key)[] Fields =
    [
        .. from property in typeof(Preferences).GetProperties()
           let stored = property.GetCustomAttribute<StoredAttribute>()
           where stored is not null
           select (property, stored.Key),
    ];

    private static Preferences? _instance;

    /// <summary>The rating prompt's time condition has fired in this run.</summary>
    public static bool flagRatingTimeDelay;

    private bool _isLoading;

    private Preferences()
    {
    }

    public static Preferences Instance
    {
        get
        {
            if (_instance is null)
            {
                _instance = new Preferences();
                _instance.Load();
            }

            return _instance;
        }
    }

    public void Load()
    {
        _isLoading = true;
        foreach (var (property, key) in Fields)
        {
            property.SetValue(this, property.GetValue(Defaults) switch
            {
                int fallback => Prefs.GetInt(key, fallback),
                float fallback => Prefs.GetFloat(key, fallback),
                var fallback => (object)Prefs.GetString(key, (string)fallback!),
            });
        }

        _isLoading = false;
        if (App.IsDevelopment)
        {
            SmartUi = Prefs.GetInt("_smartUi", 1);
            SmartUiOrnaments = Prefs.GetInt("_smartUiOrnaments", 1);
            TruckUpgrades = Prefs.GetInt("_truckUpgrades", 1);
        }
    }

    public void Save()
    {
        foreach (var (property, key) in Fields)
        {
            switch (property.GetValue(this))
            {
                case int whole: Prefs.SetInt(key, whole); break;
                case float number: Prefs.SetFloat(key, number); break;
                case string text: Prefs.SetString(key, text); break;
            }
        }

        Prefs.Save();
    }

    /// <summary>Takes a fifth off the time base of the worker prices, for good.</summary>
    public void CutUpgradeTime()
    {
        Prefs.SetInt(UpgradeTimeCutsKey, Prefs.GetInt(UpgradeTimeCutsKey) + 1);
        Upgrade_time_seconds = Cut(Upgrade_time_seconds);
    }

    /// <summary>Takes the publisher's time base, less the cuts that the player has earned.</summary>
    public void ConfigureUpgradeTime(int seconds)
    {
        for (var cuts = Prefs.GetInt(UpgradeTimeCutsKey); cuts > 0 && Cut(seconds) != seconds; cuts--)
            seconds = Cut(seconds);
        Upgrade_time_seconds = seconds;
    }

    private static int Cut(int seconds) => seconds - (int)MathF.Round(0.2f * seconds);

    private void Set<T>(ref T stored, T value)
    {
        stored = value;
        if (!_isLoading)
            Save();
    }

    private void SetUnlessZero<T>(ref T stored, T value) where T : INumber<T> =>
        Set(ref stored, T.IsZero(value) && !_isLoading ? stored : value);
}
