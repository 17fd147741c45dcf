using Strovane.Game.BuildingScripts.Ziggurat;
using Strovane.Game.TruckScripts;

namespace Strovane.Content;

/// <summary>
/// A low, broad mass of mud brick: three buttressed stages with strongly leaning walls, the first the largest, three stairways
/// that meet under one gate, and the moon god's small shrine on top; the base is about twice as long as the whole is high.
/// </summary>
public sealed partial class ZigguratOfUr : Monument
{
    private const float BodyZ = 6.5f;
    // The real first terrace is some 64 by 46 m and 11 m high, a sixth of its length; the two over it are much lower.
    private const float FirstHeight = 4.4f;
    private const float SecondHeight = 1.8f;
    private const float ThirdHeight = 1.4f;
    private const float SecondTop = FirstHeight + SecondHeight;
    private const float Summit = SecondTop + ThirdHeight;
    private const float StairFoot = GateFront - 0.9f * FirstHeight;
    private const float StairWidth = 2.2f;
    private const float GateFront = -4.7f;
    private const float GateWidth = 3.4f;
    private const float Parapet = 0.45f;
    private const float Coping = 0.24f;

    private static readonly Stone MudBrick = Stone.Of("#B99A72");
    private static readonly Stone FiredBrick = Stone.Of("#D2B487");
    private static readonly Stone RedBrick = Stone.Of("#9E7D5C");
    private static readonly Stone Paving = Stone.Of("#E4D4B4");
    private static readonly Stone Shadow = Stone.Of("#4A2C24");

    public override int Number => 20;

    public override string Name => "Ziggurat of Ur";

    public override VehicleType Vehicle => VehicleType.Cart;

    public override Registrars[] Groups => [Registrars.Of<ZigguratTempleBricks, ZigguratTempleObjects, ZigguratTemplePaths>()];

    public override int Units => 4;

    public override Bond Bond => new(0.57f, 0.23f, 0.45f);

    public override float Access => -58;

    public override Viewpoint Viewpoint => new(Pitch: 20, Yaw: 9);

    public override Vector2 Sun => new(44, -38);

    public override Vector3[] WayIn =>
    [
        new(0, 0, StairFoot - 1.4f),
        new(0, 0, StairFoot - 0.1f),
        new(0, FirstHeight, GateFront - 0.1f),
        new(0, FirstHeight, GateFront + 1.6f),
    ];

    public override void Describe(Masonry m)
    {
        // The great first stage is laid in shorter bricks, so that its broad, low walls still show their courses.
        m.At(0, BodyZ, () => m.With(m.Bond with { Length = 0.48f }, () =>
            Stage(m, new(25.2f, 19.6f), 0, FirstHeight, batter: 2, above: new(15.4f, 9.8f), MudBrick, FiredBrick)));
        m.At(0, BodyZ - 0.3f, () =>
            Stage(m, new(16, 10.4f), FirstHeight, SecondHeight, batter: 0.6f, above: new(9.8f, 5.6f), RedBrick, MudBrick));
        m.At(0, BodyZ - 0.6f, () =>
        {
            Stage(m, new(10.4f, 6.2f), SecondTop, ThirdHeight, batter: 0.5f, above: new(5, 3), MudBrick, FiredBrick);
            Shrine(m);
        });

        Flight(m, new Vector3(0, 0, StairFoot), GateFront, FirstHeight);
        Flight(m, new Vector3(0, FirstHeight, -1.5f), 1.7f, SecondHeight);
        Flight(m, new Vector3(0, SecondTop, 1.6f), 3.3f, ThirdHeight);
        m.MirrorX(() =>
        {
            SideFlight(m);
            Bastion(m);
        });
        Gatehouse(m);
    }

    // Walls that lean inward behind shallow buttresses, and a paved terrace that reaches under the stage above.
    private static void Stage(Masonry m, Vector2 size, float y, float height, float batter, Vector2 above, Stone wall, Stone buttress)
    {
        var top = size - new Vector2(2 * batter);
        m.Taper(Plan.Rect(size.X, size.Y), Plan.Rect(top.X, top.Y), y, height - Coping, wall);
        m.Terrace(Plan.Rect(top.X + 0.5f, top.Y + 0.5f), Plan.Rect(above.X - 0.6f, above.Y - 1.6f), y + height - Coping, Coping, Paving);
        m.Walls(Plan.Line(
            new(GateWidth / 2, -top.Y / 2 - 0.2f), new(top.X / 2 + 0.2f, -top.Y / 2 - 0.2f), top / 2 + new Vector2(0.2f),
            new(-top.X / 2 - 0.2f, top.Y / 2 + 0.2f), -top / 2 - new Vector2(0.2f), new(-GateWidth / 2, -top.Y / 2 - 0.2f)),
            y + height, 0.4f, buttress);

        void Buttresses(float length, float depth)
        {
            var count = (int)MathF.Round(length / 4) * 2;
            m.Row(count, (length - 1) / (count - 1), () =>
                m.LeaningStrip(new Vector3(0, y, -depth / 2 - 0.24f), 1, height - Coping, batter, buttress));
        }

        m.MirrorZ(() => Buttresses(top.X, size.Y));
        m.At(default, new Vector3(0, 90, 0), () => m.MirrorZ(() => Buttresses(top.Y, size.X)));
    }

