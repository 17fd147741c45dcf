/*
 * Runs full-target passes that read one picture and write the bound target, which must not be the
 * source itself. The public methods differ only in switch, reach and ink; Run compiles the program
 * at its first use and keeps it until Dispose.
 */
namespace Strovane.Desktop;

/// <summary>The passes of filter.glsl. Each fills the bound target from a picture.</summary>
internal sealed class PictureFilters : IDisposable
{
    private readonly VertexArray _empty = new();
    private readonly Dictionary<string, ShaderProgram> _programs = [];

    public void SmoothEdges(RenderTarget source) => Run("SMOOTH_EDGES", source, Vector2.One);

    public void Blur(RenderTarget source, Vector2 pixelsAStep) => Run("BLUR", source, pixelsAStep);

    public void Outline(RenderTarget source, float pixels, Color ink) => Run("OUTLINE", source, new(pixels), ink);

    public void Dispose()
    {
        _empty.Dispose();
        foreach (var program in _programs.Values)
            program.Dispose();
    }

    private void Run(string filter, RenderTarget source, Vector2 reach, Color ink = default)
    {
        if (!_programs.TryGetValue(filter, out var program))
            _programs[filter] = program = new ShaderProgram("filter", filter);
        BorrowedContext.BeginPass(testDepth: false, blend: false, GlCode.None);
        program.Use().SetTexture("source", 0, source.Texture);
        // Turns pixels into fractions of the picture: one pixel of 800 is 0.00125.
        program.Set("reach", new Vector4(reach.X / source.Width, reach.Y / source.Height, 0, 0));
        program.Set("ink", ink.ToVector());
        // The vertex array feeds nothing; drawing merely needs one bound.
        program.FillTarget(_empty);
    }
}
