using Strovane.Game.BuildingScripts;
using Strovane.Game.TruckScripts;

namespace Strovane.Content;

/// <summary>
/// A straight shaft of copper-bronze glass ruled by bright mullions, on a square plan with its corners cut, whose top fifth is cut
/// back by a few large inclined planes, each setting in at its own height, to one high corner point.
/// </summary>
public sealed partial class MercuryCityTower : Monument
{
    private const float Lobby = 2.1f;

    // The shaft is some six times as tall as it is broad: the plan is drawn narrower than the lobby under it.
    private const float Slimness = 0.72f;
    private const float PodiumWidth = 10.4f;

    /// <summary>The height of the point in which every cut of the crown ends.</summary>
    private const float Peak = 39;

    /// <summary>The glass mirrors the streets below and the sun above, so it brightens on the way up.</summary>
    private static readonly Stone[] Coppers =
    [
        .. Enumerable.Range(0, 14).Select(tone =>
            new Stone(new Material(Color.Lerp(Color.Hex("#6E2E0E"), Color.Hex("#FFCB80"), tone / 13f), Finish.Glass))
            {
                Mottling = 0.02f,
            }),
    ];

    private static readonly Stone Gleam = Coppers[^1];
    private static readonly Stone Pane = Stone.Glass("#7A4220");
    private static readonly Stone Oak = Stone.Wood("#A9703F");

    /// <summary>The plan of the glass: nearly square, with its four corners cut off.</summary>
    private static readonly Vector2[] Footing =
    [
        .. new Vector2[] { new(-4, -2.3f), new(-2.3f, -4), new(2.3f, -4), new(4, -2.3f), new(4, 2.3f), new(2.3f, 4), new(-2.3f, 4), new(-4, 2.3f) }
            .Select(corner => corner * Slimness),
    ];

    /// <summary>The corner that runs up unbroken to the point: the back one of the left rear cut corner.</summary>
    private static readonly Vector2 Apex = Footing[6];

    /// <summary>
    /// The crown is cut back by five planes, each setting in at its own height and leaning back at its own slope so that all of
    /// them meet in the point over the left rear corner: one across the front right from about four fifths of the height,
    /// then the right, the front left, the back and the left, so that the front shows two facets with a
    /// ridge between them that climbs to the point. Each face that leans back
    /// catches the sky in a tone of its own, and the corners between the upright faces run on sharp up into the cuts.
    /// </summary>
    private static readonly (Vector2 Facing, float Foot, int Lift)[] Cuts =
    [
        (new(0.8f, -1), 29, 3),
        (new(-0.35f, -1), 31.5f, -2),
        (new(1, 0.1f), 30, -3),
        (new(0.3f, 1), 32, -4),
        (new(-1, -0.1f), 29, 1),
    ];

    /// <summary>
    /// Every face of the glass lies on a line of the plan, which moves in as it rises if the face leans back: the points p of the
    /// face at a height y are those with dot(p, Facing) = Reach - Rate * y. The upright faces come first, then the cuts, each of
    /// which touches the plan's farthest corner at its foot and passes through the apex at the peak.
    /// </summary>
    private static readonly (Vector2 Facing, float Reach, float Rate)[] Lines =
    [
        .. Footing.Select((corner, i) =>
        {
            var along = Footing[(i + 1) % Footing.Length] - corner;
            var facing = Vector2.Normalize(new Vector2(along.Y, -along.X));
            return (facing, Vector2.Dot(corner, facing), 0f);
        }),
        .. Cuts.Select(cut =>
        {
            var facing = Vector2.Normalize(cut.Facing);
            var reach = Footing.Max(corner => Vector2.Dot(corner, facing));
            var rate = (reach - Vector2.Dot(Apex, facing)) / (Peak - cut.Foot);
            return (facing, reach + rate * cut.Foot, rate);
        }),
    ];

    /// <summary>How much brighter or darker each upright face is than the front, for the way it is turned to the sun.</summary>
    private static readonly int[] Shading = [4, 0, -4, -3, -5, -5, -4, 2];

