using System.Text;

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

    /// <summary>
    /// Writes the figures of a text to be shown as the current language writes them: French takes a decimal comma and a
    /// space before the percent sign. What is stored is never written this way.
    /// </summary>
    public static string Figures(string text)
    {
        if (Runtime.CurrentOrNone?.Language != French || text.AsSpan().IndexOfAny('.', '%') < 0)
            return text;

        var written = new StringBuilder(text.Length + 2);
        for (var i = 0; i < text.Length; i++)
        {
            var (letter, afterFigure) = (text[i], i > 0 && char.IsAsciiDigit(text[i - 1]));
            if (letter == '.' && afterFigure && i + 1 < text.Length && char.IsAsciiDigit(text[i + 1]))
                letter = ',';
            else if (letter == '%' && afterFigure)
                written.Append(' ');
            written.Append(letter);
        }

        return written.ToString();
    }
}
