namespace Strovane.Content;

// The Field of Miracles seen from the east: the cathedral behind the tower and the baptistery beyond it, inside the city wall.
public sealed partial class PisaTower
{
    private const string OldMarble = "#E8E2D3";
    private const string Lead = "#A7B1B8";
    private const string Tile = "#CB8463";
    private const string Recess = "#A39B90";
    private const string Walk = "#E2DACA";

    public override Atmosphere DescribeAir() => new() { HazeStart = 45, HazeEnd = 200 };

    public override void DescribeSetting(Scenery s)
    {
        const float CityWall = 88;
        s.Ground("#74B954", "#6EB24F");
        s.Area(Plan.Rect(2.6f, 60).At(6.5f, 31), Walk);
        s.Area(Plan.Rect(160, 2.6f).At(0, 13), Walk);
        s.Paving(Plan.Circle(10.4f), Walk, 1.3f);
        // Both at their true sizes against the tower: the cathedral nearly twice as long as the tower is tall, the baptistery
        // as tall as the tower and twice as broad.
        // The long nave and transept go up in short lengths, each small enough to fade while the camera circles behind them.
        foreach (var part in Cathedral())
            s.Put(part, -23, 38, yaw: 242, scale: 2.35f, radius: 3);
        s.Put(Baptistery, -62, 71, scale: 2.2f, radius: 5);

        // The Field of Miracles is all lawn, up to the battlements.
        s.KeepClear(Plan.Rect(110, CityWall + 8).At(-22, CityWall / 2 - 2));
        s.Standing.Paint("#C9AE8C").Block(new(0, -0.1f, CityWall), new(180, 3.2f, 1))
            .Row(90, new(2, 0, 0), merlon => merlon.Block(new(-89, 3.1f, CityWall), new(1.1f, 0.7f, 1)));
        for (var x = -76; x < 50; x += 4)
            s.Put(Flora.Cypress(), x + s.Between(-0.8f, 0.8f), CityWall - 3, scale: s.Between(1, 1.4f));
        s.Scatter(70, new Rect(-80, CityWall + 5, 160, 22), 3,
            () => Neighbours.House(s.OneOf("#EED29A", "#E9BE96", "#F0E0C0"), Tile, s.OneOf(2, 3), 5, roofHeight: 1), isAligned: true);
        s.Scatter(50, new Rect(-80, -8, 170, 130), 2, () => s.OneOf(Flora.UmbrellaPine(), Flora.Cypress()));
        s.Hills(z: 150, radius: 31, tallest: 12, "#7FA878");
        s.Scatter(46, new Rect(-45, -62, 90, 46), 1.2f, () => s.OneOf(Flora.Bush(), Flora.Bush("#5C9F52"), Flora.Olive()));
        Gardens(s);
    }

    /// <summary>A flower walk below the road, and an olive grove beyond it.</summary>
    private static void Gardens(Scenery s)
    {
        var walk = s.BeforeOffice(6.5f);
        s.Promenade(Walk);
        s.Area(Plan.Rect(140, 2).At(walk.X, walk.Y), Walk);
        for (var bed = -3; bed <= 3; bed++)
            s.Put(Parterres.Bed(5, 1.9f, bed % 2 == 0 ? "#E2605A" : "#A58AD8", "#F6D565"), walk.X + bed * 6.4f, walk.Y + 2.5f, radius: 3);
        s.StrewForeground(12.5f, 28, 4.2f, () => s.OneOf(Flora.Olive(), Flora.Olive("#84A96A"), Flora.Bush()));
    }

    /// <summary>A Latin cross along z, with the apse toward -z and an egg-shaped dome over the crossing, in parts.</summary>
    /// <remarks>It is set with its front to the baptistery and its apse to the tower.</remarks>
    private static IEnumerable<Action<MeshBuilder>> Cathedral()
    {
        const int naveLengths = 4;
        for (var part = 0; part < naveLengths; part++)
        {
            var from = -10 + part * 20f / naveLengths;
            yield return m => m.At(new(0, 0, 3), nave => Basilica(nave, 20, from, from + 20f / naveLengths));
        }

        foreach (var from in new[] { -7f, 0 })
        {
            yield return m =>
                m.At(new(0, -0.02f, -1), new(0, 90, 0), new(0.8f, 0.9f, 1), transept => Basilica(transept, 14, from, from + 7));
        }

        yield return m => m
            .Paint(OldMarble).Cylinder(new(0, 0, -7), 1.9f, 5.2f, 12).Cylinder(new(0, 6, -1), 2.2f, 3, 8)
            .Paint(Lead).Dome(new(0, 5.2f, -7), new(2, 1.2f, 2), 12).Dome(new(0, 9, -1), new(2.1f, 2.8f, 2.1f), 12)
            .Paint(OldMarble).Sphere(new(0, 12, -1), 0.35f, 6)
            .Paint(Recess).At(new(0, 7.5f, -1), drum => Niches(drum, 8, 2.2f, 1.1f))
            .At(new(0, 0.8f, -7), apse => apse.Row(2, new(0, 2.3f, 0), tier => Niches(tier, 12, 1.92f, 1.5f)));
    }