    private static void Flight(Masonry m, Vector3 foot, float head, float rise)
    {
        m.Steps(foot, StairWidth, rise + 0.01f, head - foot.Z, FiredBrick, (int)(rise / 0.36f));
        m.MirrorX(() => StairParapet(m, foot with { X = StairWidth / 2 + m.Bond.Thickness }, head, rise));
    }

    // Dark brick under a pale coping, so that the line of each stairway shows against the walls.
    private static void StairParapet(Masonry m, Vector3 foot, float head, float rise)
    {
        var (low, high) = (foot.Z - 0.5f, head - 0.15f);
        var middle = foot.X - m.Bond.Thickness / 2;
        m.StairCheek(foot.X, (low, head + 0.1f), (high, head + 0.1f), foot.Y, rise + Parapet, RedBrick);
        m.Beam(new Vector3(middle, foot.Y + 0.08f, low), new Vector3(middle, foot.Y + rise + Parapet + 0.08f, high), 0.6f, Paving, 0.2f);
    }

    // It climbs along the front wall, from the corner to the gate; seen from its foot, its parapet is on the right.
    private static void SideFlight(Masonry m) => m.At(new Vector3(0, 0, GateFront + 0.2f), new Vector3(0, 90, 0), () =>
    {
        const float foot = -9.6f;
        const float head = -GateWidth / 2;
        m.Steps(new Vector3(-1.7f, 0, foot), 2.5f, FirstHeight + 0.01f, head - foot, FiredBrick, (int)(FirstHeight / 0.36f));
        StairParapet(m, new Vector3(0, 0, foot), head, FirstHeight);
    });

    // A squat tower fills each angle between the stairways.
    private static void Bastion(Masonry m) => m.At(3.15f, GateFront - 0.9f, () =>
    {
        const float height = 2.4f;
        m.Taper(Plan.Rect(3.6f, 2.8f), Plan.Rect(3.2f, 2.4f), 0, height, FiredBrick,
            new Opening(0.2f, 0.8f, 1, Arch.Flat, Count: 3, Fill: Shadow));
        m.Slab(Plan.Rect(3.4f, 2.6f), height, Coping, Paving);
    });

    private static void Gatehouse(Masonry m) => m.At(0, GateFront + 1.5f, () =>
    {
        const float height = 2.2f;
        m.Slab(Plan.Rect(GateWidth, 3), FirstHeight - Coping, Coping + 0.02f, Paving);
        m.Walls(Plan.Rect(GateWidth, 3), FirstHeight, height, FiredBrick, new Opening(1.6f, 0, 1.7f));
        m.Walls(Plan.Rect(GateWidth + 0.1f, 3.1f), FirstHeight + height, Coping, RedBrick);
        m.Slab(Plan.Rect(GateWidth + 0.3f, 3.3f), FirstHeight + height + Coping, Coping, Paving);
        m.Dome(Plan.Circle(1.25f), FirstHeight + height + 2 * Coping, 0.9f, FiredBrick);
    });

    // The moon god's house: plain mud brick with a dark door, under a parapet with a slit at every buttress.
    private static void Shrine(Masonry m) => m.At(0, 0.2f, () =>
    {
        const float height = 2.8f;
        var slits = new Opening(0.2f, 0.6f, 1.1f, Arch.Flat, Count: 4, Fill: Shadow);
        m.Walls(Plan.Rect(5.4f, 3.4f), Summit, height, FiredBrick,
            new Opening(1.2f, 0, 1.7f, Fill: Shadow).On(0), (slits with { Count = 2 }).On(0), slits.On(2), (slits with { Count = 2 }).On(1, 3));
        m.Slab(Plan.Rect(5.7f, 3.7f), Summit + height, Coping, Paving);
        m.With(m.Bond with { Thickness = 0.3f }, () => m.Walls(Plan.Rect(5.5f, 3.5f), Summit + height + Coping, 0.4f, MudBrick));
    });
}
