namespace Strovane.Engine;

/// <summary>One choice out of a list that opens on a click. The list's buttons call <see cref="Choose"/>.</summary>
public sealed class DropDown : Control
{
    private int _value;

    public IReadOnlyList<string> Options { get; set; } = [];

    public Label? Caption { get; set; }

    public SceneObject? List { get; set; }

    public ClickList OnChange { get; } = new();

    /// <summary>The index of the choice. Changing it, from code too, runs <see cref="OnChange"/>.</summary>
    public int Value
    {
        get => _value;
        set
        {
            var index = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
            if (index == _value)
                return;

            _value = index;
            ShowCaption();
            OnChange.Invoke();
        }
    }

    public void Choose(int index)
    {
        Close();
        Value = index;
    }

    public void Close() => List?.SetActive(false);

    protected internal override void Clicked() => List?.SetActive(!List.ActiveSelf);

    protected override void OnEnable()
    {
        Close();
        ShowCaption();
    }

    private void ShowCaption()
    {
        if (Caption is not null && _value < Options.Count)
            Caption.Text = Options[_value];
    }
}
