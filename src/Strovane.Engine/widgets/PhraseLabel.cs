namespace Strovane.Engine;

/// <summary>Keeps the label on its object showing a phrase in the current language.</summary>
public sealed class PhraseLabel(string phrase) : Component
{
    private string _phrase = phrase;
    private string? _shownLanguage;

    public string Phrase
    {
        get => _phrase;
        set
        {
            _phrase = value;
            Show();
        }
    }

    internal override void OnAttach() => Show();

    protected override void OnEnable()
    {
        // Only a change of language rewrites the label, so a rule may put a text of its own there meanwhile.
        if (_shownLanguage != Localization.Language)
            Show();
        Localization.LanguageChanged += Show;
    }

    protected override void OnDisable() => Localization.LanguageChanged -= Show;

    private void Show()
    {
        _shownLanguage = Localization.Language;
        Object.Get<Label>().Text = Localization.Get(_phrase);
    }
}
