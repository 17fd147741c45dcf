using Strovane.Game.BuildingScripts;
using Strovane.Game.TruckScripts;

namespace Strovane.Content;

/// <summary>A bulky shaft of copper-gold glass, folded like a crystal, whose crown is cut off by one steep slope to a point.</summary>
public sealed partial class MercuryCityTower : Monument
{
    private const float Lobby = 2.1f;

    /// <summary>The glass mirrors the streets below and the sun above, so it brightens on the way up.</summary>
    private static readonly Stone[] Coppers =
    [
        .. Enumerable.Range(0, 14).Select(tone =>
            new Stone(new Material(Color.Lerp(Color.Hex("#5A2E12"), Color.Hex("#F7C682"), tone / 13f), Finish.Glass))
            {
                Mottling = 0.03f,
            }),
    ];

    private static readonly Stone Gleam = Coppers[^1];
    private static readonly Stone Silver = Stone.Of("#DCE2E9");
    private static readonly Stone Pane = Stone.Glass("#7C9BB8");
    private static readonly Stone Oak = Stone.Wood("#A9703F");

    /// <summary>The plan of the glass: a sheer prow on the left, the front folded outwards down its middle.</summary>
    private static readonly Vector2[] Footing =
        [new(-3.2f, -3.5f), new(-0.1f, -4.3f), new(3, -3.5f), new(4.6f, -0.5f), new(3, 3.5f), new(-3.2f, 3.5f), new(-4.6f, 0)];

    /// <summary>The crown is cut off by one steep plane that faces to the right and a little to the front.</summary>
    private static readonly Vector2 Slope = Vector2.Normalize(new Vector2(1, -0.35f));

    private const float CrownFoot = 28;
    private const float Peak = 44.5f;

    /// <summary>
    /// The outline of the glass at each break of the faces, from the podium up: the full plan as far as the crown, then one level
    /// wherever the slope of the crown passes a corner, so that every face stays flat, up to the point over the prow.
    /// </summary>
    private static readonly (float Y, Vector2[] Corners)[] Facets = Cut();

    private static (float Y, Vector2[] Corners)[] Cut()
    {
        var reaches = Footing.Select(corner => Vector2.Dot(corner, Slope)).Order().ToList();
        var (most, least) = (reaches[^1], reaches[0] + 0.06f);
        float Height(float reach) => CrownFoot + (most - reach) / (most - least) * (Peak - CrownFoot);
        return
        [
            (Lobby, Footing),
            .. reaches.Skip(1).Reverse().Append(least).Select(reach => (Height(reach), Clipped(reach))),
        ];
    }

    /// <summary>
    /// The plan with the corners past the slope moved along their faces onto it, each to the nearer end of the cut, so that the
    /// plan keeps its corners.
    /// </summary>
    private static Vector2[] Clipped(float reach)
    {
        var count = Footing.Length;
        bool IsInside(int corner) => Vector2.Dot(Footing[(corner % count + count) % count], Slope) <= reach + 1e-4f;
        Vector2 At(int corner) => Footing[(corner % count + count) % count];
        Vector2 Crossing(Vector2 inside, Vector2 outside) =>
            Vector2.Lerp(inside, outside, (reach - Vector2.Dot(inside, Slope)) / Vector2.Dot(outside - inside, Slope));

        var clipped = (Vector2[])Footing.Clone();
        for (var corner = 0; corner < count; corner++)
        {
            if (IsInside(corner))
                continue;
            var (back, ahead) = (1, 1);
            while (!IsInside(corner - back))
                back++;
            while (!IsInside(corner + ahead))
                ahead++;
            var (first, last) = (Crossing(At(corner - back), At(corner - back + 1)), Crossing(At(corner + ahead), At(corner + ahead - 1)));

            // Corners that meet stay a hair apart, so that no face between them is empty.
            var apart = 0.03f / MathF.Max(0.03f, Vector2.Distance(first, last));
            clipped[corner] = back <= ahead ? Vector2.Lerp(first, last, (back - 1) * apart) : Vector2.Lerp(last, first, (ahead - 1) * apart);
        }

        return clipped;
    }

