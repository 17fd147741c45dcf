using Strovane.Game.BuildingScripts;
using Strovane.Game.TruckScripts;

namespace Strovane.Content;

/// <summary>
/// As it stood when new, with its roof, its pediments and their figures: eight stout, close-set columns across and seventeen
/// along. Its heights follow the real temple's against the spacing of the columns: a shaft five and a half times as tall as it
/// is thick at the foot, an entablature a third as high as the columns, and a low pediment.
/// </summary>
public sealed partial class Parthenon : Monument
{
    private const int FrontColumns = 8;
    private const int FlankColumns = 17;
    private const float Spacing = 1.8f;

    // A touch wider down the flank, so that seen aslant from the front the long side keeps its length.
    private const float FlankSpacing = Spacing * 1.1f;
    private const float Width = (FrontColumns - 1) * Spacing;
    private const float Length = (FlankColumns - 1) * FlankSpacing;
    private const float ColumnRadius = 0.4f;
    private const float Step = 0.33f;
    private const float Floor = 3 * Step;
    private const float Architrave = Floor + 5.5f * 2 * ColumnRadius;
    private const float Frieze = Architrave + 0.6f;
    private const float Cornice = Frieze + 0.6f;
    private const float Eaves = Cornice + 0.28f;
    private const float PedimentHeight = 1.7f;

    // Seen from any nearer the front, the columns of the flank close up into a wall.
    private const float Turn = 17;

    private static readonly Stone Marble = Stone.Of("#FCEFD0");
    private static readonly Stone Honey = Stone.Of("#EEE2C8");
    private static readonly Stone Weathered = Stone.Of("#DACCAF");
    private static readonly Stone Carving = Stone.Of("#FFFBF0");
    // The roof was of marble tiles, like the rest.
    private static readonly Stone Tile = Stone.Of("#E9DEC6");
    private static readonly Stone CoverTile = Stone.Of("#F8F0DE");
    // The back of the pediment is bare marble, a shade deeper than the figures before it.
    private static readonly Stone Tympanum = Stone.Of("#E3D5B6");

    public override int Number => 17;

    public override string Name => "Parthenon";

    public override VehicleType Vehicle => VehicleType.Cart;

    public override Registrars[] Groups => [Registrars.Of<ParthenonBicks, ParthenonObjects, ParthenonPaths>()];

    public override int Units => 4;

    public override Bond Bond => new(0.62f, 0.31f, 0.5f);

    public override float Access => -62;

    public override Viewpoint Viewpoint => new(Pitch: 20, Yaw: 19);

    public override Vector2 Sun => new(42, 8);

    public override Vector3[] WayIn =>
    [
        Placed(0, 0, -Length / 2 - 3), Placed(0, 0, -Length / 2 - 1.9f), Placed(0, Floor, -Length / 2 - 0.7f),
        Placed(0, Floor, 4.7f - Length / 2),
    ];

    public override void Describe(Masonry m) => m.At(default, new Vector3(0, -Turn, 0), () => Temple(m));

    /// <summary>A point of the temple's own plan, on the site.</summary>
    private static Vector3 Placed(float x, float y, float z) => Vector3.Transform(new Vector3(x, y, z), Maths.Euler(0, -Turn, 0));

    private static void Temple(Masonry m)
    {
        Platform(m);
        m.MirrorZ(() => m.At(0, Length / 2, () => m.Row(FrontColumns, Spacing, () => Doric(m, ColumnRadius, Marble))));
        for (var column = 1; column < FlankColumns - 1; column++)
            m.MirrorX(() => m.At(Width / 2, column * FlankSpacing - Length / 2, () => Doric(m, ColumnRadius, Marble)));
        Cella(m);
        Entablature(m);
        Roof(m);
        m.MirrorZ(() => m.At(new Vector3(0, Eaves, -Length / 2), default, () => Pediment(m)));
    }

