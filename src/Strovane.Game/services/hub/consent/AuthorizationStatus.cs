/*
 * Holds the possible answers to a tracking request; names are saved as text, and NOT_DETERMINED
 * must stay first as the default.
 */
namespace Strovane.Game;

public enum AuthorizationStatus
{
    NOT_DETERMINED,
    RESTRICTED,
    DENIED,
    AUTHORIZED,
    NOT_ENABLED,
}