    /// <summary>How much brighter or darker each face is than the front, for the way it is turned to the sun.</summary>
    private static readonly int[] Shading = [3, -4, 1, -2, -5, -5, -3];

    private static readonly float Top = Peak;

    public override int Number => 8;

    public override string Name => "Mercury City Tower";

    public override VehicleType Vehicle => VehicleType.Truck;

    public override Registrars[] Groups => [Registrars.Of<MercuryBricks, MercuryObjects, MercuryPaths>()];

    public override int Units => 4;

    public override Bond Bond => new(0.48f, 0.42f, 0.35f, IsStaggered: false);

    public override float Access => 78;

    public override Viewpoint Viewpoint => new(Pitch: 15, Yaw: 8);

    public override void Describe(Masonry m)
    {
        Podium(m);
        Crystal(m);
    }

    // Every third course is a floor's edge. Each face keeps one tone from foot to crown, so that it reads as one flat plane
    // of glass with a sharp edge against the next.
    private static Stone Curtain(Spot spot, int lift)
    {
        var tone = 5 + lift + (int)(2 * spot.Position.Y / Top);
        return Coppers[Math.Clamp(spot.Course % 3 == 0 ? tone - 1 : tone, 0, Coppers.Length - 1)];
    }

    private static void Podium(Masonry m)
    {
        var plan = Plan.Chamfered(13.6f, 9.4f, 1.4f);
        var glazing = new Opening(1.1f, 0, 1.4f, Arch.Flat, Count: 7, Fill: Pane);
        m.With(Bond.Of(0.7f), () => m.Walls(plan, 0, Lobby - 0.35f, Silver, glazing.On(0, 4), (glazing with { Count = 4 }).On(2, 6)));
        m.With(Bond.Of(1.3f), () => m.Slab(plan.Scaled(1.03f), Lobby - 0.35f, 0.35f, Silver));

        // A slatted canopy over the doors.
        m.MirrorX(() => m.Box(new Vector3(2.3f, 0, -5.7f), new Vector3(0.2f, 1.5f, 0.2f), Silver));
        m.Beam(new Vector3(-2.6f, 1.55f, -5.7f), new Vector3(2.6f, 1.55f, -5.7f), 0.18f, Oak);
        m.Row(13, 0.4f, () => m.Beam(new Vector3(0, 1.7f, -4.7f), new Vector3(0, 1.7f, -6), 0.2f, Oak, 0.12f));
    }

    // A face that leans in catches the sky, and shows brighter than the sheer faces about it.
    private static int Lift(Vector2[] low, Vector2[] high, int side)
    {
        var next = (side + 1) % low.Length;
        var leans = Off(low[side], low[next], high[side]) + Off(low[side], low[next], high[next])
            + Off(high[side], high[next], low[side]) + Off(high[side], high[next], low[next]) > 0.05f;
        return Shading[side] + (leans ? 5 : 0);

        // How far a point lies from the line through a side, when the side has a length.
        static float Off(Vector2 a, Vector2 b, Vector2 point)
        {
            var along = b - a;
            return along.Length() < 0.1f ? 0 : MathF.Abs(along.X * (point - a).Y - along.Y * (point - a).X) / along.Length();
        }
    }

    private static void Crystal(Masonry m)
    {
        for (var facet = 0; facet + 1 < Facets.Length; facet++)
        {
            var (low, high) = (Facets[facet], Facets[facet + 1]);
            m.Taper(Plan.Through(low.Corners), Plan.Through(high.Corners), low.Y, high.Y - low.Y,
                new Pattern(spot => Curtain(spot, Lift(low.Corners, high.Corners, spot.Side))));
        }

        var roof = Plan.Through(Facets[^1].Corners);
        m.With(Bond.Of(0.9f), () => m.Terrace(roof, roof.Scaled(0), Top, 0.2f, Gleam));

        // A bright rim on every edge draws the facets against the sky.
        m.With(m.Bond with { Length = 1.2f }, () =>
        {
            for (var corner = 0; corner < Facets[0].Corners.Length; corner++)
                m.Chord([.. Facets.Select(facet => new Vector3(facet.Corners[corner].X, facet.Y, facet.Corners[corner].Y))], 0.16f, Gleam);
        });
    }
}
