/*
 * Loads two drawings by file name through the shared cache.
 */
namespace Strovane.Content;

public static partial class Art
{
    public static Sprite Bell => Load("bell");

    public static Sprite Shield => Load("shield");
}
