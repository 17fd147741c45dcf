using System.Runtime.CompilerServices;

namespace Strovane.Desktop;

/// <summary>Sorts the things of one picture into the passes that draw them, and owns their copies on the graphics card.</summary>
internal sealed unsafe class DrawList : IDisposable
{
    // Smaller things come and go too often, as the bricks of a pile do, to be worth redrawing the cached shadow for.
    private const float SmallestSettled = 1.1f;

    // With more triangles than this on the move, the small ones cast the shadow of a card.
    private const int MovingTriangleBudget = 20_000;
    private const int FramesKept = 600;

    private readonly Dictionary<Mesh, GpuMesh> _meshes = [];
    private readonly Dictionary<PieceBatch, Brickwork> _brickwork = [];
    private readonly List<(GpuMesh Mesh, Matrix4x4 World, bool IsMirrored, bool IsSmall)> _movers = [];
    private readonly GpuMesh _card = new(new MeshBuilder().Plane(default, new(2, 2)).Build());
    private int _lastScenery;
    private bool _heldGrowth;

    /// <summary>Bricks shown in great numbers at once may come in over a few frames, where no single picture must be whole.</summary>
    public bool SpreadsGrowth { get; init; }

    /// <summary>Counts the pictures, from 1.</summary>
    public long Frame { get; private set; }

    /// <summary>Solid things that look the same from frame to frame.</summary>
    public MeshQueue Scenery { get; } = new();

    /// <summary>The other large solid things, water among them.</summary>
    public MeshQueue Solid { get; } = new();

    /// <summary>Small solid things: many triangles on few pixels.</summary>
    public MeshQueue Crowd { get; } = new();

    public MeshQueue SeeThrough { get; } = new();

    public MeshQueue SettledCasters { get; } = new();

    /// <summary>Settled things that cast no shadow but have a height, such as the ground.</summary>
    public MeshQueue Floors { get; } = new();

    public MeshQueue MovingCasters { get; } = new();

    public List<Brickwork> Bricks { get; } = [];

    /// <summary>Changes when the cached shadow would show something that is no longer so.</summary>
    public int SettledSignature { get; private set; }

    /// <summary>The part of that which comes from the bricks.</summary>
    public int BricksSignature { get; private set; }

    /// <summary>Changes when something in <see cref="Scenery"/> takes another colour or finish.</summary>
    public int SceneryLook { get; private set; }

    /// <summary>Details of small things that are finer than this many pixels may be left out.</summary>
    public float Grain { get; set; } = 0.5f;

    /// <summary>
    /// The settled scenery has changed, as when a scaffold's deck is raised, so the shadow map and the kept picture are drawn afresh in
    /// this frame: bricks that wait their turn wait one frame more, unless they waited in the last. Until the batches are added only
    /// the scenery is in <see cref="SettledSignature"/>.
    /// </summary>
    private bool HoldsGrowth => SettledSignature != _lastScenery && !_heldGrowth;

    private MeshQueue[] Queues => field ??= [Scenery, Solid, Crowd, SeeThrough, SettledCasters, Floors, MovingCasters];

    /// <summary>How many monuments' bricks have been made ready to draw, each the first time it is added.</summary>
    public int BrickworksMade { get; private set; }

    public void Begin()
    {
        if (++Frame % FramesKept == 0)
            Free(unusedSince: Frame - FramesKept);
        foreach (var queue in Queues)
            queue.Clear();
        _movers.Clear();
        Bricks.Clear();
        SettledSignature = BricksSignature = SceneryLook = 0;
    }

    public void Add(MeshRenderer renderer, View view, bool isSettled)
    {
        if (!_meshes.TryGetValue(renderer.Mesh, out var mesh))
            _meshes[renderer.Mesh] = mesh = new GpuMesh(renderer.Mesh);
        mesh.LastUsed = Frame;

        ref readonly var world = ref renderer.Object.WorldMatrix;
        var (x, y, z) = (world.X.AsVector3(), world.Y.AsVector3(), world.Z.AsVector3());
        var radius = mesh.Radius * MathF.Sqrt(MathF.Max(x.LengthSquared(), MathF.Max(y.LengthSquared(), z.LengthSquared())));
        var (color, finish) = renderer.Material;
        if (!(radius > 0) || color.A <= 0)
            return;

        var isMirrored = Vector3.Dot(Vector3.Cross(x, y), z) < 0;
        var look = finish switch { Finish.Matte => Look.Plain, Finish.Water => Look.Water | Look.Finish, _ => Look.Finish };
        var instance = MeshInstance.Of(world, Packed.Color(color), finish == Finish.Matte ? 0 : Packed.Finish(finish));
        var centre = Vector3.Transform(mesh.Centre, world);
        var isSmall = radius < SmallestSettled;
        var isScenery = isSettled && !isSmall && finish != Finish.Water;
        if (view.Sees(centre, radius))
        {
            var seen = isSmall ? mesh.At(pixels: radius * view.PixelsPerUnit / Vector3.Distance(centre, view.Eye) / Grain) : mesh;
            (color.A < 1 ? SeeThrough : isSmall ? Crowd : isScenery ? Scenery : Solid).Add(seen, seen.Solid, look, isMirrored, instance);
            SeeThrough.Add(seen, seen.SeeThrough, look, isMirrored, instance);
        }

        if (color.A < 1 || finish == Finish.Water)
            return;
        if (isScenery)
        {
            (renderer.CastsShadow ? SettledCasters : Floors).Add(mesh, mesh.Solid, Look.Plain, isMirrored, instance);
            SettledSignature += HashCode.Combine(RuntimeHelpers.GetHashCode(mesh), world);
            SceneryLook += instance.GetHashCode();
        }
        else if (renderer.CastsShadow)
        {
            _movers.Add((mesh, world, isMirrored, isSmall));
        }
    }

