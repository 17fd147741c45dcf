namespace Strovane.Content;

/// <summary>How a <see cref="Figure"/> is dressed. The additions are drawn in the space of a figure that stands on the origin.</summary>
public sealed record Outfit(string Shirt, string Trousers, string Skin = "#F6C9A0", string Shoes = "#5A3A26")
{
    /// <summary>A vest, tie or cape. The chest spans y 0.34 to 0.8, x ±0.23 and z ±0.15.</summary>
    public Action<MeshBuilder>? OnBody { get; init; }

    /// <summary>A hat, hair or glasses. The head is a ball of radius 0.22 about y 0.97.</summary>
    public Action<MeshBuilder>? OnHead { get; init; }

    /// <summary>Something held in the right hand, which hangs at (0.3, 0.4, 0).</summary>
    public Action<MeshBuilder>? InHand { get; init; }
}
