/*
 * Decides whether a list registers as bricks or, for wood and glass, as fittings.
 */
namespace Strovane.Game.BuildingScripts;

public enum PieceKind
{
    Brick,
    Wood,
    Glass,
}