    /// <summary>The stretch from one z to another of an aisled hall this long, with its end fronts where the stretch reaches them.</summary>
    private static void Basilica(MeshBuilder m, float length, float from, float to)
    {
        var half = length / 2;
        var (isBack, isFront) = (from <= -half, to >= half);
        float Trim(bool isEnd, float by) => isEnd ? by : 0;
        void Stretch(float inset, Action<Vector3, float> draw)
        {
            var (a, b) = (from + Trim(isBack, inset), to - Trim(isFront, inset));
            draw(new(0, 0, (a + b) / 2), b - a);
        }

        m.Paint(OldMarble);
        Stretch(0.1f, (at, run) => m.Block(at, new(7.4f, 3.8f, run)));
        Stretch(0, (at, run) => m.Block(at, new(3.8f, 6.6f, run)).Gable(at with { Y = 6.6f }, new(3.8f, 1.1f, run)));
        m.Paint(Lead);
        Stretch(0.15f, (at, run) => m.Gable(at with { Y = 3.8f }, new(7.8f, 1.8f, run)).Gable(at with { Y = 6.62f }, new(4.3f, 1.25f, run)));
        m.Paint(Recess);
        for (var bay = 0; bay < (int)(length / 1.3f) - 1; bay++)
        {
            var z = 1.5f - half + bay * 1.3f;
            if (z >= from && z < to)
            {
                m.MirrorX(side => side
                    .Block(new(3.7f, 0.9f, z), new(0.06f, 2.1f, 0.6f)).Block(new(1.9f, 5.3f, z), new(0.06f, 0.9f, 0.5f)));
            }
        }

        // Each end front is white marble hung with rows of small blind arches: a tall row at the foot, one on each aisle's
        // front and three short rows up the nave's front under the gable.
        foreach (var (facing, isThere) in new[] { (1, isFront), (-1, isBack) })
        {
            if (isThere)
            {
                var (nave, aisle) = (facing * (half + 0.02f), facing * (half - 0.08f));
                Arcade(m, new(0, 0.4f, nave), facing, 5, 3.8f, 2.6f);
                m.MirrorX(side =>
                {
                    Arcade(side, new(2.8f, 0.4f, aisle), facing, 1, 1.6f, 2.3f);
                    Arcade(side, new(2.8f, 3.0f, aisle), facing, 2, 1.6f, 0.65f);
                });
                for (var tier = 0; tier < 3; tier++)
                    Arcade(m, new(0, 3.95f + tier * 0.85f, nave), facing, 8, 3.6f, 0.65f);
            }
        }
    }

    /// <summary>A row of round-headed blind arches on an end front, centred on a point of its foot.</summary>
    private static void Arcade(MeshBuilder m, Vector3 foot, int facing, int count, float width, float height)
    {
        var pitch = width / count;
        var half = pitch * 0.3f;
        for (var arch = 0; arch < count; arch++)
        {
            var x = foot.X - width / 2 + pitch * (arch + 0.5f);
            var (y, z, spring) = (foot.Y, foot.Z, foot.Y + height - half);
            m.Face(
                new(0, 0, facing), new(x - half, y, z), new(x + half, y, z), new(x + half, spring, z),
                new(x + 0.7f * half, spring + 0.7f * half, z), new(x, foot.Y + height, z), new(x - 0.7f * half, spring + 0.7f * half, z),
                new(x - half, spring, z));
        }
    }

    private static void Baptistery(MeshBuilder m) => m
        .Paint(OldMarble).Cylinder(default, 4.3f, 5.6f, 20).Cylinder(default, 4.5f, 0.4f, 20).Cylinder(new(0, 3, 0), 4.45f, 0.25f, 20)
        .Cylinder(default, 3.9f, 7.2f, 20).Around(20, crown => crown.Pyramid(new(0, 5.6f, 4.05f), new(0.9f, 1.3f, 0.3f)))
        .Paint(Tile).Dome(new(0, 7.2f, 0), new(3.8f, 3.2f, 3.8f), 16)
        .Paint(Lead).Frustum(new(0, 9.9f, 0), 1.6f, 0.6f, 1.6f).Dome(new(0, 11.5f, 0), new(0.65f, 0.8f, 0.65f))
        .Paint(Recess).At(new(0, 0.7f, 0), tier => Niches(tier, 20, 4.32f, 1.9f))
        .At(new(0, 3.7f, 0), tier => Niches(tier, 30, 4.32f, 1.3f));

    private static void Niches(MeshBuilder m, int count, float radius, float height) =>
        m.Around(count, niche => niche.Face(
            Vector3.UnitZ,
            new(-0.26f, 0, radius), new(0.26f, 0, radius), new(0.26f, height - 0.2f, radius), new(0, height, radius),
            new(-0.26f, height - 0.2f, radius)));
}
