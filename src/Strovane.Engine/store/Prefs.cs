namespace Strovane.Engine;

/// <summary>The preferences store. A value of the wrong kind reads as absent; a whole number also reads as a float.</summary>
public static class Prefs
{
    private static PreferenceStore Store => Runtime.Current.Store;

    public static bool HasKey(string key) => Store.Has(key);

    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    /// <summary>A stored number brought within its bounds, for values that steer loops, look-ups or prices.</summary>
    public static int GetIntWithin(string key, int least, int most) => Math.Clamp(GetInt(key, least), least, most);

    public static float GetFloatWithin(string key, float least, float most) => Math.Clamp(GetFloat(key, least), least, most);

    public static float GetFloat(string key, float fallback = 0) => Store.GetFloat(key, fallback);

    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetFloat(string key, float value) => Store.Set(key, value);

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static void DeleteKey(string key) => Store.Delete(key);

    /// <inheritdoc cref="PreferenceStore.Wipe"/>
    public static void Wipe() => Store.Wipe();

    /// <summary>The last write failed, so what has changed since then is not on disk. Writes go on being tried.</summary>
    public static bool IsSaveFailing => Store.IsFailing;

    /// <summary>The folder that holds the save.</summary>
    public static string SaveFolder => Path.GetDirectoryName(Store.FilePath) ?? "";

    /// <summary>Writes the store to disk at the end of the frame, once however often it is asked.</summary>
    public static void Save() => Store.RequestFlush();
}
