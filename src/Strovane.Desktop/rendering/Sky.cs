namespace Strovane.Desktop;

/// <summary>Paints the gradient and its clouds on every pixel that nothing solid has taken.</summary>
internal sealed class Sky : IDisposable
{
    private readonly ShaderProgram _program = new("sky");
    private readonly ShaderProgram _under = new("sky", "UNDER");
    private readonly VertexArray _empty = new();

    public void Draw(View view)
    {
        BorrowedContext.BeginPass(testDepth: true, blend: false, GlCode.None);
        view.Apply(_program.Use());
        _program.Set("cloudBand", view.CloudBand);
        _program.FillTarget(_empty);
    }

    /// <summary>
    /// Fills the bound target with a multisampled picture, drawn over nothing, and the sky where it left room: the sky is worked
    /// out once a pixel, not once a sample, and what covers it costs nothing.
    /// </summary>
    public void DrawUnder(View view, RenderTarget picture)
    {
        BorrowedContext.BeginPass(testDepth: false, blend: false, GlCode.None);
        view.Apply(_under.Use());
        _under.Set("cloudBand", view.CloudBand);
        _under.SetTexture("picture", 0, picture.Texture, GlCode.MultisampledTexture);
        _under.FillTarget(_empty);
    }

    public void Dispose()
    {
        _program.Dispose();
        _under.Dispose();
        _empty.Dispose();
    }
}
