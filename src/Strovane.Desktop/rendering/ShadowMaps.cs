namespace Strovane.Desktop;

/// <summary>
/// The sun's shadow, and a wider, coarser map of the ground: the heights around each spot, which darken it where things meet it,
/// and the shadows that fall on it beyond the reach of the first map.
/// Settled things are drawn once and new bricks on top of them; only what moves is drawn in every frame, onto a copy.
/// The bricks alone are kept too, so that a scaffold can climb without all of them being drawn again.
/// A map for a still picture has one copy and no map of the ground.
/// </summary>
internal sealed unsafe class ShadowMaps(int size, bool soft, bool isStill = false) : IDisposable
{
    private const int ContactSize = 768;
    private const float ContactReach = 1.5f;
    private const int FramesBetweenBlurs = 30;

    private readonly RenderTarget _settled = RenderTarget.ShadowDepth(size);
    private readonly RenderTarget? _bricks = isStill ? null : RenderTarget.ShadowDepth(size);
    private readonly RenderTarget? _withMovers = isStill ? null : RenderTarget.ShadowDepth(size);
    private readonly RenderTarget _brickHeights = GroundMap(isStill ? 1 : ContactSize);
    private readonly RenderTarget _heights = GroundMap(isStill ? 1 : ContactSize);
    private readonly RenderTarget _halfBlurred = GroundMap(isStill ? 1 : ContactSize);
    private readonly RenderTarget _contact = GroundMap(isStill ? 1 : ContactSize);
    private readonly bool _withContact = !isStill;
    private (int Signature, Vector3 ToSun, Vector3 Centre, float Radius) _drawnFor;
    private (int Signature, Vector3 ToSun, Vector3 Centre, float Radius) _bricksDrawnFor;
    private long _bricksDrawnAt;
    private Matrix4x4 _fromSun;
    private bool _hasMovers;
    private bool _isBlurStale;
    private long _blurredAt;

    public Look Look { get; } = soft ? Look.Shadows | Look.SoftShadows : Look.Shadows;

    public int Size => size;

    /// <summary>The last update changed how the ground is darkened.</summary>
    public bool HasNewContact { get; private set; }

    private float ContactRadius => _drawnFor.Radius * 2.8f;

    public void Update(DrawList list, SurfacePass pass, PictureFilters filters, Vector3 toSun, Vector3 centre, float radius)
    {
        var wanted = (list.SettledSignature, toSun, centre, radius);
        var afresh = wanted != _drawnFor;
        _drawnFor = wanted;
        var up = MathF.Abs(toSun.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        _fromSun = Matrix4x4.CreateLookToLeftHanded(centre, -toSun, up) * Matrix4x4.CreateScale(1 / radius, 1 / radius, 0.4f / radius);

        if (afresh)
            DrawSettled(list, pass);
        else
            DrawBricks(list, pass, _settled, _heights, since: list.Frame - 1);
        // Bricks that come in over a few frames are all blurred in once they are in, with the kept scenery that the blur relights.
        var isCatchingUp = false;
        foreach (var bricks in list.Bricks)
        {
            _isBlurStale |= bricks.GrewAt == list.Frame;
            isCatchingUp |= bricks.IsCatchingUp;
        }

        var isBlurDue = _isBlurStale && !isCatchingUp && Math.Abs(Time.Frame - _blurredAt) >= FramesBetweenBlurs;
        HasNewContact = _withContact && (afresh || isBlurDue);
        if (HasNewContact)
            Blur(filters);
        DrawMovers(list, pass);
    }

    public void Apply(ShaderProgram program)
    {
        var corner = _drawnFor.Centre - new Vector3(ContactRadius);
        program.Set("toShadowMap", _fromSun * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new(0.5f)));
        program.Set("shadowTexel", new Vector4(1f / size, 2 * _drawnFor.Radius / size, 0, 0));
        program.Set("contactArea", new Vector4(corner.X, corner.Z, 0.5f / ContactRadius, _withContact ? 1 : 0));
        program.SetTexture("shadowMap", 1, (_hasMovers ? _withMovers! : _settled).Texture);
        program.SetTexture("contactMap", 2, _contact.Texture);
    }

    public void Dispose()
    {
        foreach (var target in (RenderTarget?[])[_bricks, _settled, _withMovers, _brickHeights, _heights, _halfBlurred, _contact])
            target?.Dispose();
    }

