/*
 * Lays out the sea, shores, boats, houses and palms round the lighthouse, then adds moving water
 * and fire to the site. DescribeSetting builds the still scenery from the plot's front edge out to
 * FarShore and leaves the grove by the office to PalmGrove. Dress works on a site whose ornaments
 * already exist, since it lights one of them.
 */
namespace Strovane.Content;

// The tip of the island of Pharos, with the Great Harbour behind it and the white city on the far shore.
public sealed partial class LighthouseOfAlexandria
{
    private const string Sea = "#27AFD0";
    private const float FarShore = 58;

    public override void DescribeSetting(Scenery s)
    {
        s.Ground("#EDD8A4", "#E8D19A");
        s.CanalColour = Sea;
        s.YardColour = "#E0C795";
        s.Road = ("#C9A877", "#F1E5C8", null);
        // The depth is the distance between the two shores and the centre is their midpoint, so
        // the sheet runs exactly from s.Front to FarShore.
        s.Water(Plan.Rect(2 * Scenery.Reach, FarShore - s.Front).At(0, (FarShore + s.Front) / 2), Sea);
        s.Water(Plan.Ellipse(16.5f, 15).At(0, s.Front + 14), "#5CD0DA");
        Waterside.Quay(s, s.Site.Blueprint.Footprint.Ring(4.4f), "#E5D0A2");
        foreach (var corner in s.Site.Blueprint.Footprint.Ring(5.3f).Where(corner => corner.Y > s.Front + 1))
            s.Put(Flora.Rock("#C4AE8A"), corner.X, corner.Y, s.Between(0, 360), s.Between(1, 1.7f));

        foreach (var (x, z, yaw) in new[] { (-3, 36, 70), (-9, 17, -60), (27, 40, 100), (6, 50, -80), (-30, 8, 60), (40, 6, -100) })
            s.Put(Felucca, x, z, yaw);
        s.Scatter(60, new Rect(-50, FarShore + 1, 160, 15), 2.1f, () => House(s), isAligned: true);
        s.Scatter(36, new Rect(-50, FarShore, 160, 12), 0.7f, () => Flora.Palm());
        PalmGrove(s);
    }

    public override void Dress(Site site)
    {
        Dressing.Current(site, new Vector3(12, -0.1f, 36), new Vector2(96, 36));
        // This relies on the beacon being the last ornament that DescribeOrnaments lists.
        var beacon = site.Manager.ornamentScript.ornamentsList[^1];
        beacon.Get<MeshRenderer>().Material = new Material(Color.White, Finish.Emissive);
        // The fire gets the full height, 32.85 + 1 = 33.85, and not an offset from the hearth.
        beacon.AddChild(Effects.Fire(new Vector3(0, Hearth + 1, 0), size: 1.3f));
    }

    private static Action<MeshBuilder> House(Scenery s) => Neighbours.FlatHouse(s.OneOf("#F6EDDA", "#EBD9B8"), s.OneOf(1, 1, 2));

    private static void PalmGrove(Scenery s)
    {
        var (x, z) = (s.Site.Office.X - 3, s.Site.Office.Z - 9);
        s.Area(Plan.Ellipse(9, 4.2f).At(x, z), "#A9C877");
        s.Area(Plan.Ellipse(4.6f, 2).At(x, z), "#5CC4DA");
        for (var i = 0; i < 12; i++)
        {
            // Twelve steps of 30 degrees close the ring, which is drawn flatter in z to follow the
            // oval pool.
            var at = new Vector2(x, z) + Plan.Bearing(i * 30 + 10) * new Vector2(6, 2.9f);
            s.Put(i % 3 == 0 ? Flora.Rock("#C4AE8A") : Flora.Bush("#7DB35E"), at.X, at.Y, s.Between(0, 360), s.Between(0.6f, 1));
        }

        foreach (var side in new[] { -1, 1 })
        {
            // On each side the palms step outward from 8.5 to 25.3, while palm % 3 sets them at z
            // - 2, z - 0.4 and z + 1.2 in turn, so they don't stand in one line.
            for (var palm = 0; palm < 7; palm++)
                s.Put(Flora.Palm(), x + side * (8.5f + palm * 2.8f), z - 2 + palm % 3 * 1.6f, s.Between(0, 360), s.Between(0.8f, 1.1f));
        }
    }

    private static void Felucca(MeshBuilder m) => m
        .Paint("#A5774C").Extrude(Waterside.Hull(1, 3.4f), -0.1f, 0.35f)
        .Cylinder(new(0, 0.3f, 0.5f), 0.05f, 2, 4).Rod(new(0, 0.7f, 1.8f), new(0, 4.2f, -1.2f), 0.04f, sides: 4)
        .Paint("#FFF8E8").Sheet(new(0, 0.7f, 1.8f), new(0, 4.2f, -1.2f), new(0.4f, 0.7f, -1.3f));
}