    /// <summary>
    /// The glass from the podium to the point, in bands between the heights where a cut sets in or reaches a corner; within a
    /// band every face is flat, so each is laid straight from the outline at its foot to the one at its head.
    /// </summary>
    private static readonly (float From, float To, int[] Faces)[] Bands = Banded();

    private static readonly float Top = Bands[^1].To;

    /// <summary>The lines that bound the glass at a height, in order round the plan; none once the crown is passed.</summary>
    private static int[] FacesAt(float y)
    {
        var faces = Enumerable.Range(0, Footing.Length).ToList();
        for (var cut = Footing.Length; cut < Lines.Length && faces.Count > 0; cut++)
        {
            var (corners, line) = (Corners(faces, y), Lines[cut]);
            bool IsInside(int corner) =>
                Vector2.Dot(corners[(corner + corners.Length) % corners.Length], line.Facing) <= line.Reach - line.Rate * y + 1e-5f;
            if (Enumerable.Range(0, corners.Length).All(IsInside))
                continue;

            // A face stays while either end of it is inside; the cut comes in where the outline leaves.
            List<int> kept = [];
            for (var face = 0; face < faces.Count; face++)
            {
                var (from, to) = (IsInside(face), IsInside(face + 1));
                if (from || to)
                    kept.Add(faces[face]);
                if (from && !to)
                    kept.Add(cut);
            }

            faces = kept.Count >= 3 ? kept : [];
        }

        return [.. faces];
    }

    /// <summary>The corners of an outline at a height: corner i is where face i - 1 meets face i.</summary>
    private static Vector2[] Corners(IReadOnlyList<int> faces, float y) =>
        [.. faces.Select((face, i) => Meet(faces[(i + faces.Count - 1) % faces.Count], face, y))];

    private static Vector2 Meet(int one, int other, float y)
    {
        var (a, b) = (Lines[one], Lines[other]);
        var (ca, cb) = (a.Reach - a.Rate * y, b.Reach - b.Rate * y);
        var across = a.Facing.X * b.Facing.Y - a.Facing.Y * b.Facing.X;
        return new Vector2(ca * b.Facing.Y - cb * a.Facing.Y, a.Facing.X * cb - b.Facing.X * ca) / across;
    }

    private static float Area(Vector2[] corners) => MathF.Abs(corners.Select((corner, i) =>
    {
        var next = corners[(i + 1) % corners.Length];
        return corner.X * next.Y - next.X * corner.Y;
    }).Sum()) / 2;

    private static (float From, float To, int[] Faces)[] Banded()
    {
        bool IsGlass(float y) => FacesAt(y) is { Length: >= 3 } faces && Area(Corners(faces, y)) > 1e-5f;
        bool IsLike(float y, int[] faces) => FacesAt(y).SequenceEqual(faces);

        // Where the outline changes, found by walking up in small steps and halving the step where it does.
        List<(float From, float To, int[] Faces)> bands = [];
        var (from, faces) = (Lobby, FacesAt(Lobby));
        for (var y = Lobby; ; y += 0.02f)
        {
            if (IsGlass(y) && IsLike(y, faces))
                continue;
            var (low, high) = (y - 0.02f, y);
            while (high - low > 1e-4f)
            {
                var middle = (low + high) / 2;
                (low, high) = IsGlass(middle) && IsLike(middle, faces) ? (middle, high) : (low, middle);
            }

            bands.Add((from, high, faces));
            if (!IsGlass(y))
                return [.. bands];
            (from, faces) = (high, FacesAt(y));
        }
    }

    public override int Number => 8;

    public override string Name => "Mercury City Tower";

    public override VehicleType Vehicle => VehicleType.Truck;

    public override Registrars[] Groups => [Registrars.Of<MercuryBricks, MercuryObjects, MercuryPaths>()];

    public override int Units => 4;

