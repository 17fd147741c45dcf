namespace Strovane.Engine;

/// <summary>Something drawn in the 3D view while it is enabled.</summary>
public abstract class Renderer : Component
{
    public Material Material { get; set; } = Material.Plain;
}
