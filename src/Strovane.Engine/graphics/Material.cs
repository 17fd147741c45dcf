namespace Strovane.Engine;

/// <summary>A surface. Its colour multiplies the mesh's own, and an alpha below 1 lets things show through.</summary>
public sealed record Material(Color Color, Finish Finish = Finish.Matte)
{
    /// <summary>Shows a mesh in its own colours.</summary>
    public static readonly Material Plain = new(Color.White);
}
