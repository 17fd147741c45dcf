namespace Strovane.Content;

// The second gang's work: the red sandstone gate at the garden's south end, facing the tomb down the length of the water, and
// the walks along it. The gate is drawn a little larger than it is written, to stand two fifths as broad as the plinth, as the
// real one is 41 m wide to the plinth's 95 m.
public sealed partial class TajMahal
{
    private const float GateX = AxisX;
    // The real gate stands at the far end of a garden three times as long as the plinth is broad; here the garden is over one
    // and a half times as long, so that the gate reads well apart from the tomb, and no longer, as the camera keeps the gate in
    // sight and would stand so far back that the tomb shrinks.
    private const float GateZ = -37;
    private const float GateScale = 1.05f;
    private const float GateHeight = 3.5f;
    private const float ChannelFront = GateZ + 2;
    private const float ChannelBack = PlinthFront - 0.3f;

    private static readonly Bond FineBond = new(0.305f, 0.157f, 0.35f);
    private static readonly Stone Sandstone = Stone.Of("#CF5B3F");
    private static readonly Stone Flagstone = Stone.Of("#E08A68");
    private static readonly Stone DarkSandstone = Stone.Of("#7E3328");
    private static readonly Stone Cypresses = Stone.Of("#2F7A45");

    private static void Gate(Masonry m)
    {
        const float halfWidth = 3.7f;
        const float halfDepth = 1.5f;
        var plan = Plan.Rect(2 * halfWidth, 2 * halfDepth);
        Opening[] Niches(float sill) =>
        [
            new Opening(0.85f, sill, 1.2f, Arch.Pointed, Count: 2, Fill: DarkSandstone) { Spacing = 4.8f }.On(0, 2),
            new Opening(0.85f, sill, 1.2f, Arch.Pointed, Fill: DarkSandstone).On(1, 3),
        ];
        var courses = new Pattern(spot => spot.Course is 10 or 20 ? Marble : Sandstone);
        m.Walls(plan, 0, GateHeight - 0.2f, courses,
            [new Opening(3.2f, 0, GateHeight, Arch.Flat).On(0, 2), .. Niches(0.2f), .. Niches(1.9f)]);
        m.Slab(plan.Scaled(1.02f), GateHeight - 0.2f, 0.2f, Flagstone);
        m.MirrorZ(() =>
        {
            m.At(0, -halfDepth - 0.3f, () => GatePortal(m));
            m.MirrorX(() => m.At(halfWidth, -halfDepth, () =>
            {
                m.Walls(Plan.Polygon(8, 0.62f), 0, GateHeight + 0.1f, courses);
                m.Collar(new Vector3(0, GateHeight + 0.1f, 0), 0.62f, 0.8f, 0.15f, Sandstone);
                m.At(new Vector3(0, GateHeight + 0.25f, 0), default, () => Kiosk(m, 0.55f, Sandstone));
            }));
        });
    }

    // A white arch in a red frame, under a row of tiny white domes.
    private static void GatePortal(Masonry m)
    {
        const float height = 4.3f;
        var facing = new Pattern(spot => MathF.Abs(spot.Position.X) < 1.3f && spot.Position.Y < 3.7f ? Marble : Sandstone);
        m.With(m.Bond with { Thickness = 0.7f, IsStaggered = false }, () =>
            m.Walls(Plan.Line(new(-1.75f, 0), new(1.75f, 0)), 0, height, facing,
                new Opening(1.95f, 0, 3.1f, Arch.Pointed, Fill: DarkSandstone)));
        m.Plate(new Vector3(0, 0, 0.24f), PointedArch(1, 1.7f), 0.06f, Inlay);
        m.Row(7, 0.48f, () =>
        {
            m.Box(new Vector3(0, height, 0.35f), new Vector3(0.22f, 0.3f, 0.3f), Sandstone);
            m.Ball(new Vector3(0, height + 0.46f, 0.35f), new Vector3(0.23f, 0.26f, 0.23f), Marble);
        });
    }

    private static void WaterChannel(Masonry m)
    {
        const float length = ChannelBack - ChannelFront;
        const float middle = (ChannelBack + ChannelFront) / 2;
        m.With(m.Bond with { Length = 0.6f }, () =>
        {
            m.MirrorX(() => m.Slab(Plan.Rect(0.3f, length).At(1.3f, middle), 0, 0.22f, Marble));
            m.MirrorX(() => m.Slab(Plan.Rect(1.2f, length).At(2.05f, middle), 0, 0.1f, Flagstone));
        });

        // A row of cypresses stands along either side of the water, but where the cross walk goes over it.
        const float cross = (GateZ + PlinthFront) / 2 - 1;
        for (var z = ChannelFront + 1.2f; z < ChannelBack - 4.5f; z += 2.4f)
        {
            if (MathF.Abs(z - cross) > 1.8f)
                m.MirrorX(() => Cypress(m, new Vector3(3.2f, 0, z)));
        }
        var stars = new Pattern(spot => (spot.Brick + spot.Course) % 4 == 0 && spot.Course % 2 == 0 ? Marble : Flagstone);
        m.With(m.Bond with { IsStaggered = false }, () =>
            m.MirrorX(() => m.Slab(Plan.Rect(4.2f, 3.7f).At(4.75f, ChannelBack - 1.85f), 0, 0.1f, stars)));
        m.Slab(Plan.Rect(2.3f, 0.3f).At(0, ChannelFront + 0.15f), 0, 0.22f, Marble);
    }

    private static void Cypress(Masonry m, Vector3 foot)
    {
        m.Ball(foot + new Vector3(0, 0.75f, 0), new Vector3(0.34f, 0.75f, 0.34f), Cypresses);
        m.Ball(foot + new Vector3(0, 1.75f, 0), new Vector3(0.22f, 0.6f, 0.22f), Cypresses);
    }
}
