/*
 * Builds the chapel's surroundings: a clifftop near height 0 that ends at z = Brink, headlands
 * stepping down past it, the sea at SeaLevel and a lane below the road. DescribeSetting runs the
 * steps and hands one Scenery to Clifftop, Headland, Caldera and Terraces, which build through it.
 * Windmill, Geranium and CafeTable are fixed models set about their own foot, while CubeHouse
 * draws a random house and returns the action that builds it. The sea lies toward +z and the road
 * toward -z.
 */
namespace Strovane.Content;

// The rim of the caldera: a white village tumbling down the cliffs, and the sea far below.
public sealed partial class SantoriniChapel
{
    private const float SeaLevel = -11;
    private const float Brink = 5;
    /// <summary>
    /// A tier drops by this and widens by TierTread, so a headland of six tiers falls 11.4 and
    /// spreads 13.8 beyond its top.
    /// </summary>
    private const float TierRise = 1.9f;
    private const float TierTread = 2.3f;
    private const string Lime = "#FAF7F1";
    private const string Flagstone = "#DCC6A2";
    private const string Shutter = "#4A86D4";
    private const float HouseDepth = 4.2f;

    // Bands of ash and lava.
    private static readonly string[] Strata = ["#B98467", "#8F6A5C", "#C79B78", "#7D625C"];

    public override Atmosphere DescribeAir() => new() { Sky = Color.Hex("#3F9DF2"), HazeStart = 50, HazeEnd = 270 };

    public override void DescribeSetting(Scenery s)
    {
        s.YardColour = "#EBDDBC";
        s.SeaBelow(SeaLevel, "#1685CE");
        Clifftop(s);
        Headland(s, new Vector3(0, -0.2f, 0), radius: 9.5f, tiers: 3);
        Headland(s, new Vector3(22, 4, 25), radius: 4, tiers: 6, crown: Windmill);
        Headland(s, new Vector3(-27, 1.6f, 14), radius: 4, tiers: 4, crown: Windmill);
        Headland(s, new Vector3(40, 0.5f, 82), radius: 5, tiers: 3, crown: Windmill);
        // Caldera gets a builder whose origin is on the water, so its heights count from the sea
        // and not from the clifftop.
        s.Standing.At(new Vector3(0, SeaLevel, 0), sea => Caldera(s, sea));
        Terraces(s);

        // Nothing stands right in front of the café's lane, where the houses would be seen largest.
        s.KeepClear(Plan.Rect(60, 24).At(0, s.Site.RoadZ - 31));
        // The gap from -14.5 to 14.5 leaves the chapel free.
        foreach (var x in new[] { -26.5f, -20.5f, -14.5f, 14.5f, 20.5f, 26.5f, 32.5f })
        {
            s.Put(CubeHouse(s), x, s.Between(1, 2.5f), radius: 3);
            s.Put(s.OneOf(Flora.Olive(), Flora.Bush("#DE7FB4"), Flora.Cypress()), x + 2.4f, s.Between(-4.5f, -3), s.Between(0, 360));
        }

        s.Scatter(40, new Rect(-52, -46, 104, 48), 3.2f, () => CubeHouse(s), isAligned: true);
        s.Scatter(26, new Rect(-52, -46, 104, 48), 0.9f, () => s.OneOf(Flora.Olive(), Flora.Bush("#DE7FB4"), Flora.Cypress()));

        // The island's dry hills are seen only when the camera circles.
        for (var bearing = -72; bearing <= 72; bearing += 16)
        {
            // Points on a plan are flat, and their Y is the scene's z.
            var foot = Plan.Bearing(bearing) * 92;
            s.Put(Flora.Hill("#B3B57E", 22, s.Between(6, 12)), foot.X, foot.Y);
        }
    }

    private static void Clifftop(Scenery s)
    {
        // Centred half its depth short of the Brink, so that its seaward edge falls exactly on it.
        s.Area(Plan.Rect(2 * Scenery.Reach, Scenery.Reach).At(0, Brink - Scenery.Reach / 2), "#D6C8A8", keepsClear: false);
        // The cliffs stand in the sea and are 10.7 high, which brings their tops to -0.3, just
        // under the ground they carry.
        for (var x = -96; x <= 96; x += 12)
            s.Standing.At(new Vector3(x, SeaLevel, Brink - 4), Flora.Cliff(8, -SeaLevel - 0.3f, Strata));
        // Runs from the road to the Brink: the depth is their difference and the centre their
        // mean, so RoadZ must stay below Brink.
        s.Paving(Plan.Rect(44, Brink - s.Site.RoadZ).At(0, (Brink + s.Site.RoadZ) / 2), Flagstone, 1.3f);
        s.Paving(Plan.Circle(9.4f), Flagstone, 1.3f);

        // The parapet follows the rim of the chapel's terrace.
        var rim = Enumerable.Range(0, 9).Select(i => Plan.Bearing(120 + i * 15) * 9.3f)
            .Prepend(new(70, Brink - 0.3f)).Append(new(-70, Brink - 0.3f)).Select(at => new Vector3(at.X, 0.15f, at.Y)).ToList();
        // Eleven points make ten beams. The post and its pot go on the far end of a beam, so
        // joints are not built twice and the first point gets none.
        foreach (var (from, to) in rim.Zip(rim.Skip(1)))
            s.Standing.Paint(Lime).Beam(from, to, 0.4f, 0.7f).Block(to, new(0.6f, 0.7f, 0.6f)).At(to with { Y = 0.85f }, Geranium);
    }

