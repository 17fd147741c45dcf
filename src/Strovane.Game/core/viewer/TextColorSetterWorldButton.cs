namespace Strovane.Game.Helpers;

/// <summary>Colours a button's caption by whether the button can be used when the scene starts.</summary>
public sealed class TextColorSetterWorldButton : Component
{
    public Label? childText;
    public Color disableColor;
    public Color enableColor;

    protected override void OnStart() => childText?.Color = Object.Get<Button>().Interactable ? enableColor : disableColor;
}
