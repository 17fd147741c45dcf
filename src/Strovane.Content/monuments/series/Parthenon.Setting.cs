/*
 * Sets the temple on a rock above a distant city. DescribeSetting has Acropolis lay the ground,
 * edge and cliffs, then adds paving, ruins and planting around the temple. Dress hangs the city
 * mesh, drawn by City, under the site and has it scaled down. Brink and PlainY tie the parts
 * together: the rock's edge, the cliffs, the plain and the city are all placed from them.
 */
using Strovane.Game.Other;

namespace Strovane.Content;

// The top of the Acropolis, with Athens spread out far below.
public sealed partial class Parthenon
{
    private const string OldMarble = "#EBE0C8";
    private const string Rock = "#CDBB9C";
    /// <summary>
    /// The z where the flat top begins to end. The turned platform's back corner reaches about
    /// 17.54 * cos 17 + 8 * sin 17 = 19.1, so a longer temple or another Turn may need a larger
    /// value.
    /// </summary>
    private const float Brink = 20;
    private const float PlainY = -9;
    private const float CityScale = 0.42f;

    private static readonly SharedMesh Athens = new(City);

    public override Atmosphere DescribeAir() => new() { HazeStart = 45, HazeEnd = 200 };

    public override void DescribeSetting(Scenery s)
    {
        Acropolis(s);
        s.Paving(Plan.Chamfered(23, Length + 10, 2).Turned(Turn), "#CBC3B6", 1.7f);
        s.Put(Antiquities.TempleRuin(OldMarble), -20, 9, yaw: -15, radius: 4);
        s.Put(Antiquities.TempleRuin(OldMarble), 22, 6, yaw: 20, radius: 4);
        // Both scatters stop at z 16, short of the brink, so their plants are placed on the rock
        // and not over the drop. Naming the olive twice gives it two of the three choices.
        s.Scatter(44, new Rect(-60, -12, 120, 28), 1.2f, () => s.OneOf(Flora.Olive(), Flora.Olive(), Flora.Cypress()));
        s.Scatter(130, new Rect(-60, -62, 115, 78), 1.1f, () => s.OneOf(
            Flora.Rock(Rock), Flora.Bush("#93AD68"), Flora.Olive(), Antiquities.Stump(OldMarble), Antiquities.FallenDrums(OldMarble)));
        s.StrewForeground(3.5f, 22, 3.8f, () => s.OneOf(
            Flora.Rock(Rock), Flora.Bush("#86A85E"), Flora.Bush("#A99AD0"), Antiquities.Stump(OldMarble),
            Antiquities.FallenDrums(OldMarble)));
    }

    /// <summary>The city is modelled at full size and then shrunk, which makes the rock seem far higher than it is.</summary>
    public override void Dress(Site site)
    {
        // City's nearest row is at z 40, which the scale brings to 26 + 40 * 0.42 = 42.8 on the
        // site.
        var city = site.Root.AddChild(Athens.Part("athens", new Vector3(14, PlainY, Brink + 6), castsShadow: false));
        site.Root.AddChild("forcedPerspective").Add(new ScaleEnvironment { objectToScale = city, scale = new Vector3(CityScale) });
    }

    /// <summary>The flat top of the rock ends behind the temple in a low wall and a cliff; the plain and its hills lie below.</summary>
    private static void Acropolis(Scenery s)
    {
        const float Far = Scenery.Reach;
        // Corners run from x -84 to 84 in steps of 7, with z held in Y. They must stay in rising
        // x, because the outline below and the wall's pairs of neighbours both follow their order.
        Vector2[] brink = [.. Enumerable.Range(-12, 25).Select(i => new Vector2(i * 7, Brink + s.Between(0, 2.5f)))];
        s.Flat.Paint("#8FA687").Disc(new Vector3(0, PlainY - 0.05f, 0), Far)
            .Paint("#B3BD78").Extrude([new(-Far, -Far), new(-Far, Brink), .. brink, new(Far, Brink), new(Far, -Far)], PlainY,
                s.NextLevel());
        s.Patches("#C6C08C", count: 90, new Rect(-70, -70, 140, Brink + 65), largest: 4.5f);

        foreach (var (from, to) in brink.Zip(brink.Skip(1)))
            s.Standing.Paint(Color.Hex(Rock).Shade(s.Between(0.96f, 1.04f)))
                .Beam(new(from.X, 0.2f, from.Y), new(to.X, 0.2f, to.Y), 0.8f, 1.1f);
        foreach (var (x, z) in brink.Select(corner => (corner.X, corner.Y)))
            s.Standing.At(new Vector3(x, PlainY, z - 4), Flora.Cliff(5.4f, -PlainY - 0.4f, Rock, "#BFAB8A", "#D6C6A8"));
        // The white block starts at 7.6, sunk into the hill, and ends at 8.8, which is -0.2 on the
        // site, about level with the rock's top.
        s.Standing.At(new Vector3(50, PlainY, 92), hill => hill
            .At(default, Flora.Hill("#7FA26B", 13, 8))
            .Paint("#FFFFFF").Block(new(0, 7.6f, 0), new(1.6f, 1.2f, 1)).Dome(new(0, 8.8f, 0), new(0.45f)));
    }

    private static void City(MeshBuilder m)
    {
        string[] walls = ["#D3D6D6", "#CFC9BC", "#DDE0E2", "#BFC6CC"];
        // The fixed seed gives the same city on each run; adding or moving a draw changes what
        // follows it.
        var random = new Random(1);
        for (var z = 40; z < 250; z += 9)
        {
            for (var x = -150; x < 190; x += 9)
            {
                var size = new Vector3(random.Next(5, 8), random.Next(2, 6), random.Next(4, 7));
                // The remainder shifts successive rows by 0, 1, 2 and 3, so the houses don't line
                // up in depth.
                var foot = new Vector3(x + random.Next(-1, 2) + z % 4, 0, z + random.Next(-1, 2));
                // Of ten values, 0 to 2 make a tree, 3 to 6 a flat-roofed house and 7 to 9 a house
                // with a pyramid roof.
                var kind = random.Next(10);
                if (kind < 3)
                    m.Paint("#6E9C5E").Dome(foot, new(3, 4, 3), 5);
                else
                    m.Paint(walls[random.Next(walls.Length)]).Block(foot, size);
                if (kind > 6)
                    m.Paint("#C48F74").Pyramid(foot with { Y = size.Y }, new(size.X + 0.5f, 1.4f, size.Z + 0.5f));
            }
        }
    }
}