    /// <summary>A round spur whose houses step down toward the sea, tier below tier, from a top of this radius.</summary>
    private static void Headland(Scenery s, Vector3 top, float radius, int tiers, Action<MeshBuilder>? crown = null)
    {
        var foot = radius + tiers * TierTread;
        // The cliff stops 0.4 of a rise below the lowest floor, inside the lowest drum, so no gap
        // shows. For the chapel's headland that is -0.2 - 3.4 * 1.9 + 11 = 4.34 high. More tiers
        // or a lower top shorten it, and it must stay above zero.
        s.Standing.At(top with { Y = SeaLevel }, Flora.Cliff(foot + 0.4f, top.Y - (tiers + 0.4f) * TierRise - SeaLevel, Strata));
        for (var tier = 0; tier <= tiers; tier++)
        {
            // A drum hangs one rise below its floor, so its underside meets the top of the next,
            // wider one.
            var (floor, reach) = (top - Vector3.UnitY * tier * TierRise, radius + tier * TierTread);
            s.Standing.Paint("#E9DFCE").Cylinder(floor - Vector3.UnitY * TierRise, reach, TierRise, 20);
            // Dividing by the reach keeps houses about 2.6 to 3.5 apart along the rim, however
            // wide the tier. Tier 0 gets none, as the chapel or a crown stands there.
            for (var bearing = s.Between(0, 15); tier > 0 && bearing < 355; bearing += s.Between(150, 200) / reach)
            {
                var offset = Plan.Bearing(bearing) * (reach - 1.4f);
                var place = floor + new Vector3(offset.X, 0, offset.Y);
                // Houses only where the spur has left the clifftop behind; nearer ones would stand
                // in the ground.
                if (place.Z > Brink + 1)
                    s.Standing.At(place, new(0, -bearing, 0), new(s.Between(0.62f, 0.8f)), CubeHouse(s));
            }
        }

        if (crown is not null)
            s.Standing.At(top, default, new(1.3f), crown);
    }

    /// <summary>The dark volcano in the middle of the bay, boats, and the far rim with villages like snow along its top.</summary>
    private static void Caldera(Scenery s, MeshBuilder sea)
    {
        sea.At(new(8, 0, 104), default, new(7, 5.5f, 5), Flora.Rock("#6B6470"));
        foreach (var (x, z, yaw) in new[] { (-1, 52, 70), (8, 70, -70), (17, 118, 100), (-30, 60, 60) })
            sea.At(new(x, 0.1f, z), new(0, yaw, 0), Waterside.Yacht(s.OneOf("#F08A5D", "#F5D36A")));
        // The far shore bends toward the viewer at both ends: z is about 165 at x = 30 and about
        // 117 at x = -130.
        for (var x = -130; x < 190; x += 13)
        {
            // Drawn once and kept, because the cliff and the houses sunk 0.4 into its top must
            // agree on it.
            var height = s.Between(5, 9);
            sea.At(new(x, 0, 165 - MathF.Abs(x - 30) * 0.3f + s.Between(-4, 4)), rim =>
            {
                rim.At(default, Flora.Cliff(9, height, Strata));
                for (var house = 0; house < 7; house++)
                    rim.Paint(Lime).Block(new(s.Between(-5, 5), height - 0.4f, s.Between(-7.5f, -3)),
                        new(1.3f, s.Between(0.9f, 1.5f), 1.2f));
            });
        }
    }

    /// <summary>The lane below the road: a pebble mosaic, then a low wall and a café's tables.</summary>
    private static void Terraces(Scenery s)
    {
        var (office, wall) = (s.Site.Office, s.BeforeOffice(1));
        s.Paving(Plan.Rect(44, 19).At(0, s.Site.RoadZ - 9.5f), Flagstone, 1.3f);
        // Row starts at its origin, so the shift of -13.6, four steps of 3.4, centres the nine
        // roses. The rays end at 1.15, inside the ring's 1.2.
        s.Flat.At(office with { Y = s.NextLevel() }, mosaic => mosaic.Row(9, new(3.4f, 0, 0), rose => rose
            .At(new(-13.6f, 0, 0), middle => middle
                .Paint("#8FB2DA").Ring(default, 1.2f, 1.45f)
                .Paint(Lime).Around(8, ray => ray.Patch([default, new(-0.2f, 0.5f), new(0, 1.15f), new(0.2f, 0.5f)], 0)))));
        // The wall starts at -0.1 and is 0.5 high, so its top is the 0.4 on which the pots stand.
        s.Standing.Paint(Lime).Block(new(wall.X, -0.1f, wall.Y), new(44, 0.5f, 0.4f));
        for (var bay = -6; bay <= 6; bay++)
        {
            s.Standing.At(new(wall.X + bay * 2.2f, 0.4f, wall.Y), Geranium);
            // Even bays get a table and odd ones a bush; a negative odd bay leaves -1, which is
            // still not 0.
            s.Put(bay % 2 == 0 ? CafeTable : Flora.Bush("#DE7FB4"), wall.X - 0.6f + bay * 2.1f, wall.Y - 3.4f, bay * 40, 0.75f);
        }
    }

