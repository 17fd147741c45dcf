/*
 * Packs four components into a uint, one byte each with X lowest, for colours, normals and surface
 * finishes.
 */
namespace Strovane.Desktop;

/// <summary>Four small numbers in the bytes of one.</summary>
internal static class Packed
{
    /// <summary>
    /// Adding a half makes the later truncation round: 0.5 gives 128.
    /// </summary>
    public static uint Color(Color color) => Bytes(Vector4.Clamp(color.ToVector(), Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f));

    /// <summary>
    /// Signed bytes: 1 becomes 127 and -1 becomes 129, its two's complement.
    /// </summary>
    public static uint Normal(Vector3 normal) => Bytes(new Vector4(normal * 127, 0));

    /// <summary>Gloss, metal and glow, as surface.glsl reads them.</summary>
    public static uint Finish(Finish finish) => Color(finish switch
    {
        Engine.Finish.Gloss => new(0.55f, 0, 0, 0),
        Engine.Finish.Metal => new(1, 0.85f, 0, 0),
        Engine.Finish.Glass => new(1, 0, 0, 0),
        Engine.Finish.Water => new(0.4f, 0, 0, 0),
        Engine.Finish.Emissive => new(0, 0, 1, 0),
        _ => default,
    });

    private static uint Bytes(Vector4 v) => (uint)((byte)(int)v.X | (byte)(int)v.Y << 8 | (byte)(int)v.Z << 16 | (byte)(int)v.W << 24);
}
