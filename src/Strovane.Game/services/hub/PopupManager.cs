namespace Strovane.Game;

/// <summary>The hub's place for pop-ups of the publisher's own. The game has its own rating prompt.</summary>
public sealed class PopupManager
{
    public void ShowRatePopup()
    {
    }
}