    /// <summary>
    /// A whitewashed house of two storeys, each as high as a door and a half, with blue shutters and a flat, vaulted or domed roof.
    /// </summary>
    private static Action<MeshBuilder> CubeHouse(Scenery s)
    {
        var walls = s.OneOf(Lime, Lime, Lime, Lime, "#F6DDB0", "#F2C7B8");
        // Drawn before the action is returned, so running that action again gives the same house.
        // Random.Next(9) yields 0 to 8: one dome, three vaults, one bush and four boxes in nine.
        var (width, height, roof) = (s.Between(4.4f, 5.6f), s.Between(4.4f, 5), s.Random.Next(9));
        // The front lies 0.03 before the wall, so the window faces do not coincide with it.
        var (half, front, upper) = (width / 2, -HouseDepth / 2 - 0.03f, height / 2 + 0.2f);
        return m =>
        {
            // The two blue blocks run right through the house and stand out 0.05 at either end:
            // one makes a door front and back, the other a window in both sides.
            m.Paint(walls).Block(default, new(width, height, HouseDepth))
                .Paint(Shutter).Block(new(1 - half, 0, 0), new(0.95f, 1.9f, HouseDepth + 0.1f))
                .Block(new(0, upper, 0), new(width + 0.1f, 0.9f, 0.75f));
            foreach (var (x, y) in new[] { (half - 1.3f, 0.8f), (1 - half, upper), (half - 1.3f, upper) })
                m.Face(-Vector3.UnitZ, new(x - 0.4f, y, front), new(x + 0.4f, y, front), new(x + 0.4f, y + 1, front), new(x - 0.4f, y + 1, front));

            // A balcony over the door, with a whitewashed parapet.
            m.Paint(walls).Block(new(1 - half, upper - 0.3f, -HouseDepth / 2 - 0.45f), new(1.7f, 0.2f, 0.9f))
                .Block(new(1 - half, upper - 0.1f, -HouseDepth / 2 - 0.84f), new(1.7f, 0.6f, 0.12f));
            // The balcony left the wall colour in force, so drum, vault and box match the house.
            // The vault is a whole rod whose lower part is hidden inside the walls.
            if (roof == 0)
                m.Cylinder(new(0, height, 0), 1.6f, 0.9f, 10).Paint(Shutter).Dome(new(0, height + 0.9f, 0), new(1.6f), 10);
            else if (roof < 4)
                m.Rod(new(0, height - 0.4f, -HouseDepth / 2), new(0, height - 0.4f, HouseDepth / 2), half - 0.2f, sides: 10);
            else if (roof == 4)
                m.At(new(half - 1.1f, height, -1), default, new(1.5f), Flora.Bush("#E86FB0"));
            else
                m.Block(new(0.9f - half * 0.4f, height, 0.6f), new(2.4f, 1.5f, 2.4f));
        };
    }

    /// <summary>
    /// Tilting the wheel by 90 degrees turns the ring of sails upright. Their tips come down to 3.1
    /// - 2.4 = 0.7 above the foot.
    /// </summary>
    private static void Windmill(MeshBuilder m) => m
        .Paint(Lime).Frustum(default, 1.4f, 1.2f, 3.4f)
        .Paint("#BE9A62").Cone(new(0, 3.4f, 0), 1.45f, 1.3f)
        .At(new(0, 3.1f, -1.6f), new(90, 0, 0), wheel => wheel.Around(8, sail => sail
            .Paint("#8A6746").Rod(default, new(0, 0, 2.4f), 0.05f, sides: 3)
            .Paint("#FFF6E5").Sheet(new(0, 0, 0.7f), new(0, 0, 2.4f), new(0.9f, 0, 1.9f))));

    private static void Geranium(MeshBuilder m) => m
        .Paint("#CF8A66").Frustum(default, 0.16f, 0.24f, 0.3f, 6)
        .Paint("#6FAE5A").Dome(new(0, 0.3f, 0), new(0.32f, 0.26f, 0.32f), 5)
        .Paint("#E8655A").Around(3, bloom => bloom.Cone(new(0, 0.46f, 0.14f), 0.16f, 0.18f, 4));

    private static void CafeTable(MeshBuilder m) => m
        .Paint(Shutter).Cylinder(new(0, 0.6f, 0), 0.5f, 0.08f, 8)
        .MirrorX(chair => chair.Block(new(0.85f, 0, 0), new(0.4f, 0.38f, 0.42f)).Block(new(1.08f, 0, 0), new(0.08f, 0.85f, 0.42f)))
        .At(default, Parasols.Striped(1.4f, 1.7f, Lime, "#8FB2DA"));
}
