/*
 * Builds the tower from two curves, Outer and Inner, which give the distance from the axis to the
 * faces and to the legs' inner edges at any height. Levels cuts a height into panels, Edge turns
 * those levels into points on the curves, and the part methods join the points with chords and
 * bracing. Describe draws one quarter of the ironwork and has Around repeat it four times, then
 * adds the platforms, pavilions and lantern at fixed heights. A change to either curve therefore
 * moves legs, arch and girders together, but not the platforms' widths.
 */
using Strovane.Game.BuildingScripts;
using Strovane.Game.TruckScripts;

namespace Strovane.Content;

/// <summary>Four lattice legs that curve together through two platforms into one spire.</summary>
public sealed partial class EiffelTower : Monument
{
    private const float Footing = 0.6f;
    private const float FirstFloor = 5.6f;
    private const float SecondFloor = 12.3f;
    /// <summary>
    /// Inner falls to zero at about 22.04, just below this. Set lower, the legs would still stand
    /// apart where Pylon begins to treat them as one.
    /// </summary>
    private const float LegsMeet = 22.1f;
    private const float Summit = 31.6f;

    // All of it in the one muted bronze brown that the tower is painted, darker in the heavy members, paler in the trim.
    private static readonly Stone Iron = Stone.Of("#5C4A3A");
    private static readonly Stone Lattice = Stone.Of("#7D6650");
    private static readonly Stone Trim = Stone.Of("#A08A6A");
    private static readonly Stone Pavilion = Stone.Of("#B9564A");
    private static readonly Stone Ashlar = Stone.Of("#E6DAC2");
    private static readonly Stone Pane = Stone.Of("#3E5F86", Finish.Gloss);

    public override int Number => 16;

    public override string Name => "Eiffel Tower";

    public override VehicleType Vehicle => VehicleType.Truck;

    public override Registrars[] Groups => [Registrars.Of<EiffelBrickScript, EiffelObjectsScript, EiffelPathScript>()];

    public override int Units => 4;

    public override Bond Bond => new(0.33f, 0.3f, 0.2f);

    public override float Access => 80;

    public override Viewpoint Viewpoint => new(Pitch: 13, Yaw: 10);

    public override Vector2 Sun => new(40, -26);

    public override void Describe(Masonry m)
    {
        m.Around(4, () =>
        {
            Footings(m);
            Leg(m, Levels(Footing, FirstFloor, 4), chord: 0.3f, bar: 0.12f);
            Leg(m, Levels(FirstFloor, SecondFloor, 5), chord: 0.25f, bar: 0.1f);
            Pylon(m);
            GreatArch(m);
            Girder(m, FirstFloor - 1, FirstFloor - 0.4f, panels: 12);
            Girder(m, SecondFloor - 0.95f, SecondFloor - 0.35f, panels: 8);
        });
        // The widths are set by hand to overhang the faces: Outer gives 4.63 here against a half
        // width of 5.3, and 2.62 against 3.1 on the floor above. The well's half width of 2.6
        // matches the legs' inner edges.
        Platform(m, FirstFloor, width: 10.6f, well: 5.2f, posts: 14);
        Platform(m, SecondFloor, width: 6.2f, well: 2, posts: 8);
        // Each pavilion stands on the deck between well and rim, from 2.95 to 4.05 out, and its
        // half width of 1.7 fits between the legs.
        m.With(Bond.Of(0.55f), () => m.Around(4, () => m.Block(Plan.Rect(3.4f, 1.1f).At(0, -3.5f), FirstFloor, 0.8f, Pavilion)));
        Lantern(m);
    }

    /// <summary>From the axis to the tower's faces: the curve that the wind drew.</summary>
    private static float Outer(float y) => 0.33f + 7.3f * MathF.Exp(-y / 10.6f);

    /// <summary>From the axis to the legs' inner edges.</summary>
    private static float Inner(float y) => MathF.Max(0, 5.6f * MathF.Exp(-y / 12.5f) - 0.96f);

    /// <summary>
    /// Both ends are included, so n panels give n + 1 values: 0.6 to 5.6 in four gives 0.6, 1.85,
    /// 3.1, 4.35 and 5.6. GreatArch uses it for angles and Girder for positions across the face.
    /// </summary>
    private static float[] Levels(float from, float to, int panels) =>
        [.. Enumerable.Range(0, panels + 1).Select(level => Maths.Lerp(from, to, (float)level / panels))];

    /// <summary>
    /// The front face lies on negative z, hence the sign. Edges made from the same levels have
    /// matching points, which lets Bracing pair them.
    /// </summary>
    private static Vector3[] Edge(float[] levels, Func<float, float> x, Func<float, float> z) =>
        [.. levels.Select(y => new Vector3(x(y), y, -z(y)))];

    private static void Footings(Masonry m)
    {
        // At the footing the leg runs from about 4.38 to 7.23, so the block is centred at 5.8. It
        // rises 0.05 above Footing to bury the feet of the chords.
        var (middle, width) = ((Outer(Footing) + Inner(Footing)) / 2, Outer(Footing) - Inner(Footing));
        m.With(Bond.Of(0.7f), () => m.Block(Plan.Square(width + 0.7f).At(middle, -middle), 0, Footing + 0.05f, Ashlar));
    }

