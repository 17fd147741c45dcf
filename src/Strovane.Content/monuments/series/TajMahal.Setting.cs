namespace Strovane.Content;

// The fourfold garden on the bank of the Yamuna, in a warm haze.
public sealed partial class TajMahal
{
    private const float Bank = 21;
    private const string GardenWalk = "#E2B394";
    private const string PoolWater = "#4FB9E2";
    private const string WallStone = "#C4644A";
    private const float GardenWidth = 42;

    public override Atmosphere DescribeAir() => new() { Sky = Color.Hex("#58A8EE"), Haze = Color.Hex("#FBE6D8") };

    public override void DescribeSetting(Scenery s)
    {
        s.Ground("#86BF62", "#7FB85C");
        s.Area(Plan.Rect(400, 26).At(0, Bank + 13), "#E6D3A6");
        s.Water(Plan.Rect(2 * Scenery.Reach, 21).At(0, Bank + 10.5f), "#58AFD0");
        s.Paving(Plan.Rect(GardenWidth, Bank - PlinthFront + 1.5f).At(AxisX, (Bank + PlinthFront - 1.5f) / 2), GardenWalk, 1.75f);
        s.Standing.Paint("#C67A5C").Block(new(AxisX, -0.1f, Bank), new(GardenWidth, 0.9f, 0.5f));
        s.Area(Plan.Rect(200, 2.4f).At(0, s.Front + 0.6f), GardenWalk);
        s.Area(Plan.Rect(5.3f, GateZ - s.Front).At(GateX, (GateZ + s.Front) / 2), GardenWalk);

        // The fourfold garden between the gate and the tomb is lawn, quartered by the long water and a second one across it,
        // each between walks.
        // It is about as broad as it is deep, as broad as the terrace behind the tomb, and walled in low red sandstone that meets
        // the gate. Where the two waters cross stands a raised marble pool.
        s.Area(Plan.Rect(GardenWidth, 3.2f).At(AxisX, (GateZ + PlinthFront) / 2 - 1), GardenWalk);
        s.Water(Plan.Rect(GardenWidth - 4, 1.4f).At(AxisX, (GateZ + PlinthFront) / 2 - 1), PoolWater);
        s.KeepClear(Plan.Rect(GardenWidth + 3, PlinthFront - GateZ + 3).At(AxisX, (GateZ + PlinthFront) / 2 - 1.5f));
        GardenWalls(s);
        s.Standing.Paint("#F1E6D6").Block(new(AxisX, -0.1f, (GateZ + PlinthFront) / 2 - 1), new(5.6f, 0.75f, 5.6f))
            .Paint(PoolWater).Block(new(AxisX, 0.6f, (GateZ + PlinthFront) / 2 - 1), new(4.8f, 0.1f, 4.8f));
        s.Water(Plan.Rect(2.4f, ChannelBack - ChannelFront - 0.6f).At(AxisX, (ChannelBack + ChannelFront) / 2), PoolWater);
        s.Put(Jawab, AxisX - 17.5f, TombZ, yaw: -90, scale: 0.9f, radius: 7);
        s.Put(Jawab, AxisX + 17.5f, TombZ, yaw: 90, scale: 0.9f, radius: 7);
        s.Put(RiverBoat, -9, Bank + 9, yaw: 75);
        s.Put(RiverBoat, 16, Bank + 14, yaw: 100);
        Charbagh(s);
        Forecourt(s);
        s.Scatter(90, new Rect(-70, Bank + 26, 140, 36), 1.6f, () =>
            s.OneOf(Flora.RoundTree("#6BA862"), Flora.RoundTree("#82B468"), Flora.Palm()));
        s.Scatter(50, new Rect(-65, -45, 130, 64), 1.5f, () => s.OneOf(Flora.RoundTree("#5DA257"), Flora.RoundTree(), Flora.Palm()));
    }

    // The fourfold garden: each quarter between the water, the cross walk and the paths is laid out in flower beds.
    private static void Charbagh(Scenery s)
    {
        const float south = ChannelFront + 0.6f;
        const float cross = (GateZ + PlinthFront) / 2 - 1;
        foreach (var side in new[] { -1, 1 })
        {
            foreach (var z in new[] { south + 1.5f, cross - 2.9f, cross + 2.7f, cross + 5.6f, cross + 8.5f })
            {
                foreach (var x in new[] { 6.2f, 11.6f, 17 })
                    s.Put(Parterres.Bed(5, 2.2f, "#F2A33C", "#F7CF55", "#F2A33C"), AxisX + side * x, z, radius: 3);
            }
        }
    }

    // The walls run up both sides from the gate's front to the terrace, with an eight-sided pavilion at each front corner.
    private static void GardenWalls(Scenery s)
    {
        const float half = GardenWidth / 2;
        const float gateHalf = 4.1f;
        const float back = PlinthFront - 1.5f;
        foreach (var side in new[] { -1, 1 })
        {
            var x = AxisX + side * (half - 0.25f);
            s.Standing.Paint(WallStone).Block(new(x, -0.1f, (GateZ + back) / 2), new(0.5f, 1.3f, back - GateZ))
                .Block(new(AxisX + side * (half + gateHalf) / 2, -0.1f, GateZ), new(half - gateHalf, 1.3f, 0.5f))
                .Paint("#F1E6D6").Block(new(x, 1.2f, (GateZ + back) / 2), new(0.7f, 0.12f, back - GateZ))
                .Block(new(AxisX + side * (half + gateHalf) / 2, 1.2f, GateZ), new(half - gateHalf, 0.12f, 0.7f))
                .Paint(WallStone).Cylinder(new(x, -0.1f, GateZ), 1.1f, 2.2f, 8)
                .Paint("#F1E6D6").Dome(new(x, 2.1f, GateZ), new(0.9f, 0.9f, 0.9f), 8);
        }
    }

