namespace Strovane.Game.SmartUiScript;

/// <summary>An upgrade that the cheapest-upgrade button may offer, with the widgets of its own row to borrow from.</summary>
public sealed class MyList
{
    public ButtonType buttonType;
    public Money priceAmount = new();
    public Button button = null!;
    public Picture image = null!;
    public Label levelText = null!;
}
