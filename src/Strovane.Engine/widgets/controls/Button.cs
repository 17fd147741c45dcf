namespace Strovane.Engine;

public sealed class Button : Control
{
    public Button(Action? authoredAction = null)
    {
        if (authoredAction is not null)
            OnClick.Author(authoredAction);
    }

    /// <summary>Give one button another's list and both do the same.</summary>
    public ClickList OnClick { get; set; } = new();

    protected internal override void Clicked() => OnClick.Invoke();
}