    /// <summary>Batches are added after the meshes, so that they know whether the settled scenery has changed.</summary>
    public void Add(PieceBatch batch, View view, bool everyPiece = false)
    {
        if (!_brickwork.TryGetValue(batch, out var bricks))
        {
            _brickwork[batch] = bricks = new Brickwork(batch, everyPiece, SpreadsGrowth);
            BrickworksMade++;
        }

        bricks.LastUsed = Frame;
        bricks.Refresh(view.Eye, holdsGrowth: HoldsGrowth);
        Bricks.Add(bricks);
        BricksSignature += HashCode.Combine(RuntimeHelpers.GetHashCode(bricks), batch.Object.WorldMatrix, bricks.Removals);
    }

    public void End(View view)
    {
        _heldGrowth = HoldsGrowth;
        _lastScenery = SettledSignature;
        SettledSignature += BricksSignature;
        var triangles = 0;
        foreach (var mover in _movers)
            triangles += mover.Mesh.Triangles;
        foreach (var (mesh, world, isMirrored, isSmall) in _movers)
        {
            if (isSmall && triangles > MovingTriangleBudget)
                MovingCasters.Add(_card, _card.Solid, Look.Plain, isMirrored: false, MeshInstance.Of(CardFor(mesh, world, view.ToSun)));
            else
                MovingCasters.Add(mesh, mesh.Solid, Look.Plain, isMirrored, MeshInstance.Of(world));
        }
    }

    /// <summary>Draws the solid things, then <paramref name="sky"/>, if given, where they left room, then what shows through.</summary>
    public void DrawLit(SurfacePass pass, View view, ShadowMaps? shadows, Sky? sky, KeptPicture? kept = null)
    {
        // After each flush a software renderer's other threads fill pixels while this one works through the next triangles.
        if (kept is { IsCurrent: true })
        {
            kept.Draw(shadows!);
        }
        else
        {
            pass.BeginLit(view, shadows, Look.Plain);
            foreach (var bricks in Bricks)
                bricks.DrawSeen(pass, view, seeThrough: false);
            Gl.Flush();
            Scenery.Draw(pass);
        }

        pass.BeginLit(view, shadows, Look.Plain);
        Solid.Draw(pass);
        sky?.Draw(view);
        Gl.Flush();
        pass.BeginLit(view, shadows, Look.Plain);
        Crowd.Draw(pass);
        Gl.Flush();

        pass.BeginLit(view, shadows, Look.Transparent);
        SeeThrough.Draw(pass, largeFirst: true);
        foreach (var bricks in Bricks)
            bricks.DrawSeen(pass, view, seeThrough: true);
    }

    public void FreeAll()
    {
        Free(unusedSince: long.MaxValue);
        _movers.Clear();
        Bricks.Clear();
    }

    public void Dispose()
    {
        FreeAll();
        _card.Dispose();
    }

    /// <summary>Places a card, its back to the sun, that has about the outline of the mesh's box as the sun sees it.</summary>
    private static Matrix4x4 CardFor(GpuMesh mesh, in Matrix4x4 world, Vector3 toSun)
    {
        Span<Vector3> reaches = stackalloc Vector3[3];
        var (longest, depth) = (Vector3.Zero, 0f);
        for (var axis = 0; axis < 3; axis++)
        {
            var reach = world[axis].AsVector3() * (mesh.Size[axis] / 2);
            var along = Vector3.Dot(reach, toSun);
            depth += MathF.Abs(along);
            reaches[axis] = reach - toSun * along;
            if (reaches[axis].LengthSquared() > longest.LengthSquared())
                longest = reaches[axis];
        }

        var x = Vector3.Normalize(longest);
        var z = Vector3.Cross(toSun, x);
        var half = Vector2.Zero;
        foreach (var reach in reaches)
            half += Vector2.Abs(new(Vector3.Dot(reach, x), Vector3.Dot(reach, z))) * 0.8f;
        var centre = Vector3.Transform(mesh.Centre, world) - toSun * depth * 0.4f;
        return Matrix4x4.Create(new Vector4(x * half.X, 0), new Vector4(-toSun, 0), new Vector4(z * half.Y, 0), new Vector4(centre, 1));
    }

    private void Free(long unusedSince)
    {
        var before = _meshes.Count;
        foreach (var (mesh, copy) in _meshes)
        {
            if (copy.LastUsed < unusedSince && _meshes.Remove(mesh))
                copy.Dispose();
        }

        foreach (var (batch, bricks) in _brickwork)
        {
            if (bricks.LastUsed < unusedSince && _brickwork.Remove(batch))
                bricks.Dispose();
        }

        if (_meshes.Count == before)
            return;
        foreach (var queue in Queues)
            queue.Forget();
    }
}
