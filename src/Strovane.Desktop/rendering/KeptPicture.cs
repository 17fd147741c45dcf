namespace Strovane.Desktop;

/// <summary>
/// The bricks and the scenery as a camera at rest sees them. Shading them is a software renderer's greatest cost, so they are drawn
/// once, and only what changes on top. Each pixel is kept both in the sun and in the shade, with its place in the shadow map:
/// shadows still move over it in every frame. Its depth is split between the place's last channel and the sunlit picture's alpha,
/// which a whole layer of floats would otherwise hold.
/// </summary>
internal sealed unsafe class KeptPicture(int width, int height) : IDisposable
{
    private readonly RenderTarget _layers = RenderTarget.Layered(width, height, GlCode.Rgba8, GlCode.Rgba8, GlCode.Rgba16);
    private readonly ShaderProgram _program = new("kept");
    private readonly VertexArray _empty = new();
    private (int View, int Settled, int Look) _wanted;
    private bool _hadChanged = true;

    /// <summary>False while the view changes from frame to frame, when keeping would cost more than it saves.</summary>
    public bool IsCurrent { get; private set; }

    public void Update(DrawList list, SurfacePass pass, View view, ShadowMaps shadows)
    {
        var wanted = (view.Signature, list.SettledSignature, list.SceneryLook);
        var hasChanged = wanted != _wanted;
        var afresh = hasChanged || !IsCurrent;
        IsCurrent = !(hasChanged && _hadChanged);
        (_wanted, _hadChanged) = (wanted, hasChanged);
        if (!IsCurrent)
            return;

        if (afresh)
            _layers.BindAndClear();
        else
            _layers.Bind();
        pass.BeginLit(view, shadows, Look.Kept);
        foreach (var bricks in list.Bricks)
            bricks.DrawSeen(pass, view, seeThrough: false, onlyChanged: !afresh);
        if (afresh || shadows.HasNewContact)
            list.Scenery.Draw(pass);
    }

    /// <summary>Puts it into the bound target, with its depths.</summary>
    public void Draw(ShadowMaps shadows)
    {
        BorrowedContext.BeginPass(testDepth: true, blend: false, GlCode.None);
        shadows.Apply(_program.Use());
        _program.SetTexture("inSun", 3, _layers.Layers[0]);
        _program.SetTexture("inShade", 4, _layers.Layers[1]);
        _program.SetTexture("places", 5, _layers.Layers[2]);
        _program.FillTarget(_empty);
    }

    public void Dispose()
    {
        _layers.Dispose();
        _program.Dispose();
        _empty.Dispose();
    }
}
