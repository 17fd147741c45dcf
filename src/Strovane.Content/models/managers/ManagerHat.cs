/*
 * Names the headgear that ManagerDress.Of picks and ManagerFigures.Hat models.
 */
namespace Strovane.Content;

public enum ManagerHat
{
    HardHat,
    TopHat,
    Crown,
    Cap,
    PeakedCap,
    Bicorne,
}
