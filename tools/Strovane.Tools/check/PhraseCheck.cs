/*
 * Checks the phrase table for a missing language and for letters that the typeface lacks, then
 * searches the rules' source for literal lookups of names that the table does not hold.
 * CheckLetters also serves WidgetCheck, for the text that labels really show.
 */
using System.Text.RegularExpressions;

namespace Strovane.Tools;

public static partial class PhraseCheck
{
    public static void Check(IReadOnlyDictionary<string, Phrase> phrases, Findings findings)
    {
        foreach (var (name, phrase) in phrases)
        {
            if (string.IsNullOrWhiteSpace(phrase.English) || string.IsNullOrWhiteSpace(phrase.French))
                findings.Add("missing phrase", $"\"{name}\" lacks a language");
            CheckLetters(phrase.English + phrase.French, findings);
        }

        // The rules ask for some phrases only in moments that no shot reaches.
        foreach (var file in RuleSources())
        {
            foreach (var name in Lookup().Matches(File.ReadAllText(file)).Select(match => match.Groups[1].Value))
            {
                // The match holds the name as spelled in source, so an escape such as \n must
                // become the real character before it can equal a key.
                if (!phrases.ContainsKey(Regex.Unescape(name)))
                    findings.Add("missing phrase", $"\"{name}\"", Path.GetFileName(file));
            }
        }
    }

    public static void CheckLetters(string text, Findings findings)
    {
        // The fault is the letter's code, such as U+00C9 for É, so a letter lacking in many texts
        // is listed once, with the first of them.
        foreach (var letter in text.Where(letter => !Typeface.Of(FontWeight.ExtraBold).Has(letter)))
            findings.Add("not in the typeface", $"U+{(int)letter:X4}", text);
    }

    private static IEnumerable<string> RuleSources()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "Strovane.slnx")))
            root = root.Parent;
        // Away from the source tree the climb ends at null, and the search for lookups is skipped
        // without a fault.
        return root is null ? [] : Directory.EnumerateFiles(Path.Combine(root.FullName, "src"), "*.cs", SearchOption.AllDirectories);
    }

    [GeneratedRegex("""Localization\.Get\("([^"]+)"\)""")]
    private static partial Regex Lookup();
}
