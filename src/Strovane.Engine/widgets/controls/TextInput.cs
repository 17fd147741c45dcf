/*
 * Collects typed characters into Text while it holds the keyboard. Clicked takes the keyboard, and
 * OnFrame edits the text until a press elsewhere or disabling gives it up. The bar that marks
 * typing goes to the label only.
 */
namespace Strovane.Engine;

/// <summary>One line of typed text. It has the keyboard from a click on it until a press elsewhere.</summary>
public sealed class TextInput : Control
{
    private string _text = "";
    private bool _hasKeyboard;

    public Label? Label { get; set; }

    public int MaxLength { get; set; } = 24;

    public bool DigitsOnly { get; set; }

    public string Text
    {
        get => _text;
        set
        {
            // MaxLength and DigitsOnly limit typing, not text set from code.
            _text = value;
            Label?.Text = _hasKeyboard ? value + "|" : value;
        }
    }

    protected internal override void Clicked() => TakeKeyboard(true);

    protected override void OnDisable() => TakeKeyboard(false);

    protected override void OnFrame()
    {
        if (!_hasKeyboard)
            return;

        foreach (var typed in Input.TypedText)
        {
            if (typed == '\b')
                Text = _text[..Math.Max(0, _text.Length - 1)];
            else if (_text.Length < MaxLength && (DigitsOnly ? char.IsAsciiDigit(typed) : !char.IsControl(typed)))
                Text = _text + typed;
        }

        // Checked after the typed characters, so those of this frame still count.
        if (Input.PointerWentDown && !IsHovered)
            TakeKeyboard(false);
    }

    private void TakeKeyboard(bool taken)
    {
        _hasKeyboard = taken;
        // Setting the text to itself redraws the label with or without the bar.
        Text = _text;
    }
}
