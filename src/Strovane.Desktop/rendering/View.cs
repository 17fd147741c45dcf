namespace Strovane.Desktop;

/// <summary>A point of view with its light and air: everything that is the same for all surfaces of one picture.</summary>
internal sealed class View
{
    // Less blue than the lamp's own colour, since the sky adds its blue on top.
    private static readonly Vector4 SunOverFill = new(0.77f, 0.735f, 0.6f, 0);
    private static readonly Atmosphere SunnyDay = new();
    private static readonly DirectionalLight DefaultSun = new();

    private readonly Plane[] _sides = new Plane[6];
    private Atmosphere _air = SunnyDay;
    private Vector4 _hazePlane;
    private Vector4 _skyRise;

    public Matrix4x4 ViewProjection { get; private set; }

    public Vector3 Eye { get; private set; }

    public Quaternion Rotation { get; private set; }

    /// <summary>How many pixels tall one unit is, one unit away.</summary>
    public float PixelsPerUnit { get; private set; }

    public DirectionalLight Sun { get; private set; } = DefaultSun;

    public Vector3 ToSun { get; private set; }

    /// <summary>The pixel row above which only sky is seen, and what else sky.glsl needs to place the clouds.</summary>
    public Vector4 CloudBand { get; private set; }

    /// <summary>Changes when a surface that stands still would look different.</summary>
    public int Signature => HashCode.Combine(
        HashCode.Combine(ViewProjection, _hazePlane, _air.Sky, _air.Haze, _air.SkyFill, _air.GroundFill),
        HashCode.Combine(ToSun, Sun.Color, Sun.Intensity, Sun.ShadowStrength, Sun.ShadowCentre, Sun.ShadowRadius));

    /// <summary>Looks through a camera of the scene, in the scene's light.</summary>
    public void Aim(Camera camera, int width, int height)
    {
        _air = Atmosphere.Main is { IsRunning: true } air ? air : SunnyDay;
        Sun = DirectionalLight.Main is { IsRunning: true } sun ? sun : DefaultSun;
        ToSun = Sun == DefaultSun ? Vector3.Normalize(new(-0.55f, 0.75f, -0.38f)) : -Sun.Object.Forward;

        var (eye, forward) = (camera.Object.Position, camera.Object.Forward);
        var ahead = Vector3.Normalize(Vector3.Cross(camera.Object.Right, Vector3.UnitY) + new Vector3(0, 0, 1e-6f));
        var site = _air == SunnyDay ? Vector3.Zero : _air.Object.Position;
        var depth = MathF.Max(1, _air.HazeEnd - _air.HazeStart);
        _hazePlane = new Vector4(ahead, -Vector3.Dot(ahead, site) - _air.HazeStart) / depth;

        // Nothing shows beyond the haze, so the far plane stands there and the sky has the rest.
        var hazeEnd = site + ahead * (_air.HazeStart + depth);
        var far = Vector3.Dot(hazeEnd - eye, forward) + 2 + 150 * MathF.Max(0, forward.Y) + 60 * MathF.Max(0, -forward.Y - 0.8f);
        far = MathF.Max(camera.Near + 1, MathF.Min(far, camera.Far));
        Aim(eye, camera.Object.Rotation, camera.FieldOfView, width, height, camera.Near, far);

        var skyRow = Math.Clamp(RowOf(hazeEnd, height), 0, height);
        var paleRow = MathF.Min(RowOf(hazeEnd - ahead * depth * 0.4f, height), 0.9f * height);
        var rise = 1 / Math.Clamp(height - paleRow, 0.22f * height, 0.6f * height);
        _skyRise = new(rise, -paleRow * rise, 0, 0);
        CloudBand = new(skyRow + 0.035f * height, 1f / height, MathF.Atan2(ahead.X, ahead.Z) / MathF.Tau * (7 * 64 / 46f), 0);
    }

    /// <summary>Looks at a model that stands in no scene, under a studio's sun and with no haze.</summary>
    public void Aim(Vector3 eye, Quaternion rotation, float fieldOfView, int pixels, float near, float far, Vector3 toSun)
    {
        ToSun = toSun;
        Aim(eye, rotation, fieldOfView, pixels, pixels, near, far);
    }

    /// <summary>Narrows the view to the band of its rows from one to another, counted from the bottom, which then fills the picture.</summary>
    public void Narrow(int from, int to, int rows)
    {
        var stretch = rows / (float)(to - from);
        Project(ViewProjection * (Matrix4x4.Identity with { M22 = stretch, M42 = stretch * (1 - (from + to) / (float)rows) }));
    }

    public bool Sees(Vector3 centre, float radius)
    {
        foreach (var side in _sides)
        {
            if (Plane.DotCoordinate(side, centre) < -radius)
                return false;
        }

        return true;
    }

    public void Apply(ShaderProgram program)
    {
        // In the sun the lights add up; what the shadow does not take from the sun counts as fill.
        var sunLight = Linear(Sun.Color) * Sun.Intensity * SunOverFill;
        var unshadowed = sunLight * (1 - Sun.ShadowStrength) * 0.6f;
        program.Set("viewProjection", ViewProjection);
        program.Set("eye", new Vector4(Eye, (float)(Time.Now % 3600)));
        program.Set("skyColor", _air.Sky.WithAlpha(_air.Clouds).ToVector());
        program.Set("hazeColor", _air.Haze.ToVector());
        program.Set("hazePlane", _hazePlane);
        program.Set("skyRise", _skyRise);
        program.Set("toSun", new Vector4(ToSun, 0));
        program.Set("sunLight", sunLight - unshadowed);
        program.Set("skyFill", Linear(_air.SkyFill) + unshadowed);
        program.Set("groundFill", Linear(_air.GroundFill) + unshadowed);
    }

    private static Vector4 Linear(Color color) => color.ToVector() * color.ToVector();

    private void Aim(Vector3 eye, Quaternion rotation, float fieldOfView, int width, int height, float near, float far)
    {
        (Eye, Rotation) = (eye, rotation);
        var zoom = 1 / MathF.Tan(fieldOfView / 2 * Maths.Deg2Rad);
        PixelsPerUnit = zoom * height / 2;
        var projection = new Matrix4x4(
            zoom * height / width, 0, 0, 0,
            0, zoom, 0, 0,
            0, 0, (far + near) / (far - near), 1,
            0, 0, -2 * far * near / (far - near), 0);
        Project(Matrix4x4.CreateTranslation(-eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation)) * projection);
    }

    private void Project(in Matrix4x4 viewProjection)
    {
        ViewProjection = viewProjection;
        var columns = Matrix4x4.Transpose(ViewProjection);
        for (var i = 0; i < _sides.Length; i++)
            _sides[i] = Plane.Normalize(new Plane(columns[3] + columns[i / 2] * (i % 2 * 2 - 1)));
    }

    private float RowOf(Vector3 point, int height)
    {
        var seen = Vector4.Transform(point, ViewProjection);
        return (seen.Y / MathF.Max(seen.W, 0.01f) + 1) / 2 * height;
    }
}
