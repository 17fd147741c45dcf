/*
 * Checks one component as a widget: it must have a box, and if it is a label, its text must fit
 * that box, stay readable and use letters that the typeface has.
 */
namespace Strovane.Tools;

internal static class WidgetCheck
{
    /// <summary>The one label whose size a rule sets below the readable one.</summary>
    private const string SmallPrint = nameof(GDPRController.consentText);

    private static readonly TextLayout Layout = new();

    public static void Check(Component component, Findings findings)
    {
        // A widget without a box stops here, since a label's text is measured against its box.
        if (component is Widget && component.Object.Find<Box>() is null)
            findings.Add("no box", $"{component.GetType().Name} on {component.Object}");
        else if (component is Label label)
            CheckLabel(label, findings);
    }

    private static void CheckLabel(Label label, Findings findings)
    {
        // A hidden label catches up with the language only when it is shown.
        if (label.Object.Find<PhraseLabel>() is { IsRunning: false } phrase)
            label.Text = Localization.Get(phrase.Phrase);
        if (string.IsNullOrEmpty(label.Text))
            return;

        // The layout is shared by all labels, so Overflows speaks of this one just until the next
        // Fit.
        Layout.Fit(label);
        if (Layout.Overflows)
            findings.Add("overflows", $"\"{label.Text.ReplaceLineEndings(" / ")}\" in {label.Box.Rect.Size:0}", label.Object);

        // The smaller of the two sizes counts, as the text may shrink that far: size 30 with a
        // minimum of 12 is judged as 12.
        if (Math.Min(label.FontSize, label.MinFontSize) < Label.SmallestReadable && label.Object.Name != SmallPrint)
            findings.Add("too small", $"text of size {Math.Min(label.FontSize, label.MinFontSize)} on {label.Object}");
        PhraseCheck.CheckLetters(label.Text, findings);
    }
}
