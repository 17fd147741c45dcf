/*
 * Names three arch shapes, with Flat as the default value.
 */
namespace Strovane.Content;

public enum Arch
{
    Flat,
    Round,
    Pointed,
}
