namespace Strovane.Engine;

/// <summary>Texts by phrase name, in the current language.</summary>
public static class Localization
{
    public const string English = "English";
    public const string French = "French";

    public static event Action? LanguageChanged
    {
        add => Runtime.Current.LanguageChanged += value;
        remove => Runtime.Current.LanguageChanged -= value;
    }

    public static string Language
    {
        get => Runtime.Current.Language;
        set => Runtime.Current.SetLanguage(value);
    }

    /// <summary>A name with no phrase stands for itself, and is noted for the content check.</summary>
    public static string Get(string name)
    {
        if (Runtime.Current.Game.Phrases.TryGetValue(name, out var phrase))
            return Language == French ? phrase.French : phrase.English;
        Runtime.Current.MissingPhrases.Add(name);
        return name;
    }
}
