using Strovane.Game.BuildingScripts;
using Strovane.Game.TruckScripts;

namespace Strovane.Content;

/// <summary>A shaft of copper glass whose faces break and lean in near the top, like the facets of a crystal.</summary>
public sealed partial class MercuryCityTower : Monument
{
    private const float Lobby = 2.1f;

    /// <summary>The glass mirrors the streets below and the sun above, so it brightens on the way up.</summary>
    private static readonly Stone[] Coppers =
    [
        .. Enumerable.Range(0, 14).Select(tone =>
            new Stone(new Material(Color.Lerp(Color.Hex("#552812"), Color.Hex("#F2B77A"), tone / 13f), Finish.Glass))
            {
                Mottling = 0.03f,
            }),
    ];

    private static readonly Stone Gleam = Coppers[^1];
    private static readonly Stone Silver = Stone.Of("#DCE2E9");
    private static readonly Stone Pane = Stone.Glass("#7C9BB8");
    private static readonly Stone Oak = Stone.Wood("#A9703F");

    /// <summary>
    /// The outline of the glass at each break of the faces, from the podium up. The prow on the left rises sheer to the top, the front folds outwards down its middle; the
    /// right steps down in sloping cuts, and at the crown every face leans in at its own angle to a point over the prow, as on a cut
    /// crystal.
    /// </summary>
    private static readonly (float Y, Vector2[] Corners)[] Facets =
    [
        (Lobby, [new(-3.2f, -3.5f), new(-0.1f, -4.3f), new(3, -3.5f), new(4.6f, -0.5f), new(3, 3.5f), new(-3.2f, 3.5f), new(-4.6f, 0)]),
        (16, [new(-3.2f, -3.5f), new(-0.1f, -4.3f), new(3, -3.5f), new(4.6f, -0.5f), new(3, 3.5f), new(-3.2f, 3.5f), new(-4.6f, 0)]),
        (20, [new(-3.2f, -3.5f), new(-0.9f, -4.2f), new(1.4f, -3.5f), new(2.6f, -0.8f), new(1.6f, 3.5f), new(-3.2f, 3.5f), new(-4.6f, 0)]),
        (26, [new(-3.2f, -3.5f), new(-0.9f, -4.2f), new(1.4f, -3.5f), new(2.6f, -0.8f), new(1.6f, 3.5f), new(-3.2f, 3.5f), new(-4.6f, 0)]),
        (30, [new(-3.1f, -3.3f), new(-1.65f, -3.9f), new(-0.2f, -3.3f), new(0.9f, -1.2f), new(0.2f, 3.1f), new(-3.1f, 3.4f), new(-4.6f, 0)]),
        (35, [new(-3.1f, -3.3f), new(-1.65f, -3.9f), new(-0.2f, -3.3f), new(0.9f, -1.2f), new(0.2f, 3.1f), new(-3.1f, 3.4f), new(-4.6f, 0)]),
        (40, [new(-2.9f, -2.4f), new(-2.45f, -2.9f), new(-2, -2.6f), new(-1.6f, -1.6f), new(-2, 1.4f), new(-2.8f, 2.2f), new(-4.4f, 0.1f)]),
        (44.5f, [new(-3.9f, -0.3f), new(-3.8f, -0.4f), new(-3.7f, -0.35f), new(-3.65f, -0.2f), new(-3.7f, 0.2f), new(-3.8f, 0.3f), new(-4.1f, 0)]),
    ];

    /// <summary>How much brighter or darker each face is than the front, for the way it is turned to the sun.</summary>
    private static readonly int[] Shading = [3, -4, 1, -2, -5, -5, -3];

    private static readonly float Top = Facets[^1].Y;

    public override int Number => 8;

    public override string Name => "Mercury City Tower";

    public override VehicleType Vehicle => VehicleType.Truck;

    public override Registrars[] Groups => [Registrars.Of<MercuryBricks, MercuryObjects, MercuryPaths>()];

    public override int Units => 4;

    public override Bond Bond => new(0.4f, 0.35f, 0.35f, IsStaggered: false);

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
        var leans = low[side] != high[side] || low[next] != high[next];
        return Shading[side] + (leans ? 5 : 0);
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
