namespace Strovane.Desktop;

/// <summary>The switches of surface.glsl; each combination in use is compiled once, so plain things pay for no extras.</summary>
[Flags]
internal enum Look
{
    Plain = 0,
    Bricks = 1,
    Finish = 2,
    Water = 4,
    Transparent = 8,
    Shadows = 16,
    SoftShadows = 32,
    Depth = 64,
    Height = 128,
    Kept = 256,
}
