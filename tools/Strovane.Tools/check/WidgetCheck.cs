namespace Strovane.Tools;

internal static class WidgetCheck
{
    private static readonly TextLayout Layout = new();

    public static void Check(Component component, bool awaitsRule, Findings findings)
    {
        if (component is Widget && component.Object.Find<Box>() is null)
            findings.Add("no box", $"{component.GetType().Name} on {component.Object}");
        else if (component is Label label)
            CheckLabel(label, findings);
        else if (component is Button { Interactable: true, OnClick.Count: 0 } button && !awaitsRule && !IsWiredInPlay(button))
            findings.Add("no action", $"{button.Object}");
    }

    private static void CheckLabel(Label label, Findings findings)
    {
        // A hidden label catches up with the language only when it is shown.
        if (label.Object.Find<PhraseLabel>() is { IsRunning: false } phrase)
            label.Text = Localization.Get(phrase.Phrase);
        if (string.IsNullOrEmpty(label.Text))
            return;

        Layout.Fit(label);
        if (Layout.Overflows)
            findings.Add("overflows", $"\"{label.Text.ReplaceLineEndings(" / ")}\" in {label.Box.Rect.Size:0}", label.Object);

        // Small print is allowed where it was asked for by lowering the label's smallest size too.
        if (label.FontSize < Math.Min(label.MinFontSize, Label.SmallestReadable))
            findings.Add("too small", $"text of size {label.FontSize} on {label.Object}");
        PhraseCheck.CheckLetters(label.Text, findings);
    }

    // A rule on the button's own object adds the action when it is created, which a hidden one has not been yet.
    private static bool IsWiredInPlay(Button button) =>
        !button.IsRunning && button.Object.Components.Any(other => other.GetType().Assembly == typeof(GameManager).Assembly);
}