    private static RenderTarget GroundMap(int side) => RenderTarget.Picture(side, side);

    private static void EndPasses()
    {
        Gl.Disable(GlCode.DepthOffset);
        Gl.ColorMask(1, 1, 1, 1);
        Gl.BlendEquation(GlCode.Add);
    }

    private void DrawSettled(DrawList list, SurfacePass pass)
    {
        if (_bricks is null)
        {
            _settled.BindAndClear();
            DrawBricks(list, pass, _settled, _heights, since: 0);
            BeginDepths(pass);
            list.SettledCasters.Draw(pass);
            EndPasses();
            return;
        }

        var wanted = _drawnFor with { Signature = list.BricksSignature };
        if (wanted != _bricksDrawnFor)
        {
            _bricks.BindAndClear();
            _brickHeights.BindAndClear();
            _bricksDrawnAt = 0;
        }

        DrawBricks(list, pass, _bricks, _brickHeights, since: _bricksDrawnAt);
        (_bricksDrawnFor, _bricksDrawnAt) = (wanted, list.Frame);

        _bricks.CopyTo(_settled, GlCode.DepthBit);
        BeginDepths(pass);
        list.SettledCasters.Draw(pass);
        EndPasses();
        if (!_withContact)
            return;

        _brickHeights.CopyTo(_heights, GlCode.ColorBit);
        BeginHeights(pass, slant: Vector3.Zero);
        list.Floors.Draw(pass);
        list.SettledCasters.Draw(pass);
        BeginHeights(pass, slant: -_drawnFor.ToSun / MathF.Max(0.2f, _drawnFor.ToSun.Y));
        list.SettledCasters.Draw(pass);
        EndPasses();
    }

    private void DrawBricks(DrawList list, SurfacePass pass, RenderTarget depths, RenderTarget heights, long since)
    {
        depths.Bind();
        BeginDepths(pass);
        foreach (var bricks in list.Bricks)
            bricks.DrawIntoMap(pass, since);
        EndPasses();
        if (!_withContact)
            return;

        heights.Bind();
        BeginHeights(pass, slant: Vector3.Zero);
        foreach (var bricks in list.Bricks)
            bricks.DrawIntoMap(pass, since);
        EndPasses();
    }

    private void BeginDepths(SurfacePass pass)
    {
        pass.BeginMap(Look.Depth, _fromSun, GlCode.None);
        Gl.Enable(GlCode.DepthOffset);
        Gl.PolygonOffset(1.5f, 4);
    }

    /// <summary>Seen from straight above, heights go into red; seen at the sun's slant, into green, as the far shadows.</summary>
    private void BeginHeights(SurfacePass pass, Vector3 slant)
    {
        var (scale, centre) = (1 / ContactRadius, _drawnFor.Centre);
        var fromAbove = new Matrix4x4(scale, 0, 0, 0, 0, 0, 0, 0, 0, scale, 0, 0, -centre.X * scale, -centre.Z * scale, 0, 1);
        var isUpright = slant == Vector3.Zero;
        Gl.BlendEquation(GlCode.Greatest);
        Gl.ColorMask((byte)(isUpright ? 1 : 0), (byte)(isUpright ? 0 : 1), 0, 0);
        pass.BeginMap(Look.Height, Matrix4x4.Identity with { M21 = slant.X, M23 = slant.Z } * fromAbove, GlCode.Back);
    }

    private void Blur(PictureFilters filters)
    {
        (_isBlurStale, _blurredAt) = (false, Time.Frame);
        var step = ContactReach / 4 * ContactSize / (2 * ContactRadius);
        _halfBlurred.Bind();
        filters.Blur(_heights, new(step, 0));
        _contact.Bind();
        filters.Blur(_halfBlurred, new(0, step));
    }

    // Only their far sides are drawn, so neither a mover nor the card that stands in for it can shade its own front.
    private void DrawMovers(DrawList list, SurfacePass pass)
    {
        _hasMovers = _withMovers is not null && !list.MovingCasters.IsEmpty;
        if (!_hasMovers)
            return;
        _settled.CopyTo(_withMovers!, GlCode.DepthBit);
        pass.BeginMap(Look.Depth, _fromSun, GlCode.Front);
        list.MovingCasters.Draw(pass);
    }
}
