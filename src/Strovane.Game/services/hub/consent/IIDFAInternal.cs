/*
 * Receives the tracking status and identifier, possibly while EnableIDFA is still running.
 */
namespace Strovane.Game;

public interface IIDFAInternal
{
    void AuthorizationReceived(AuthorizationStatus status, string idfa);
}
