/*
 * Each value is a bit position in InputState's int masks, so 32 fit.
 */
namespace Strovane.Engine;

public enum Key
{
    Escape,
    Left,
    Right,
}
