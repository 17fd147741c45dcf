/*
 * Surrounds the bridge with its river, approach roads and city, and gives the site its light and
 * working platforms. DescribeSetting works from the ground up: pavement, water and quay edges,
 * then the causeway and approaches, then a reserved strip, and last the landmarks, scattered
 * houses and trees, and the park. Dress works on the Site instead and hangs its planks under
 * site.Temporary. GateX and Deck also place the masonry, so changing either moves the banks or the
 * approach road along with the bridge.
 */
namespace Strovane.Content;

// The Pool of London: the Thames winds away between wharves, past the towers of the City.
public sealed partial class TowerBridge
{
    private const string Thames = "#3D9CCB";
    private const string Pavement = "#D8D2C4";
    private const string DockWater = "#3F7F8F";
    /// <summary>
    /// The bank lies at x = 42.9, just inside the gatehouse footing, whose 2.3 wide base spans
    /// 42.85 to 45.15. River, Causeway and Jetty take their width from it.
    /// </summary>
    private const float Bank = GateX - 1.1f;

    public override void DescribeSetting(Scenery s)
    {
        s.Ground("#9DC47C", "#95BD75", patchCount: 0);
        // The dock cut along the near quay holds still, darker water, plainly not a second river beside the Thames.
        s.CanalColour = DockWater;
        s.YardColour = null;
        // This sheet runs from the road to 200 units behind it, under the whole town, so it must
        // not reserve its ground or the scatters would find no room.
        s.Area(Plan.Rect(400, 200).At(0, s.Site.RoadZ + 100), Pavement, keepsClear: false);
        River(s);
        Causeway(s);
        s.Standing.MirrorX(Approach);
        s.KeepClear(Plan.Rect(200, 6));

        s.Put(WhiteTower, -11.5f, 27, radius: 6);
        s.Put(Shard, 33, 66, radius: 5);
        s.Put(Gherkin, -2, 58, radius: 4);
        s.Put(Waterside.Barge("#3A4660", "#F4EFE4"), 7, 27, yaw: 40);
        s.Put(Waterside.Barge("#B5584A", "#F4EFE4"), 30, 48, yaw: 250);
        s.Scatter(80, new Rect(-45, 4, 120, 76), 3, () => Warehouse(s), isAligned: true);
        s.Scatter(36, new Rect(-50, -9, 120, 50), 1.1f, () => Flora.RoundTree("#7BB364"));
        Park(s);
    }

    public override void Dress(Site site)
    {
        // It starts after the site's own sun has been set, and turns the light to a mild London afternoon.
        site.Root.AddChild("afternoon").Add(new LondonTowerDirectionalLightsSettings
        {
            Dir_color = Color.Hex("#FFF1DA"),
            StrenghtSettings = 0.85f,
            dir_position = new Vector3(0, 40, 0),
            dir_rotation = new Vector3(Sun, 0),
        });

        // The pontoon lies at -0.02 and the jetty's planks at -0.035, so the pontoon shows on top
        // where the two overlap.
        var walk = site.Plan.Blueprint.Footprint.Ring(0.75f).Select(corner => new Vector3(corner.X, -0.02f, corner.Y)).ToArray();
        var pontoon = new SharedMesh(m => m.Paint("#C99A5E").Ribbon(walk, 1.3f, closed: true));
        site.Temporary.AddChild(pontoon.Part("pontoon", castsShadow: false));
        site.Temporary.AddChild(new SharedMesh(m => Jetty(m, site.Plan)).Part("jetty", castsShadow: false));
    }

    // The yard stands in the river, on planks that go when the work is done.
    private static void Jetty(MeshBuilder m, SitePlan plan)
    {
        const float Plank = 0.7f;
        var (back, front) = (plan.Bays[0].Origin.Z + 0.4f, plan.RoadZ + SitePlan.RoadWidth / 2 + 0.4f);
        // Planks start at x = -43.2 and step 0.7 while the offset is below 86.8, which carries
        // them to about 42.9 on the far side. Each is 0.58 wide, leaving a gap of 0.12.
        for (var plank = 0; plank * Plank < 2 * Bank + 1; plank++)
        {
            m.Paint(plank % 2 == 0 ? "#DDB57C" : "#D2A86E")
                .Plane(new(plank * Plank - Bank - 0.3f, -0.035f, (back + front) / 2), new(Plank - 0.12f, back - front));
        }
    }

    // The road crosses the river's mouth on low arches.
    private static void Causeway(Scenery s)
    {
        const int Arches = 7;
        // Seven spans of about 12.26 fill the 85.8 between the banks. Row steps on from the first
        // arch, so that one is centred half a span in, at x = -36.77, and the last lands at 36.77.
        const float Span = 2 * Bank / Arches;
        var z = s.Site.CanalZ + SitePlan.CanalWidth / 2 - 0.1f;
        Vector2[] arch = [new(-1.3f, 0), new(1.3f, 0), new(0.95f, 0.4f), new(0, 0.6f), new(-0.95f, 0.4f)];
        s.Standing.Paint("#C9BFAE").Block(new(0, -0.05f, z), new(2 * Bank, 0.8f, 0.2f))
            .Paint("#24597D").At(new(Span / 2 - Bank, -0.05f, z), first =>
                first.Row(Arches, new(Span, 0, 0), span => span.ExtrudeFront(arch, 0.26f)));
    }

