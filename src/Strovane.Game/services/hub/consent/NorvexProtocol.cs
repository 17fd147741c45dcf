namespace Strovane.Game;

/// <summary>What the hub tells the game about consent.</summary>
public interface NorvexProtocol
{
    void GDPRPopupAccepted();

    void StatusFetched(bool shouldAsk);
}
