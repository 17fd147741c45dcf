namespace Strovane.Desktop;

/// <summary>
/// A portrait of <see cref="ModelPortraits"/> while it is taken, in steps: the meshes, the shadows, the lit picture, the outline.
/// A whole monument takes longer than a frame may have, so its steps can be spread over several.
/// </summary>
internal sealed class PortraitSitting(Func<SceneObject> model, int pixels) : IDisposable
{
    public Func<SceneObject> Model => model;

    public int Pixels => pixels;

    /// <summary>The steps taken.</summary>
    public int Steps { get; set; }

    /// <summary>A square of premultiplied RGBA bytes, the top row first, once the last step is taken.</summary>
    public byte[]? Result { get; set; }

    /// <summary>The model's, which are let go once they are on the graphics card.</summary>
    public List<MeshRenderer> Meshes { get; set; } = [];

    public List<PieceBatch> Batches { get; set; } = [];

    /// <summary>A monument, which is built for the sake of its portrait alone.</summary>
    public bool IsMonument { get; set; }

    public float Outline { get; set; }

    public ShadowMaps? Shadows { get; set; }

    public RenderTarget? Lit { get; set; }

    public RenderTarget? Outlined { get; set; }

    public void Dispose()
    {
        Shadows?.Dispose();
        Lit?.Dispose();
        Outlined?.Dispose();
        (Shadows, Lit, Outlined) = (null, null, null);
    }
}
