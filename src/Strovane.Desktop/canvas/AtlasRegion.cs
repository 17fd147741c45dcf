namespace Strovane.Desktop;

/// <summary>Pixels in the atlas: a texture, and the texture coordinates of the lower left and upper right corners.</summary>
internal readonly record struct AtlasRegion(uint Texture, Vector2 Low, Vector2 High)
{
    /// <summary>The part between two corners that are given as fractions of this region.</summary>
    public AtlasRegion Part(Vector2 from, Vector2 to) => new(Texture, Low + (High - Low) * from, Low + (High - Low) * to);
}
