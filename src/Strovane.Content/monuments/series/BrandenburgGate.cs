using Strovane.Game.BuildingScripts;
using Strovane.Game.TruckScripts;

namespace Strovane.Content;

/// <summary>Twelve Doric columns under a stepped attic and the quadriga, between two low gatehouses.</summary>
/// <remarks>
/// With its gatehouses the gate is about two and a half times as wide as it is tall to the goddess's staff. The real columns are
/// 15 m high; the entablature and the attic over them, together, less than half as high, and the quadriga on the attic brings
/// the whole to 26 m.
/// </remarks>
public sealed partial class BrandenburgGate : Monument
{
    private const float Step = 0.3f;
    private const float Architrave = 6.4f;
    private const float Cornice = Architrave + 1.3f;
    private const float AtticTop = Cornice + 0.75f;
    private const float Roof = AtticTop + 0.55f;
    private const float WingX = 11;
    private const float QuadrigaScale = 0.42f;

    private static readonly Stone Sand = Stone.Of("#EBD5A4");
    private static readonly Stone Pale = Stone.Of("#F6E8C4");
    private static readonly Stone Shade = Stone.Of("#D3B782");
    private static readonly Stone Triglyph = Stone.Of("#B8975E");
    private static readonly Stone Copper = Stone.Of("#3DB99B");
    private static readonly Stone OldCopper = Stone.Of("#1F8574");
    private static readonly Stone Gilt = Stone.Of("#FFC531");

    public override int Number => 2;

    public override string Name => "Brandenburg Gate";

    public override VehicleType Vehicle => VehicleType.Truck;

    public override Registrars[] Groups => [Registrars.Of<BerlinGateBricks, BerlinGateObjects, BerlinGatePath>()];

    public override int Units => 2;

    public override Bond Bond => new(1, 0.52f, 0.55f);

    public override float Access => 54;

    public override Viewpoint Viewpoint => new(Pitch: 13, Yaw: 6);

    public override void Describe(Masonry m)
    {
        m.With(m.Bond with { Length = 1.7f }, () => m.Slab(Plan.Rect(16.4f, 5.6f), 0, Step, Shade));
        Passages(m);
        Entablature(m);
        Attic(m);
        m.MirrorX(() => m.At(WingX, 0, () => Gatehouse(m)));
        m.With(Matrix4x4.CreateScale(QuadrigaScale) * Matrix4x4.CreateTranslation(0, Roof, -0.7f), () =>
            m.With(m.Bond with { Length = 5 }, () => Quadriga(m)));
    }

    /// <summary>
    /// Six walls, each running back from a column to its twin, leave five passages; the middle one is half as wide again as the
    /// others, as the real 5.65 m is to 3.8 m, and drawn wider still so that it reads so from the front. The outer walls are
    /// broader than the columns, so that their faces show beside each shaft and the passages read as passages; the two that
    /// flank the middle passage are no broader than their columns, so that nothing of them stands into it.
    /// </summary>
    private static void Passages(Masonry m)
    {
        foreach (var (x, pier) in new[] { (2.1f, 0.72f), (4.65f, 1.1f), (7.2f, 1.1f) })
        {
            m.MirrorX(() =>
            {
                m.With(m.Bond with { Thickness = pier, Course = 0.84f }, () =>
                    m.Walls(Plan.Line(new(x, -1.6f), new(x, 1.6f)), Step, Architrave - Step, Shade));
                m.MirrorZ(() =>
                {
                    m.Collar(new Vector3(x, Step, -1.95f), 0.54f, 0.4f, 0.3f, Sand);
                    m.Column(new Vector3(x, Step + 0.3f, -1.95f), 0.36f, Architrave - Step - 0.3f, Pale, capital: Sand, drums: 8);
                });
            });
        }
    }

    private static void Entablature(Masonry m)
    {
        m.Walls(Plan.Rect(15.6f, 5.1f), Architrave, 0.4f, Sand);
        m.With(m.Bond with { Length = 0.6f, Course = 0.6f, IsStaggered = false }, () =>
            m.Walls(Plan.Rect(15.5f, 5), Architrave + 0.4f, 0.6f, new Pattern(spot => spot.Brick % 2 == 0 ? Triglyph : Pale)));
        m.With(m.Bond with { Length = 1.5f }, () => m.Slab(Plan.Rect(16.6f, 6), Cornice - 0.3f, 0.3f, Pale));
    }

