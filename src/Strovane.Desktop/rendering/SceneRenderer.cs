namespace Strovane.Desktop;

/// <summary>Draws the 3D view of the open scene into whatever Raylib is drawing into.</summary>
/// <param name="spreadsBricks">Set, bricks shown in great numbers at once come in over a few frames, so that none is held up.</param>
public sealed unsafe class SceneRenderer(bool spreadsBricks) : IDisposable
{
    private readonly View _view = new();
    private readonly DrawList _list = new() { SpreadsGrowth = spreadsBricks };
    private readonly SurfacePass _pass = new();
    private readonly PictureFilters _filters = new();
    private readonly Sky _sky = new();
    private readonly ParticleRenderer _particles = new();
    private (Runtime? Runtime, int Scene) _scene;
    private (int Width, int Height, Quality Quality) _setUpFor;
    private ShadowMaps? _shadows;
    private KeptPicture? _kept;
    private RenderTarget? _multisampled;
    private RenderTarget? _picture;

    /// <summary>How many monuments' bricks have been made ready to draw, each in the frame that first draws them.</summary>
    public int BrickworksMade => _list.BrickworksMade;

    public void Draw(int width, int height, Quality quality)
    {
        using var context = new BorrowedContext();
        if (_scene != (Runtime.Current, Runtime.Current.ScenesOpened))
            _list.FreeAll();
        _scene = (Runtime.Current, Runtime.Current.ScenesOpened);

        if (Camera.Main is not { IsRunning: true } camera)
        {
            Gl.ClearColor(0.137f, 0.188f, 0.29f, 1);
            Gl.Clear(GlCode.ColorBit);
            return;
        }

        SetUp(width, height, quality);
        _view.Aim(camera, width, height);
        var made = _list.BrickworksMade;
        Gather();

        // Whether a monument's bricks are new here is known once their chunks are made, before anything is drawn.
        if (_list.BrickworksMade != made)
            Memory.ClearUpBeforeBricks();
        _shadows?.Update(_list, _pass, _filters, _view.ToSun, _view.Sun.ShadowCentre, _view.Sun.ShadowRadius);
        _kept?.Update(_list, _pass, _view, _shadows!);

        if (_multisampled is not null)
        {
            _multisampled.BindAndClear();
        }
        else
        {
            if (_picture is not null)
                _picture.Bind();
            else
                context.BindOuterTarget();
            Gl.DepthMask(1);
            Gl.Clear(GlCode.DepthBit);
        }

        // Four samples of the sky would cost four times one, so it goes under the multisampled picture as that is resolved.
        _list.DrawLit(_pass, _view, _shadows, _multisampled is null ? _sky : null, _kept);
        _particles.Draw(_view);
        if (_multisampled is null && _picture is null)
            return;
        context.BindOuterTarget();
        if (_multisampled is not null)
            _sky.DrawUnder(_view, _multisampled);
        else
            _filters.SmoothEdges(_picture!);
    }

    public void Dispose()
    {
        foreach (var part in (IDisposable?[])[_list, _pass, _filters, _sky, _particles, _shadows, _kept, _multisampled, _picture])
            part?.Dispose();
    }

    private void Gather()
    {
        _list.Begin();
        var (meshes, batches) = (Enabled<MeshRenderer>.All, Enabled<PieceBatch>.All);
        for (var i = 0; i < meshes.Count; i++)
            _list.Add(meshes[i], _view, meshes[i].IsStatic);
        for (var i = 0; i < batches.Count; i++)
            _list.Add(batches[i], _view);
        _list.End(_view);
    }

    private void SetUp(int width, int height, Quality quality)
    {
        if (_setUpFor == (width, height, quality))
            return;
        if (_setUpFor.Quality != quality)
        {
            _shadows?.Dispose();
            _shadows = quality switch
            {
                Quality.High => new ShadowMaps(2048, soft: true),
                Quality.Bare => null,
                _ => new ShadowMaps(1280, soft: false),
            };
        }

        _setUpFor = (width, height, quality);
        _list.Grain = quality == Quality.High ? 0.6f : 1.5f;
        _kept?.Dispose();
        _multisampled?.Dispose();
        _picture?.Dispose();
        _kept = quality is Quality.Low or Quality.Medium ? new KeptPicture(width, height) : null;
        _multisampled = quality == Quality.High ? RenderTarget.Multisampled(width, height) : null;
        _picture = quality == Quality.Medium ? RenderTarget.Picture(width, height, withDepth: true) : null;
    }
}
