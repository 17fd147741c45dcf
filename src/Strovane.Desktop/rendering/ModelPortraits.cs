namespace Strovane.Desktop;

/// <summary>
/// Takes the picture of a model that stands in no scene: lit, from the front and a little to the side and above, filling the frame,
/// with an ink outline. A monument is shown with all its pieces. It may be called in the middle of a frame.
/// </summary>
public sealed unsafe class ModelPortraits : IDisposable
{
    private const float FieldOfView = 14;

    // The lit picture is drawn in bands of at most this many rows, each multisampled alone: a software renderer then holds only the
    // triangles of one band and its samples at a time.
    private const int RowsABand = 128;

    private static readonly Color Ink = Color.Hex("#23304A");

    private readonly View _view = new();
    private readonly DrawList _list = new();
    private readonly SurfacePass _pass = new();
    private readonly PictureFilters _filters = new();
    private Vector3 _centre;
    private float _radius;
    private (Vector3 Eye, Quaternion Rotation, float Near, float Far, Vector3 ToSun) _aim;

    /// <summary>A square of premultiplied RGBA bytes, the top row first.</summary>
    public byte[] Draw(SceneObject model, int pixels)
    {
        using var sitting = new PortraitSitting(() => model, pixels);
        while (sitting.Result is null)
            TakeStep(sitting);
        return sitting.Result;
    }

    /// <summary>
    /// Takes the next step of the portrait; the result is set after the last. Each step waits for the software renderer, which
    /// would otherwise carry its work into the frame's own; a step that draws the whole model waits for the frame's passes before
    /// it, too, since a software renderer holds a pass's triangles until it has drawn them, and two large ones at once are a peak
    /// of memory. Only one portrait may be under way at a time.
    /// </summary>
    internal void TakeStep(PortraitSitting sitting)
    {
        using var context = new BorrowedContext();
        switch (sitting.Steps++)
        {
            case 0:
                Aim(sitting);
                return;
            case 1:
                List(sitting);
                return;
            case 2:
                Gl.Finish();
                sitting.Shadows!.Update(_list, _pass, _filters, _view.ToSun, _centre, _radius * 1.15f);
                break;
            case var step when step - 3 < BandsOf(sitting.Pixels):
                Gl.Finish();
                DrawLit(sitting, band: step - 3);
                break;
            case var step when step - 3 == BandsOf(sitting.Pixels):
                Outline(sitting);
                break;
            default:
                Finish(sitting);
                return;
        }

        // A software renderer holds every triangle of a pass until it has drawn them.
        Gl.Finish();
    }

    public void Dispose()
    {
        _list.Dispose();
        _pass.Dispose();
        _filters.Dispose();
    }

    private void Aim(PortraitSitting sitting)
    {
        var (model, pixels) = (sitting.Model(), sitting.Pixels);
        sitting.Meshes = [.. model.InChildren<MeshRenderer>().Where(renderer => renderer.Enabled)];
        sitting.Batches = [.. model.InChildren<PieceBatch>()];
        var points = PointsOf(sitting.Meshes, sitting.Batches);
        sitting.IsMonument = sitting.Batches.Count > 0;
        if (points.Count == 0)
        {
            sitting.Result = new byte[pixels * pixels * 4];
            return;
        }

        // A model faces +z, but a monument is authored to face the site's camera, which looks along +z.
        var rotation = sitting.IsMonument ? Maths.Euler(18, -28, 0) : Maths.Euler(22, 215, 0);
        sitting.Outline = Math.Clamp(pixels * 0.016f, 1.2f, 7);
        (_centre, _radius) = Frame(points, rotation, pixels, margin: sitting.Outline + 1 + pixels * 0.015f);
    }

    /// <summary>Makes the meshes, a monument's bricks among them.</summary>
    private void List(PortraitSitting sitting)
    {
        _list.Begin();
        sitting.Meshes.ForEach(renderer => _list.Add(renderer, _view, isSettled: true));
        sitting.Batches.ForEach(batch => _list.Add(batch, _view, everyPiece: true));
        _list.End(_view);
        sitting.Shadows = new ShadowMaps(1024, soft: true, isStill: true);
        (sitting.Meshes, sitting.Batches) = ([], []);
    }

