namespace Strovane.Content;

/// <summary>Three blades of copper glass, each cut off aslant.</summary>
public sealed partial class MercuryCityTower : Monument
{
    private const float Lobby = 2.1f;
    private const float Prow = -6;

    /// <summary>The glass mirrors the streets below and the sun above, so it brightens on the way up.</summary>
    private static readonly Stone[] Coppers =
    [
        .. Enumerable.Range(0, 14).Select(tone =>
            new Stone(new Material(Color.Lerp(Color.Hex("#B8501A"), Color.Hex("#FFD978"), tone / 13f), Finish.Glass))
            {
                Mottling = 0.03f,
            }),
    ];

    private static readonly Stone Gleam = Coppers[^1];
    private static readonly Stone Silver = Stone.Of("#DCE2E9");
    private static readonly Stone Pane = Stone.Glass("#7C9BB8");
    private static readonly Stone Plant = Stone.Of("#C4CEDA", Finish.Gloss);
    private static readonly Stone Oak = Stone.Wood("#A9703F");

    /// <summary>Three blades stand side by side, each lower and thinner than the last, and each cut off on the slant.</summary>
    private static readonly (float Left, float Right, float Depth, float Eaves, float Ridge)[] Blades =
    [
        (-3.5f, 0.5f, 6.6f, 31.5f, 36.4f),
        (0.5f, 3, 5.6f, 24.15f, 27.6f),
        (3, 5.5f, 4.6f, 14.7f, 18.2f),
    ];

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
        for (var blade = 0; blade < Blades.Length; blade++)
            Blade(m, blade);
        Spine(m);
    }

    // Two grey plant floors gird it. Every third course is a floor's edge, and the sky's reflection runs aslant over the glass between.
    private static Stone Curtain(Spot spot)
    {
        var at = spot.Position;
        if (spot.Position.Y is > 10.4f and < 11.1f or > 20.9f and < 21.6f)
            return Plant;
        var tone = 4 + (int)(6 * at.Y / Blades[0].Ridge);
        if (spot.Course % 3 == 0)
            return Coppers[tone - 2];
        return Coppers[Maths.Repeat(at.Y - 1.5f * (at.X + at.Z), 15) < 4 ? tone + 4 : tone];
    }

    private static void Podium(Masonry m)
    {
        var plan = Plan.Chamfered(13.6f, 8.6f, 1.4f);
        var glazing = new Opening(1.1f, 0, 1.4f, Arch.Flat, Count: 7, Fill: Pane);
        m.With(Bond.Of(0.7f), () => m.Walls(plan, 0, Lobby - 0.35f, Silver, glazing.On(0, 4), (glazing with { Count = 4 }).On(2, 6)));
        m.With(Bond.Of(1.3f), () => m.Slab(plan.Scaled(1.03f), Lobby - 0.35f, 0.35f, Silver));

        // A slatted canopy over the doors.
        m.MirrorX(() => m.Box(new Vector3(2.3f, 0, -5.3f), new Vector3(0.2f, 1.5f, 0.2f), Silver));
        m.Beam(new Vector3(-2.6f, 1.55f, -5.3f), new Vector3(2.6f, 1.55f, -5.3f), 0.18f, Oak);
        m.Row(13, 0.4f, () => m.Beam(new Vector3(0, 1.7f, -4.3f), new Vector3(0, 1.7f, -5.6f), 0.2f, Oak, 0.12f));
    }

    private static void Blade(Masonry m, int index)
    {
        var (left, right, depth, eaves, ridge) = Blades[index];
        var z = depth / 2;
        Plan Outline(float reach) => Plan.Line(new(left, -z), new(reach, -z), new(reach, z), new(left, z));

        // The next blade covers this one's flank, but for a strip at either edge.
        var cover = index + 1 < Blades.Length ? Blades[index + 1] : default;
        bool IsCovered(Spot spot) => spot.Side == 1 && spot.Position.Y < cover.Eaves && MathF.Abs(spot.Position.Z) < cover.Depth / 2 - 0.4f;
        m.Walls(Outline(right), Lobby, eaves - Lobby, new Pattern(spot => IsCovered(spot) ? null : Curtain(spot)));
        m.With(m.Bond with { IsStaggered = true, Length = 0.6f, Course = 0.44f }, () =>
            m.Taper(Outline(right), Outline(left + 0.4f), eaves, ridge - eaves, new Pattern(Curtain)));

        // A bright rim draws the slant against the sky.
        m.MirrorZ(() =>
            m.Chord([new(right, Lobby, z), new(right, eaves, z), new(left + 0.4f, ridge, z), new(left, ridge, z)], 0.16f, Gleam));
    }

    // The tall side is a sharp prow, parted from the blades by a seam of grey glass.
    private static void Spine(Masonry m)
    {
        var (left, _, depth, _, ridge) = Blades[0];
        var (seam, z) = (left - 0.6f, depth / 2 - 0.15f);
        m.MirrorZ(() => m.With(m.Bond with { Length = 0.6f, Course = 0.7f }, () =>
            m.Walls(Plan.Line(new(seam, -z), new(left, -z)), Lobby, ridge - Lobby, Pane)));
        var prow = Plan.Line(new(seam, z + 0.15f), new(Prow, 0), new(seam, -z - 0.15f));
        m.Walls(prow, Lobby, ridge - Lobby, new Pattern(Curtain));
        var (end, edge) = (left + 0.45f, z + 0.25f);
        var roof = Plan.Through(new(Prow - 0.1f, 0), new(seam, -edge), new(end, -edge), new(end, edge), new(seam, edge));
        m.With(Bond.Of(0.9f), () => m.Slab(roof, ridge, 0.2f, Gleam));
    }
}
