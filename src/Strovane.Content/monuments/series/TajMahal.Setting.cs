namespace Strovane.Content;

// The fourfold garden on the bank of the Yamuna, in a warm haze.
public sealed partial class TajMahal
{
    private const float Bank = 21;
    private const string GardenWalk = "#E2B394";
    private const string PoolWater = "#4FB9E2";

    public override Atmosphere DescribeAir() => new() { Sky = Color.Hex("#58A8EE"), Haze = Color.Hex("#FBE6D8") };

    public override void DescribeSetting(Scenery s)
    {
        s.Ground("#86BF62", "#7FB85C");
        s.Area(Plan.Rect(400, 26).At(0, Bank + 13), "#E6D3A6");
        s.Water(Plan.Rect(2 * Scenery.Reach, 21).At(0, Bank + 10.5f), "#58AFD0");
        s.Paving(Plan.Rect(76, Bank - PlinthFront + 1.5f).At(AxisX, (Bank + PlinthFront - 1.5f) / 2), GardenWalk, 1.75f);
        s.Standing.Paint("#C67A5C").Block(new(AxisX, -0.1f, Bank), new(76, 0.9f, 0.5f));
        s.Area(Plan.Rect(200, 2.4f).At(0, s.Front + 0.6f), GardenWalk);
        s.Area(Plan.Rect(5.3f, GateZ - s.Front).At(GateX, (GateZ + s.Front) / 2), GardenWalk);

        // The fourfold garden between the gate and the tomb is lawn, quartered by the water and a walk across it.
        s.Area(Plan.Rect(44, 2.4f).At(AxisX, (GateZ + PlinthFront) / 2 - 1), GardenWalk);
        s.KeepClear(Plan.Rect(46, PlinthFront - GateZ + 3).At(AxisX, (GateZ + PlinthFront) / 2 - 1.5f));
        s.Water(Plan.Rect(2.4f, ChannelBack - ChannelFront - 0.6f).At(AxisX, (ChannelBack + ChannelFront) / 2), PoolWater);
        s.Put(Jawab, AxisX - 20.5f, 9, yaw: -90, scale: 0.9f, radius: 7);
        s.Put(Jawab, AxisX + 20.5f, 9, yaw: 90, scale: 0.9f, radius: 7);
        s.Put(RiverBoat, -9, Bank + 9, yaw: 75);
        s.Put(RiverBoat, 16, Bank + 14, yaw: 100);
        LowerGarden(s);
        s.Scatter(90, new Rect(-70, Bank + 26, 140, 36), 1.6f, () =>
            s.OneOf(Flora.RoundTree("#6BA862"), Flora.RoundTree("#82B468"), Flora.Palm()));
        s.Scatter(50, new Rect(-65, -45, 130, 64), 1.5f, () => s.OneOf(Flora.RoundTree("#5DA257"), Flora.RoundTree(), Flora.Palm()));
    }

    // The water runs on beyond the road, between rows of cypresses.
    private static void LowerGarden(Scenery s)
    {
        var top = s.Site.Office.Z - 3.6f;
        s.Promenade(GardenWalk);
        s.Area(Plan.Rect(5.3f, 40).At(AxisX, top - 19), GardenWalk);
        s.Area(Plan.Rect(2.9f, 40).At(AxisX, top - 19.7f), "#FBF6EA");
        s.Water(Plan.Rect(2.3f, 40).At(AxisX, top - 20), PoolWater);
        foreach (var side in new[] { -1, 1 })
        {
            for (var row = 0; row < 6; row++)
                s.Put(Flora.Cypress(), AxisX + side * 3.4f, top - 3 - row * 3.2f, scale: 0.5f);
            for (var bed = 0; bed < 6; bed++)
                s.Put(Parterres.Bed(5, 2.4f, "#F2A33C", "#F7CF55", "#F2A33C"), AxisX + side * (7.8f + bed % 2 * 6.4f),
                    top - 2 - bed / 2 * 4.6f, radius: 3);
        }
    }

    /// <summary>One of the twin red halls, with three white domes, that face the tomb from either side.</summary>
    private static void Jawab(MeshBuilder m) => m
        .Paint("#C97B5E").Block(default, new(11, 3.2f, 4.5f)).Block(new(0, 0, -2.2f), new(3.8f, 4.4f, 0.8f))
        .Paint("#8E5546").ExtrudeFront(PointedArch(2.2f, 3.4f), 0.1f, -2.6f)
        .MirrorX(wing => wing.At(new(3.7f, 0, 0), arch => arch.ExtrudeFront(PointedArch(1.6f, 2.4f), 0.1f, -2.25f)))
        .Paint("#F6F0E4").Row(3, new(3.6f, 0, 0), dome => dome.Lathe(
            new(-3.6f, 3.2f, 0.3f), [new(1.2f, 0), new(1.2f, 0.6f), new(1.45f, 1.4f), new(1.1f, 2.3f), new(0.2f, 3), new(0, 3.7f)]));

    private static void RiverBoat(MeshBuilder m) => m
        .Paint("#8A6746").Taper(default, new(0.7f, 2.6f), new(1.2f, 4.2f), 0.45f)
        .Paint("#E8A552").Gable(new(0, 0.45f, 0), new(1.1f, 0.8f, 1.6f));
}