    public override Bond Bond => new(0.32f, 0.36f, 0.35f, IsStaggered: false);

    public override float Access => 78;

    public override Viewpoint Viewpoint => new(Pitch: 15, Yaw: 8);

    public override void Describe(Masonry m)
    {
        Podium(m);
        Crystal(m);
    }

    // A bright mullion runs up every third brick across a face, measured across the face itself and not counted along the
    // course, so that the lines stand straight up the glass even where the face narrows. Each face keeps one tone from foot to
    // crown, so that it reads as one flat plane of glass with a sharp edge against the next.
    private const float Mullions = 0.96f;

    private static Stone Curtain(Spot spot, int face)
    {
        var facing = Lines[face].Facing;
        var across = Vector2.Dot(new Vector2(spot.Position.X, spot.Position.Z), new Vector2(-facing.Y, facing.X));
        var tone = 5 + Lift(face) + (int)(3 * spot.Position.Y / Top);
        var isMullion = Maths.Repeat(across, Mullions) < Mullions / 3;
        return Coppers[Math.Clamp(isMullion ? tone + 4 : tone, 0, Coppers.Length - 1)];
    }

    // The lobby is a plain block of the tower's own copper glass, only a shade darker for the street.
    private static void Podium(Masonry m)
    {
        const float depth = 7.8f;
        var plan = Plan.Rect(PodiumWidth, depth);
        var glazing = new Opening(1.1f, 0, 1.4f, Arch.Flat, Count: 5, Fill: Pane);
        var copper = new Pattern(spot => Coppers[spot.Course % 3 == 0 ? 8 : 9]);
        m.With(Bond.Of(0.7f), () => m.Walls(plan, 0, Lobby - 0.35f, copper, glazing.On(0, 2), (glazing with { Count = 4 }).On(1, 3)));
        m.With(Bond.Of(1.3f), () => m.Slab(plan.Scaled(1.03f), Lobby - 0.35f, 0.35f, Coppers[10]));

        // A slatted canopy over the doors.
        const float front = -depth / 2;
        m.MirrorX(() => m.Box(new Vector3(2.3f, 0, front - 1), new Vector3(0.2f, 1.5f, 0.2f), Coppers[8]));
        m.Beam(new Vector3(-2.6f, 1.55f, front - 1), new Vector3(2.6f, 1.55f, front - 1), 0.18f, Oak);
        m.Row(13, 0.4f, () => m.Beam(new Vector3(0, 1.7f, front), new Vector3(0, 1.7f, front - 1.3f), 0.2f, Oak, 0.12f));
    }

    private static int Lift(int face) => face < Footing.Length ? Shading[face] : Cuts[face - Footing.Length].Lift;

    private static void Crystal(Masonry m)
    {
        Dictionary<(int, int), (Vector3 Low, Vector3 High)> edges = [];
        foreach (var (from, to, faces) in Bands)
        {
            var (low, high) = (Corners(faces, from), Corners(faces, to));
            m.Taper(Plan.Through(low), Plan.Through(high), from, to - from, new Pattern(spot => Curtain(spot, faces[spot.Side])));

            // Each corner runs straight for as long as the same two faces meet there.
            for (var corner = 0; corner < faces.Length; corner++)
            {
                var one = faces[(corner + faces.Length - 1) % faces.Length];
                var key = (Math.Min(one, faces[corner]), Math.Max(one, faces[corner]));
                var (foot, head) = (new Vector3(low[corner].X, from, low[corner].Y), new Vector3(high[corner].X, to, high[corner].Y));
                edges[key] = edges.TryGetValue(key, out var edge) ? (edge.Low, head) : (foot, head);
            }
        }

        // A bright rim on every edge draws the facets against the sky.
        m.With(m.Bond with { Length = 1.2f }, () =>
        {
            foreach (var (low, high) in edges.Values.Where(edge => Vector3.Distance(edge.Low, edge.High) > 0.3f))
                m.Chord([low, high], 0.16f, Gleam);
        });
    }
}