    // Beyond the road the forecourt before the gate is paved, as the real one is, between lawns with rows of trees: the garden
    // lies behind the gate.
    private static void Forecourt(Scenery s)
    {
        var top = s.Site.Office.Z - 3.6f;
        s.Promenade(GardenWalk);
        s.Area(Plan.Rect(26, 8).At(AxisX, top - 5), GardenWalk);
        s.Area(Plan.Rect(5.3f, 40).At(AxisX, top - 19), GardenWalk);
        foreach (var side in new[] { -1, 1 })
        {
            for (var row = 0; row < 2; row++)
            {
                for (var tree = 0; tree < 4; tree++)
                    s.Put(Flora.RoundTree(row % 2 == 0 ? "#5DA257" : "#6BA862"), AxisX + side * (17 + tree * 6), top - 4 - row * 7, radius: 1.6f);
            }
        }
    }

    /// <summary>
    /// The mosque, or its twin that faces it across the tomb: a long, low hall of red sandstone edged in white marble, three
    /// times as long as it is deep, with a tall portal in the middle of its front between three arches to either side, three
    /// white onion domes on drums, the middle one the largest, an eight-sided tower with a little white kiosk at each corner, and
    /// a blind arch in each end. Its domes stand well below the tomb's shoulders.
    /// </summary>
    private static void Jawab(MeshBuilder m)
    {
        const string red = "#B4503A";
        const string white = "#F6F0E4";
        const string recess = "#6E2E24";
        const string gold = "#F2C14E";
        const float half = 6.9f;
        const float front = -2.3f;
        m.Paint("#9E4A36").Block(default, new(2 * half + 1.2f, 0.4f, 5.6f))
            .Paint(red).Block(new(0, 0.4f, 0), new(2 * half, 2.5f, 2 * -front))
            .Paint(white).Block(new(0, 2.9f, 0), new(2 * half + 0.2f, 0.16f, 2 * -front + 0.2f))
            .Paint(red).Block(new(0, 3.06f, 0), new(2 * half, 0.3f, 2 * -front))
            .Block(new(0, 0.4f, front), new(3.6f, 3.9f, 0.9f))
            .Paint(white).Block(new(0, 4.3f, front), new(3.7f, 0.14f, 0.98f))
            .At(new(0, 0.4f, 0), frame => frame.ExtrudeFront([new(-1.5f, 0), new(1.5f, 0), new(1.5f, 3.4f), new(-1.5f, 3.4f)], 0.1f, front - 0.45f))
            .Paint(recess).At(new(0, 0.4f, 0), arch => arch.ExtrudeFront(PointedArch(2.2f, 3), 0.1f, front - 0.5f))
            .MirrorX(wing => wing
                .Paint(white).Row(3, new(1.55f, 0, 0), bay => bay.At(new(2.75f, 0.4f, 0), arch =>
                    arch.ExtrudeFront(PointedArch(1.25f, 2.1f), 0.1f, front)))
                .Paint(recess).Row(3, new(1.55f, 0, 0), bay => bay.At(new(2.75f, 0.4f, 0), arch =>
                    arch.ExtrudeFront(PointedArch(0.95f, 1.85f), 0.1f, front - 0.05f)))
                .Paint(white).At(new(half + 0.02f, 0.4f, 0), new(0, 90, 0), end => end.ExtrudeFront(PointedArch(1.9f, 2.3f), 0.08f))
                .Paint(recess).At(new(half + 0.08f, 0.4f, 0), new(0, 90, 0), end => end.ExtrudeFront(PointedArch(1.5f, 2), 0.08f))
                .Paint(red).Row(2, new(0, 0, -2 * front), tower => tower.Cylinder(new(half, 0.4f, front), 0.4f, 3.6f, 8))
                .Paint(white).Row(2, new(0, 0, -2 * front), kiosk => kiosk
                    .Cylinder(new(half, 4, front), 0.52f, 0.1f, 8)
                    .Lathe(new(half, 4.1f, front), [new(0.4f, 0), new(0.46f, 0.24f), new(0.28f, 0.56f), new(0, 0.8f)], 8))
                .At(new(3.9f, 3.36f, 0.2f), dome => Onion(dome, 0.62f)))
            .At(new(0, 3.36f, 0.2f), dome => Onion(dome, 0.8f));

        // A white drum, the onion that swells over it and a gilded finial.
        void Onion(MeshBuilder dome, float size) => dome
            .Paint(white).Cylinder(default, 1.05f * size, 0.5f * size, 12)
            .Lathe(new(0, 0.5f * size, 0),
                [
                    new(1.05f * size, 0), new(1.3f * size, 0.6f * size), new(1.2f * size, 1.3f * size), new(0.75f * size, 2 * size),
                    new(0.25f * size, 2.5f * size), new(0, 2.75f * size),
                ], 12)
            .Paint(gold).Lathe(new(0, 3.2f * size, 0), [new(0.08f, 0), new(0.05f, 0.5f * size), new(0, 0.8f * size)], 6);
    }

    private static void RiverBoat(MeshBuilder m) => m
        .Paint("#8A6746").Taper(default, new(0.7f, 2.6f), new(1.2f, 4.2f), 0.45f)
        .Paint("#E8A552").Gable(new(0, 0.45f, 0), new(1.1f, 0.8f, 1.6f));
}
