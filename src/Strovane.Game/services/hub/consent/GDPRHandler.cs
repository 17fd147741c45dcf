/*
 * Lets GDPRManager report a granted consent, after the agreement has been saved.
 */
namespace Strovane.Game;

public interface GDPRHandler
{
    void GrantGDPRConsent();
}
