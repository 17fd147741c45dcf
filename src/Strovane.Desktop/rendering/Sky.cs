namespace Strovane.Desktop;

/// <summary>Paints the gradient and its clouds on every pixel that nothing solid has taken.</summary>
internal sealed class Sky : IDisposable
{
    private readonly ShaderProgram _program = new("sky");
    private readonly VertexArray _empty = new();

    public void Draw(View view)
    {
        BorrowedContext.BeginPass(testDepth: true, blend: false, GlCode.None);
        view.Apply(_program.Use());
        _program.Set("cloudBand", view.CloudBand);
        _program.FillTarget(_empty);
    }

    public void Dispose()
    {
        _program.Dispose();
        _empty.Dispose();
    }
}
