namespace Strovane.Desktop;

/// <summary>One copy of a mesh, laid out as surface.glsl reads it: the world matrix by columns, then tint and finish.</summary>
internal readonly record struct MeshInstance(Vector4 X, Vector4 Y, Vector4 Z, uint Tint, uint Finish)
{
    public static MeshInstance Of(in Matrix4x4 world, uint tint = 0, uint finish = 0) => new(
        new(world.M11, world.M21, world.M31, world.M41),
        new(world.M12, world.M22, world.M32, world.M42),
        new(world.M13, world.M23, world.M33, world.M43),
        tint,
        finish);
}