    private static void River(Scenery s)
    {
        Vector2[] banks =
        [
            new(-Bank, s.Site.CanalZ), new(Bank, s.Site.CanalZ), new(Bank, 4), new(Bank + 3, 14), new(19, 30),
            new(34, 42), new(200, 60), new(200, 76), new(22, 56), new(2, 40), new(-7, 20), new(-Bank, 4),
        ];
        s.Water(Plan.Through(banks), Thames);
        s.Standing.Paint("#B5AB9B");
        // Each corner pairs with the next and the last with the first, which closes the outline.
        // An edge gets a stone kerb when its midpoint lies behind z = 0: the one from z 4 to z 14
        // sums to 18 and is kept, while the one along CanalZ is skipped if CanalZ is zero or less.
        foreach (var (from, to) in banks.Zip(banks.Skip(1).Append(banks[0])).Where(edge => edge.First.Y + edge.Second.Y > 0))
            s.Standing.Beam(new Vector3(from.X, 0, from.Y), new Vector3(to.X, 0, to.Y), 0.5f, 0.5f);
    }

    // The first pier stands well clear of the gatehouse, so that the workers can pass beneath.
    private static void Approach(MeshBuilder m) => m
        .Paint("#6F7C92").Box(new(GateX + 41.15f, Deck - 0.15f, 0), new(80, 0.3f, 3))
        .MirrorZ(side => side
            .Paint("#69B4DC").Box(new(GateX + 41.15f, Deck, 1.55f), new(80, 0.7f, 0.2f)))
        .Paint("#B5AB9B").Row(15, new(5, 0, 0), pier => pier.Block(new(GateX + 7, -0.1f, 0), new(1, Deck - 0.2f, 2.9f)));

    /// <summary>
    /// Colour and storeys are drawn on each call, which is why Scatter is handed a lambda and not
    /// one finished house.
    /// </summary>
    private static Action<MeshBuilder> Warehouse(Scenery s) =>
        Neighbours.House(s.OneOf("#C99C80", "#D6BE98", "#B98E7A", "#DDD6C8"), "#8590A2", s.OneOf(2, 3), width: 4.8f, roofHeight: 0.9f);

    private static void WhiteTower(MeshBuilder m)
    {
        Neighbours.FlatHouse("#E4DCC8", storeys: 3, width: 5, depth: 5)(m);
        // Turrets 1.1 wide, centred 2.4 out, span 1.85 to 2.95 and so stand 0.45 proud of the 5
        // wide keep.
        m.Around(4, corner => corner
            .Paint("#EFE8D8").Block(new(2.4f, 0, 2.4f), new(1.1f, 6, 1.1f))
            .Paint("#8590A2").Lathe(new(2.4f, 6, 2.4f), [new(0.55f, 0), new(0.5f, 0.45f), new(0, 1.2f)], 6));
    }

    private static void Shard(MeshBuilder m) => m.Paint("#A5C4DE").Taper(default, new(5.5f), new(0.4f), 21);

    /// <summary>
    /// The ribs repeat the first four points of the lathe profile, turning 25 degrees at each;
    /// change both together or the ribs leave the skin.
    /// </summary>
    private static void Gherkin(MeshBuilder m) =>
        m.Paint("#86AEC4").Lathe(default, [new(2, 0), new(2.5f, 4), new(2.2f, 8), new(1.3f, 11), new(0, 12.6f)], 10)
            .Paint("#DCE9F0").Around(6, rib => rib.Tube([Rib(0, 2, 0), Rib(25, 2.5f, 4), Rib(50, 2.2f, 8), Rib(75, 1.3f, 11)], 0.16f, 3));

    private static Vector3 Rib(float bearing, float radius, float y) =>
        new(Plan.Bearing(bearing).X * radius, y, Plan.Bearing(bearing).Y * radius);

    private static void Park(Scenery s)
    {
        var (x, z) = (s.Site.Office.X - 3, s.Site.Office.Z);
        s.Promenade(Pavement);
        s.Area(Plan.Rect(200, 1.8f).At(0, z - 9), "#E6DCC4");
        for (var plot = -4; plot <= 4; plot++)
        {
            s.Put(Parterres.Bed(4.6f, 2, "#E8655A", "#FFF6E5", "#7F9FE0"), x + plot * 7.4f, z - 5.6f);
            s.Put(Flora.Bush(), x + plot * 7.4f + 3.5f, z - 5.6f);
            // Skipping the middle plot opens a gap of 14.8 in a row of trees otherwise 7.4 apart.
            if (plot != 0)
                s.Put(Flora.RoundTree("#7BB364"), x - 2 + plot * 7.4f, z - 13, s.Between(0, 360), 0.9f);
        }
    }
}