    // A small temple front of two columns between the walls of a guardhouse, at either end.
    private static void Gatehouse(Masonry m)
    {
        const float eaves = 3.6f;
        m.With(m.Bond with { Length = 1.5f, Course = 0.72f }, () =>
        {
            m.Slab(Plan.Rect(4.6f, 3.4f), 0, Step, Shade);
            m.Walls(Plan.Line(new(-2.1f, -1.2f), new(-2.1f, 1.4f), new(2.1f, 1.4f), new(2.1f, -1.2f)), Step, eaves - Step, Shade);
            m.Slab(Plan.Rect(4.8f, 3.6f), eaves, 0.45f, Pale);
            m.Slab(Plan.Rect(4.2f, 3), eaves + 0.45f, 0.3f, Sand);
        });
        m.MirrorX(() => m.Column(new Vector3(0.9f, Step, -1.3f), 0.3f, eaves - Step, Pale, capital: Sand, drums: 4));
    }

    /// <summary>Steps climb from either side to the pedestal with its relief.</summary>
    private static void Attic(Masonry m)
    {
        m.Block(Plan.Rect(15, 4.2f), Cornice, AtticTop - Cornice, Sand, lid: Shade);
        const float upper = 0.35f;
        m.Block(Plan.Rect(10.6f, 4.5f), AtticTop, upper, Sand);
        m.Walls(Plan.Line(new(-3.6f, -2.65f), new(3.6f, -2.65f)), Cornice, AtticTop + upper - Cornice, Pale,
            new Opening(6.2f, 0.2f, 0.8f, Arch.Flat, Fill: Triglyph));
        m.With(Matrix4x4.CreateScale(0.68f, 0.68f, 1) * Matrix4x4.CreateTranslation(0, Cornice + 0.22f, -2.62f), () => Procession(m, default));
        m.With(m.Bond with { Length = 1.3f }, () =>
            m.Slab(Plan.Rect(8, 5.2f).At(0, -0.25f), AtticTop + upper, Roof - AtticTop - upper, Pale));
    }

    /// <summary>
    /// The relief of the attic: a goddess in her chariot in the middle, its horses stepping out to either side, and robed figures
    /// walking toward her from both ends. Each is a flat cut-out standing proud of the dark panel.
    /// </summary>
    private static void Procession(Masonry m, Vector3 panel)
    {
        void Cut(float x, Vector2[] outline) => m.Plate(panel + new Vector3(x, 0, 0), outline, 0.08f, Pale);
        m.Disc(panel + new Vector3(0, 0.2f, 0), 0.2f, 0.1f, Pale);
        Cut(0, [new(-0.32f, 0.22f), new(0.32f, 0.22f), new(0.26f, 0.56f), new(-0.3f, 0.5f)]);
        Cut(0, [new(-0.12f, 0.55f), new(0.12f, 0.55f), new(0.08f, 0.94f), new(-0.08f, 0.94f)]);
        m.Disc(panel + new Vector3(0, 1.02f, 0), 0.085f, 0.08f, Pale);
        m.MirrorX(() =>
        {
            Cut(0, [new(0.45f, 0.42f), new(0.55f, 0.3f), new(1.05f, 0.3f), new(1.15f, 0.44f), new(1.05f, 0.6f), new(0.52f, 0.6f)]);
            Cut(0, [new(0.52f, 0), new(0.6f, 0), new(0.62f, 0.34f), new(0.52f, 0.34f)]);
            Cut(0, [new(0.98f, 0), new(1.06f, 0), new(1.1f, 0.34f), new(0.98f, 0.34f)]);
            Cut(0, [new(1.02f, 0.5f), new(1.15f, 0.44f), new(1.34f, 0.84f), new(1.2f, 0.92f)]);
            Cut(0, [new(1.2f, 0.92f), new(1.3f, 0.8f), new(1.46f, 0.7f), new(1.42f, 0.82f)]);
            foreach (var x in new[] { 1.8f, 2.3f, 2.8f })
            {
                Cut(x, [new(-0.15f, 0), new(0.15f, 0), new(0.08f, 0.74f), new(-0.08f, 0.74f)]);
                m.Disc(panel + new Vector3(x, 0.85f, 0), 0.1f, 0.08f, Pale);
            }
        });
    }