    /// <summary>The rectangle this far outside the axes of the outer columns.</summary>
    private static Plan Outline(float margin) => Plan.Rect(Width + 2 * margin, Length + 2 * margin);

    private static void Platform(Masonry m) => m.With(new Bond(0.8f, Step, 1), () =>
    {
        m.Walls(Outline(1.7f), 0, Step, Weathered);
        m.Walls(Outline(1.2f), Step, Step, Honey);
        m.Slab(Outline(0.7f), 2 * Step, Step, Marble);
    });

    /// <summary>A tapering shaft, laid flute by flute, under a cushion and a square block.</summary>
    private static void Doric(Masonry m, float radius, Stone stone)
    {
        const int Flutes = 12;
        const float Neck = Architrave - 0.38f;
        // Ten drums to the shaft, as in the stone.
        m.With(new Bond(0.4f, (Neck - Floor) / 10, radius, IsStaggered: false), () =>
            m.Taper(Plan.Polygon(Flutes, radius), Plan.Polygon(Flutes, radius * 0.76f), Floor, Neck - Floor, stone));
        m.Column(new Vector3(0, Neck, 0), radius * 0.78f, 0.2f, stone, taper: 1.5f, drums: 1);
        m.Box(new Vector3(0, Neck + 0.2f, 0), new Vector3(radius * 2.4f, 0.18f, radius * 2.4f), stone);
    }

    /// <summary>The inner room, behind a porch of six columns at each end.</summary>
    private static void Cella(Masonry m)
    {
        var door = new Opening(2.4f, 0, 3.2f, Arch.Flat).On(0, 2);
        m.With(new Bond(0.85f, 0.42f, 0.5f), () => m.Walls(Plan.Rect(8, Length - 7.6f), Floor, Architrave - Floor, Weathered, door));
        m.MirrorZ(() => m.At(0, 2 - Length / 2, () => m.Row(6, 1.5f, () => Doric(m, 0.34f, Weathered))));
        m.With(new Bond(0.9f, 0.3f, 0.8f), () => m.Walls(Plan.Rect(8.3f, Length - 3.2f), Architrave, Frieze - Architrave, Honey));
    }

    /// <summary>Pans of fired clay under paler cover tiles, each row of which ends in an upright leaf.</summary>
    private static void Roof(Masonry m)
    {
        const float Half = Width / 2 + 0.7f;
        const float Run = Length - 1;
        const int Rows = 25;
        var ridge = new Vector3(0, Eaves + PedimentHeight - 0.05f, 0);
        m.With(new Bond(Run / (Rows + 1), 0.8f, 0.3f, IsStaggered: false), () => m.MirrorX(() =>
        {
            m.Sheet((u, v) => Vector3.Lerp(new Vector3(Half, Eaves, 0), ridge, v) with { Z = (u - 0.5f) * Run }, Tile);
            for (var row = 1; row <= Rows; row++)
            {
                var eave = new Vector3(Half, Eaves + 0.12f, (row / (Rows + 1f) - 0.5f) * Run);
                m.Beam(eave, new Vector3(0.1f, ridge.Y + 0.09f, eave.Z), 0.2f, CoverTile, 0.14f);
                m.At(eave with { Y = Eaves }, new Vector3(0, 90, 0), () => Palmette(m, default, 0.5f));
            }
        }));
        m.Beam(ridge + new Vector3(0, 0.14f, -Run / 2), ridge + new Vector3(0, 0.14f, Run / 2), 0.45f, Marble, 0.26f);
    }

    private static void Entablature(Masonry m)
    {
        m.With(new Bond(0.9f, 0.3f, 1), () => m.Walls(Outline(0.5f), Architrave, Frieze - Architrave, Honey));
        m.With(new Bond(0.9f, 0.3f, 0.85f), () => m.Walls(Outline(0.4f), Frieze, Cornice - Frieze, Weathered));
        m.With(new Bond(0.62f, 0.32f, 1.4f), () => m.Walls(Outline(0.85f), Cornice, Eaves - Cornice, Marble));
        m.MirrorZ(() => m.At(0, -Length / 2, () => Triglyphs(m, FrontColumns, Spacing)));
        m.MirrorX(() => m.At(new Vector3(-Width / 2, 0, 0), new Vector3(0, 90, 0), () => Triglyphs(m, FlankColumns, FlankSpacing)));
    }

