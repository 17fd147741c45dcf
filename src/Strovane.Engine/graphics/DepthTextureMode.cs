/*
 * None is zero, so a Camera starts with it.
 */
namespace Strovane.Engine;

public enum DepthTextureMode
{
    None,
    Depth,
}