    /// <summary>Four horses abreast, all stepping forward, draw the chariot; the outer pair turn a little to show their heads.</summary>
    private static void Quadriga(Masonry m)
    {
        m.MirrorX(() =>
        {
            m.At(new Vector3(0.55f, 0, -0.7f), new Vector3(0, 90, 0), () => Horse(m));
            m.At(new Vector3(1.7f, 0, -0.6f), new Vector3(0, 82, 0), () => Horse(m));
            m.At(new Vector3(1.1f, 0.9f, 1.9f), new Vector3(0, 90, 0), () => m.Disc(default, 0.9f, 0.2f, OldCopper));
        });
        m.Collar(new Vector3(0, 0, 1.8f), 0.7f, 1.05f, 2.5f, OldCopper);
        m.At(new Vector3(0, 2.5f, 1.8f), default, () => Victory(m));
    }

    /// <summary>Steps toward +x with one foreleg raised.</summary>
    private static void Horse(Masonry m)
    {
        foreach (var (hoof, hip, z) in new[] { (-0.95f, -0.7f, -0.2f), (-0.5f, -0.7f, 0.2f), (0.65f, 0.65f, 0.2f) })
            m.Plate(new Vector3(0, 0, z), [new(hoof - 0.1f, 0), new(hoof + 0.12f, 0), new(hip + 0.22f, 1.6f), new(hip - 0.22f, 1.6f)],
                0.2f, Copper);
        Vector2[] barrel =
            [new(-0.8f, 1.35f), new(0.7f, 1.28f), new(1.05f, 1.6f), new(0.95f, 2.05f), new(-0.75f, 2.12f), new(-1.05f, 1.8f)];
        m.Plate(default, barrel, 0.66f, Copper);
        m.Hung(Roof + 2 * QuadrigaScale, () =>
        {
            m.Beam(new Vector3(0.8f, 1.5f, -0.2f), new Vector3(1.5f, 1.35f, -0.2f), 0.2f, Copper, 0.26f);
            m.Beam(new Vector3(1.45f, 1.4f, -0.2f), new Vector3(1.35f, 0.7f, -0.2f), 0.17f, Copper);
            m.Plate(default, [new(-1.5f, 0.8f), new(-0.95f, 1.95f), new(-1.35f, 2), new(-1.6f, 1.5f)], 0.2f, OldCopper);
        });
        m.Plate(default, [new(0.25f, 2), new(1.03f, 1.8f), new(1.25f, 3), new(0.9f, 3.25f)], 0.42f, Copper);
        m.Plate(default, [new(0.05f, 2.05f), new(0.4f, 2.05f), new(1, 3.3f), new(0.7f, 3.3f), new(0.3f, 2.8f)], 0.16f, OldCopper);
        m.Plate(default, [new(1, 2.85f), new(1.75f, 2.45f), new(1.92f, 2.7f), new(1.25f, 3.35f), new(0.95f, 3.25f)], 0.34f, Copper);
        m.MirrorZ(() => m.Plate(new Vector3(0, 0, 0.13f), [new(0.95f, 3.22f), new(1.17f, 3.28f), new(1, 3.65f)], 0.1f, Copper));
    }

    /// <summary>The winged goddess, and her staff with its wreath and eagle.</summary>
    private static void Victory(Masonry m)
    {
        m.Collar(default, 0.6f, 0.28f, 1.5f, Copper);
        m.Collar(new Vector3(0, 1.5f, 0), 0.28f, 0.42f, 0.8f, Copper);
        m.Ball(new Vector3(0, 2.58f, 0), new Vector3(0.3f), Copper);
        m.MirrorX(() =>
            m.Plate(new Vector3(0.2f, 1.6f, 0.3f), [new(0, 0), new(0.9f, 0.1f), new(1.5f, 0.7f), new(1.8f, 1.7f), new(0, 0.7f)], 0.14f,
                OldCopper));
        m.Beam(new Vector3(-0.3f, 2.15f, 0), new Vector3(-0.75f, 2, -0.5f), 0.18f, Copper);
        m.Box(new Vector3(-0.75f, 0, -0.5f), new Vector3(0.12f, 3.2f, 0.12f), Copper);
        m.Disc(new Vector3(-0.75f, 3.55f, -0.5f), 0.42f, 0.14f, Gilt);
        m.Plate(new Vector3(-0.75f, 3.92f, -0.5f), [new(0, 0), new(0.55f, 0.5f), new(-0.55f, 0.5f)], 0.1f, Gilt);
    }
}