    private static void Leg(Masonry m, float[] levels, float chord, float bar)
    {
        // The corners go round the leg in order, and the modulo below closes the ring from the
        // last to the first. In another order the bracing would cut through the middle of the leg.
        Vector3[][] edges =
            [Edge(levels, Inner, Outer), Edge(levels, Outer, Outer), Edge(levels, Outer, Inner), Edge(levels, Inner, Inner)];
        for (var i = 0; i < edges.Length; i++)
        {
            m.Chord(edges[i], chord, Iron);
            m.Bracing(edges[i], edges[(i + 1) % edges.Length], bar, Lattice);
        }
    }

    // One face above the second floor, where the legs draw together and go on as one.
    private static void Pylon(Masonry m)
    {
        var (parted, joined) = (Levels(SecondFloor, LegsMeet, 7), Levels(LegsMeet, Summit, 9));
        // The first joined level repeats the last parted one, so it is dropped to keep a single
        // run of points. Only one corner is drawn, as the four turns in Describe supply the
        // others.
        m.Chord(Edge([.. parted, .. joined[1..]], Outer, Outer), 0.21f, Iron);
        m.MirrorX(() =>
        {
            m.Chord(Edge(parted, Inner, Outer), 0.14f, Iron);
            m.Bracing(Edge(parted, Inner, Outer), Edge(parted, Outer, Outer), 0.085f, Lattice);
        });
        // Both ends are left out: the lowest level is the platform's, and at the highest Inner is
        // zero, so the beam would have no length.
        foreach (var y in parted[1..^1])
            m.Beam(new Vector3(-Inner(y), y, -Outer(y)), new Vector3(Inner(y), y, -Outer(y)), 0.1f, Lattice);
        m.Bracing(Edge(joined, y => -Outer(y), Outer), Edge(joined, Outer, Outer), 0.085f, Lattice);
    }

    // It lies in the sloping face, and springs from the legs' inner edges.
    private static void GreatArch(Masonry m)
    {
        // Each point takes its depth from Outer at its own height, so the arch leans with the
        // face, 0.06 in front. The outer ring's crown, 1.1 + 3.5 = 4.6, meets the bottom of the
        // first girder.
        Vector3[] Ring(float halfSpan, float rise) =>
        [
            .. Levels(0, MathF.PI, 22).Select(angle => (X: halfSpan * MathF.Cos(angle), Y: 1.1f + rise * MathF.Sin(angle)))
                .Select(point => new Vector3(point.X, point.Y, -Outer(point.Y) - 0.06f)),
        ];
        var (soffit, back) = (Ring(3.95f, 3), Ring(4.45f, 3.5f));
        m.Chord(soffit, 0.24f, Trim);
        m.Chord(back, 0.16f, Iron);
        m.Bracing(soffit, back, 0.07f, Lattice);
    }

    private static void Girder(Masonry m, float low, float high, int panels)
    {
        // The line is as wide as the face at its own height. The upper one falls behind the
        // platform's frieze, which covers y - 0.63 to y - 0.13.
        Vector3[] Line(float y) => [.. Levels(-Outer(y), Outer(y), panels).Select(x => new Vector3(x, y, -Outer(y) - 0.1f))];
        m.Beam(Line(low)[0], Line(low)[^1], 0.2f, Iron);
        m.Bracing(Line(low), Line(high), 0.09f, Lattice);
    }

    // A frieze that flares out to carry the deck, and an open gallery on it.
    private static void Platform(Masonry m, float y, float width, float well, int posts)
    {
        var panels = new Pattern(spot => spot.Brick % 2 == 0 ? Trim : Iron);
        m.With(new Bond(0.4f, 0.45f, 0.5f, IsStaggered: false), () =>
            m.Taper(Plan.Square(width - 0.15f), Plan.Square(width), y - 0.63f, 0.5f, panels));
        m.With(Bond.Of(0.8f), () => m.Terrace(Plan.Square(width), Plan.Square(well), y - 0.13f, 0.13f, Lattice));
        m.Around(4, () =>
        {
            // The first post is skipped because the neighbouring side's last one stands on that
            // corner; 14 a side makes 56 in all.
            foreach (var x in Levels(-width / 2, width / 2, posts)[1..])
                m.Box(new Vector3(x, y, -width / 2), new Vector3(0.1f, 0.5f, 0.1f), Lattice);
        });
        m.With(m.Bond with { Length = 0.5f, Thickness = 0.3f }, () => m.Walls(Plan.Square(width + 0.2f), y + 0.5f, 0.15f, Trim));
    }

    private static void Lantern(Masonry m)
    {
        // Each piece starts where the one below ends, at 0.25, 0.57, 0.75 and 1.3 above Summit, so
        // a changed height has to be carried up through the rest.
        m.With(Bond.Of(0.45f), () =>
        {
            m.Taper(Plan.Square(1.5f), Plan.Square(2.3f), Summit - 0.3f, 0.55f, Iron);
            m.Walls(Plan.Square(2.2f), Summit + 0.25f, 0.32f, new Pattern(spot => spot.U is < 0.12f or > 0.88f ? Iron : Pane));
            m.Slab(Plan.Square(2.4f), Summit + 0.57f, 0.18f, Trim);
            m.Block(Plan.Square(1.4f), Summit + 0.75f, 0.55f, Lattice);
        });
        m.SmallDome(new Vector3(0, Summit + 1.3f, 0), 0.62f, 0.85f, Iron);
        // The collar starts 0.1 below the dome's top at 2.15, hiding the joint, and ends at 2.45,
        // where the mast begins.
        m.Collar(new Vector3(0, Summit + 2.05f, 0), 0.22f, 0.36f, 0.4f, Trim);
        m.Column(new Vector3(0, Summit + 2.45f, 0), 0.17f, 2.5f, Iron, taper: 0.3f);
    }
}
