using Strovane.Game.BuildingScripts;
using Strovane.Game.TruckScripts;

namespace Strovane.Content;

/// <summary>
/// El Castillo: nine panelled terraces, a stairway up each face at half a right angle, and the temple of the feathered serpent
/// on top; the pyramid is more than twice as broad as it is high to the platform.
/// </summary>
public sealed partial class ChichenItza : Monument
{
    private const int Terraces = 9;
    private const float BaseHalf = 11;
    private const float SetBack = 0.82f;
    private const float Rise = 1.06f;
    private const float Batter = 0.18f;
    private const float Coping = 0.28f;
    private const float Summit = Terraces * Rise;
    private const float StairWidth = 3;
    private const float StairFoot = StairHead - Summit;
    private const float StairHead = -4.5f;
    private const float RampWidth = 0.6f;
    private const float TempleWidth = 6;
    private const float TempleWall = 1.8f;
    private const float Frieze = 0.9f;

    /// <summary>The top of the temple's roof.</summary>
    private const float Top = Summit + TempleWall + 0.27f + Frieze + 0.3f;

    private static readonly Stone Limestone = Stone.Of("#D8D0BC");
    // The panels are sunk only a hand's depth into the same stone: a shade darker, never a dark hole.
    private static readonly Stone Recess = Stone.Of("#C2B9A5");
    private static readonly Stone Pale = Stone.Of("#ECE8DC");
    private static readonly Stone Tread = Stone.Of("#C3BCAA");
    private static readonly Stone Cinnabar = Stone.Of("#C9573C");
    private static readonly Stone Shadow = Stone.Of("#3E3230");

    public override int Number => 14;

    public override string Name => "Chichen Itza";

    public override VehicleType Vehicle => VehicleType.Cart;

    public override Registrars[] Groups => [Registrars.Of<ChichenItzaBrickScript, ChichenItzaObjectScript, ChichenItzaPathScript>()];

    public override int Units => 4;

    public override Bond Bond => new(0.61f, 0.27f, 0.45f);

    public override float Access => -58;

    public override Viewpoint Viewpoint => new(Pitch: 14, Yaw: 20);

    public override Vector2 Sun => new(42, -42);

    public override float SunIntensity => 1.15f;

    public override Vector3[] WayIn =>
        [new(0, 0, StairFoot - 2), new(0, 0, StairFoot - 0.1f), new(0, Summit, StairHead - 0.1f), new(0, Summit, -1)];

    public override void Describe(Masonry m)
    {
        for (var terrace = 0; terrace < Terraces; terrace++)
            Terrace(m, terrace);
        m.Around(4, () => Stairway(m));
        m.MirrorX(() => m.At((StairWidth + RampWidth) / 2, StairFoot - 0.3f, () => SerpentHead(m)));
        Temple(m);
    }

    private static void Terrace(Masonry m, int terrace)
    {
        var (half, y, wall) = (BaseHalf - terrace * SetBack, terrace * Rise, Rise - Coping);
        var behindStairs = new Opening(StairWidth, 0, wall, Arch.Flat);
        m.Taper(Plan.Square(2 * half), Plan.Square(2 * (half - Batter)), y, wall, Recess, behindStairs);
        var inner = terrace == Terraces - 1 ? TempleWidth - 0.8f : 2 * (half - SetBack - 0.2f);
        m.Terrace(Plan.Square(2 * half + 0.1f), Plan.Square(inner), y + wall, Coping, Pale);

        // Narrow upright frames of the wall's face stand between sunken panels, broader than they are high, fewer on each
        // terrace; the frame at each end closes the last panel.
        var from = StairWidth / 2 + RampWidth;
        var panels = Math.Max(1, (int)MathF.Round((half - from) / 1.7f));
        var pitch = (half - from) / panels;
        m.Around(4, () => m.MirrorX(() => m.With(m.Bond with { Thickness = 0.24f }, () =>
        {
            for (var frame = 0; frame <= panels; frame++)
            {
                var x = from + frame * pitch + (frame == 0 ? 0.2f : frame == panels ? -0.2f : 0);
                m.LeaningStrip(new Vector3(x, y, -half - 0.27f), 0.36f, wall, Batter, Limestone);
            }
        })));
    }

    private static void Stairway(Masonry m)
    {
        m.With(m.Bond with { Length = 0.75f }, () =>
            m.Steps(new Vector3(0, 0, StairFoot), StairWidth, Summit + 0.02f, StairHead - StairFoot + 0.2f, Tread, 30));
        m.With(m.Bond with { Thickness = RampWidth, Length = 0.7f }, () => m.MirrorX(() => m.StairCheek(
            StairWidth / 2 + RampWidth, (StairFoot - 0.35f, 0.3f - BaseHalf), (StairHead - 0.2f, StairHead + 0.9f),
            0, Summit + 0.2f, Pale)));
    }

    private static void SerpentHead(Masonry m)
    {
        m.Box(new Vector3(0, 0, -0.4f), new Vector3(0.9f, 0.26f, 1.3f), Limestone);
        m.Box(new Vector3(0, 0.26f, -0.2f), new Vector3(0.7f, 0.36f, 0.9f), Cinnabar);
        m.At(new Vector3(0, 0.5f, 0.3f), new Vector3(12, 0, 0), () =>
        {
            m.Box(new Vector3(0, 0, -0.65f), new Vector3(0.96f, 0.5f, 1.4f), Limestone);
            m.MirrorX(() =>
            {
                m.Ball(new Vector3(0.42f, 0.42f, -0.5f), new Vector3(0.16f), Shadow);
                m.Box(new Vector3(0.32f, -0.28f, -1.2f), new Vector3(0.14f, 0.3f, 0.14f), Pale);
            });
        });
    }

    // The front has a portico of two serpent columns; the other sides have one door each.
    private static void Temple(Masonry m)
    {
        var door = new Opening(1.2f, 0, 1.5f, Arch.Flat, Fill: Shadow);
        m.Walls(Plan.Square(TempleWidth), Summit, TempleWall, Limestone, door.On(1, 2, 3), (door with { Width = 3.4f }).On(0));
        m.MirrorX(() => m.Column(new Vector3(0.62f, Summit, 0.08f - TempleWidth / 2), 0.2f, TempleWall - 0.53f, Pale, Pale, taper: 1));

        const float y = Summit + TempleWall;
        m.Walls(Plan.Square(TempleWidth + 0.4f), y, 0.27f, Pale);
        m.Walls(Plan.Square(TempleWidth), y + 0.27f, Frieze, Limestone,
            new Opening(0.9f, 0.22f, 0.45f, Arch.Flat, Count: 3, Fill: Recess));
        m.Taper(Plan.Square(TempleWidth + 0.1f), Plan.Square(TempleWidth + 0.5f), Top - 0.3f, 0.3f, Pale);
        m.Slab(Plan.Square(TempleWidth - 0.3f), Top - 0.3f, 0.22f, Tread);
    }
}
