namespace Strovane.Game;

/// <summary>Keeps a button from being used for as long as its own object shows.</summary>
public sealed class HideButtonOnEnable : Component
{
    public Button button = null!;

    protected override void OnEnable() => button.Interactable = false;

    protected override void OnDisable() => button.Interactable = true;
}