    /// <summary>A three-barred block over every column and every gap, with a carved panel between each two.</summary>
    private static void Triglyphs(Masonry m, int columns, float spacing)
    {
        m.Row(2 * columns - 1, spacing / 2, () =>
            m.Row(3, 0.13f, () => m.Box(new Vector3(0, Frieze, -0.46f), new Vector3(0.13f, Cornice - Frieze, 0.16f), Marble)));
        m.Row(2 * columns - 2, spacing / 2, () => m.Ball(new Vector3(0, Frieze + 0.3f, -0.4f), new Vector3(0.13f, 0.2f, 0.08f), Honey));
    }

    private static void Pediment(Masonry m)
    {
        const float Half = Width / 2 + 0.75f;
        Plan Across(float t, float z) => Plan.Line(new(-Half * (1.001f - t), z), new(Half * (1.001f - t), z));
        m.With(m.Bond with { Thickness = 0.2f }, () => m.Loft(t => (Across(t, -0.15f), t * PedimentHeight), Tympanum));
        m.With(m.Bond with { Thickness = 0.4f }, () => m.Loft(t => (Across(t, 0.05f), t * PedimentHeight), Honey));
        m.MirrorX(() =>
        {
            m.Beam(new Vector3(Half + 0.15f, 0.1f, -0.18f), new Vector3(0, PedimentHeight + 0.15f, -0.18f), 1.44f, Marble, 0.32f);
            Palmette(m, new Vector3(Half - 0.3f, 0.3f, -0.6f), 0.8f);
        });
        m.Box(new Vector3(0, PedimentHeight - 0.05f, -0.18f), new Vector3(0.8f, 0.45f, 1.52f), Marble);

        // The gods stand in the middle, sit further out, and lie down in the corners.
        for (var figure = -5; figure <= 5; figure++)
        {
            var x = figure * 0.92f;
            var height = (PedimentHeight - 0.25f) * (1 - MathF.Abs(x) / Half) - 0.1f;
            var facing = figure % 3 == 0 ? -MathF.Sign(x + 0.1f) : MathF.Sign(x);
            m.With(Matrix4x4.CreateScale(facing, 1, 1) * Matrix4x4.CreateTranslation(x, 0, -0.5f), () => Figure(m, height));
        }
    }

    private static void Figure(Masonry m, float height)
    {
        var shoulder = height - 0.28f;
        var (waist, lap) = (shoulder * 0.58f, height < 1.2f ? 0.6f : 0.26f);
        m.Plate(default, [new(-0.24f, 0), new(lap, 0), new(0.14f, waist), new(-0.13f, waist)], 0.3f, Carving);
        m.Plate(default, [new(-0.13f, waist), new(0.14f, waist), new(0.24f, shoulder), new(-0.22f, shoulder)], 0.3f, Carving);
        m.Beam(new Vector3(0.18f, shoulder - 0.08f, 0), new Vector3(0.5f, shoulder * (height > 1.6f ? 1.15f : 0.7f), -0.1f), 0.11f,
            Carving);
        m.Ball(new Vector3(0, shoulder + 0.14f, 0), new Vector3(0.15f), Carving);
    }

    private static void Palmette(Masonry m, Vector3 foot, float height)
    {
        Vector2[] fan = [new(-0.15f, 0), new(0.15f, 0), new(0.38f, 0.5f), new(0.25f, 0.82f), new(0, 1), new(-0.25f, 0.82f),
            new(-0.38f, 0.5f)];
        m.Plate(foot, [.. fan.Select(point => point * height)], 0.2f, Carving);
    }
}
