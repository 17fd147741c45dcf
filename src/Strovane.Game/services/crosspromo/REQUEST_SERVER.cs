/*
 * Chooses the campaign server; UNDEFINED leaves the kit's current target unchanged.
 */
namespace Strovane.Game.Norvex;

public enum REQUEST_SERVER
{
    PROD,
    PREPROD,
    UNDEFINED,
}