    private static int BandsOf(int pixels) => (pixels + RowsABand - 1) / RowsABand;

    private void DrawLit(PortraitSitting sitting, int band)
    {
        var pixels = sitting.Pixels;
        var (from, to) = (band * RowsABand, Math.Min(pixels, (band + 1) * RowsABand));
        _view.Aim(_aim.Eye, _aim.Rotation, FieldOfView, pixels, _aim.Near, _aim.Far, _aim.ToSun);
        _view.Narrow(from, to, pixels);
        using var multisampled = RenderTarget.Multisampled(pixels, to - from);
        sitting.Lit ??= RenderTarget.Picture(pixels, pixels);
        multisampled.BindAndClear();
        _list.DrawLit(_pass, _view, sitting.Shadows!, sky: null);
        multisampled.CopyTo(sitting.Lit, GlCode.ColorBit, atRow: from);
    }

    private void Outline(PortraitSitting sitting)
    {
        sitting.Outlined = RenderTarget.Picture(sitting.Pixels, sitting.Pixels);
        sitting.Outlined.Bind();
        _filters.Outline(sitting.Lit!, sitting.Outline, Ink);
    }

    private void Finish(PortraitSitting sitting)
    {
        sitting.Result = sitting.Outlined!.ReadPixels();
        sitting.Dispose();
        _list.FreeAll();
        if (sitting.IsMonument)
            Memory.ClearUpAfterModel();
    }

    private static List<Vector3> PointsOf(List<MeshRenderer> meshes, List<PieceBatch> batches)
    {
        var points = new List<Vector3>();
        foreach (var renderer in meshes)
            points.AddRange(renderer.Mesh.Vertices.Select(vertex => renderer.Object.TransformPoint(vertex.Position)));
        foreach (var batch in batches)
        {
            foreach (var faces in batch.Faces)
            {
                foreach (var face in faces)
                    points.Add(batch.Object.TransformPoint(face.A));
            }
        }

        return points;
    }

    /// <summary>Puts the eye as near as it can be with every point in view, and returns a sphere that holds them.</summary>
    private (Vector3 Centre, float Radius) Frame(List<Vector3> points, Quaternion rotation, int pixels, float margin)
    {
        // Each side of the view is a plane of known slope, pushed in until it touches the model.
        var slope = MathF.Tan(FieldOfView / 2 * Maths.Deg2Rad) * MathF.Max(0.2f, 1 - 2 * margin / pixels);
        var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        var (lowSide, highSide) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var point in points)
        {
            var seen = Vector3.Transform(point, Quaternion.Conjugate(rotation));
            (low, high) = (Vector3.Min(low, seen), Vector3.Max(high, seen));
            lowSide = Vector2.Min(lowSide, new(seen.X + seen.Z * slope, seen.Y + seen.Z * slope));
            highSide = Vector2.Max(highSide, new(seen.X - seen.Z * slope, seen.Y - seen.Z * slope));
        }

        var distances = (highSide - lowSide) / (2 * slope);
        var eye = new Vector3((lowSide + highSide) / 2, -MathF.Max(distances.X, distances.Y));
        var toSun = Vector3.Transform(Vector3.Normalize(new(-0.55f, 0.6f, -0.6f)), rotation);
        var (near, far) = (MathF.Max(0.001f, (low.Z - eye.Z) * 0.9f), (high.Z - eye.Z) * 1.1f + 0.01f);
        _aim = (Vector3.Transform(eye, rotation), rotation, near, far, toSun);
        _view.Aim(_aim.Eye, rotation, FieldOfView, pixels, near, far, toSun);
        return (Vector3.Transform((low + high) / 2, rotation), MathF.Max(0.01f, Vector3.Distance(low, high) / 2));
    }
}
