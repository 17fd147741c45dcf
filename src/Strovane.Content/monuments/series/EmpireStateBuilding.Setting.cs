/*
 * Lays out the city around the tower and adds its traffic. DescribeSetting sets the ground, park
 * and street grid, then fills plots with high-rises and places trees and parked cabs; Dress runs
 * cabs and a flyover along the same streets. Both take the near street from NearStreetZ, so the
 * road and its cabs shift together when the office moves.
 */
namespace Strovane.Content;

// One block of Midtown among its neighbours, with a park below the road.
public sealed partial class EmpireStateBuilding
{
    private const float AvenueX = 16.5f;
    /// <summary>
    /// The cross streets behind lie 25 apart, the depth of four plots of 6.25.
    /// </summary>
    private const float CrossStreetZ = 12.5f;
    /// <summary>
    /// The hot dog stand's parasol and topping use this colour too.
    /// </summary>
    private const string CabYellow = "#FFC928";

    public override void DescribeSetting(Scenery s)
    {
        s.YardColour = "#DDD3BF";
        s.Ground("#CFCABF", "#CFCABF", patchCount: 0);
        var parkZ = NearStreetZ(s.Site) - 2.4f;
        s.Area(Plan.Rect(1200, 500).At(0, parkZ - 250.6f), "#8DBF6A", keepsClear: false);
        s.Area(Plan.Rect(1200, 5).At(0, s.Site.Office.Z + 1), "#9AC878", keepsClear: false);
        s.Water(Plan.Ellipse(7, 4).At(-4, parkZ - 14), "#6DBBE0");
        // The width leaves 2.4 free on the inner side of each avenue's centre line: 16.5 - 28.2 /
        // 2 = 2.4.
        s.Paving(Plan.Rect(2 * AvenueX - 4.8f, 24).At(0, -1.8f), "#DDD5C6");
        s.StreetGrid([-AvenueX, AvenueX], [NearStreetZ(s.Site), CrossStreetZ, CrossStreetZ + 25, CrossStreetZ + 50]);

        var plot = new Vector2(6.3f, 6.25f);
        s.KeepClear(Plan.Rect(200, 40).At(0, s.Front - 20));
        // The rectangle holds whole plots, 138.6 / 6.3 = 22 across and 75 / 6.25 = 12 deep; keep
        // it a multiple of the plot when resizing.
        s.Plots(new Rect(-69.3f, -9.4f, 138.6f, 75), plot, room => Neighbour(s, MathF.Min(room, 17)));

        // Beyond the park the roofs stay under the lower edge of the picture until the camera circles.
        s.Plots(new Rect(-56.7f, -80, 113.4f, 12.5f), plot, _ => Neighbour(s, 9));

        for (var x = -52f; x <= 52; x += 4)
        {
            // Leaves gaps where the avenues meet the park: x = ±16 and ±20 are skipped, while ±12
            // is 4.5 away and keeps its tree.
            if (MathF.Abs(MathF.Abs(x) - AvenueX) < 4)
                continue;
            s.Put(Flora.RoundTree(s.OneOf("#6DB356", "#86BB58", "#E0A94A")), x, parkZ - 6.5f - s.Between(0, 2), x * 40, 0.8f);
            s.Put(Flora.Bush(), x + 1, parkZ - 2);
        }

        foreach (var x in new[] { -12.6f, -8, 8, 12.6f })
            s.Put(Flora.RoundTree("#74B35C"), x, 8.6f, yaw: x * 30, scale: 0.85f);

        foreach (var z in new[] { -4f, 2, 20, 28 })
        {
            s.Put(Downtown.ParkedCar(CabYellow), AvenueX - 0.95f, z, yaw: 90);
            s.Put(Downtown.ParkedCar(CabYellow), 0.95f - AvenueX, z + 1, yaw: -90);
        }
    }

    public override void Dress(Site site)
    {
        foreach (var z in new[] { CrossStreetZ, NearStreetZ(site.Plan) })
        {
            Dressing.Cabs(site, new(-48, 0, z - 0.95f), new(48, 0, z - 0.95f));
            Dressing.Cabs(site, new(40, 0, z + 0.95f), new(-52, 0, z + 0.95f));
        }

        // The path bends round the tower: it is at z = 11 when x = 0, and crosses z = 0 only at x
        // = -12, beyond the base, which reaches 7.4.
        Dressing.Flyover(site, new(60, 26, 10), new(20, 24, 12), new(0, 25, 11), new(-12, 27, 0), new(-22, 29, -8), new(-60, 32, -6));
    }

    private static float NearStreetZ(SitePlan site) => site.Office.Z - 5.6f;

    /// <summary>
    /// Heights fall between half of tallest and all of it, so 17 gives 8.5 to 17; the floor of 2.6
    /// counts only on low plots.
    /// </summary>
    private static Action<MeshBuilder> Neighbour(Scenery s, float tallest) => Downtown.Highrise(
        s.OneOf("#C9A08C", "#D6C7B2", "#B4BCC8", "#BD9484", "#CBCBC8", "#A9B8C4"),
        s.Between(4.4f, 5.4f),
        MathF.Max(2.6f, tallest * s.Between(0.5f, 1)));
}
