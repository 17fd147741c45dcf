/*
 * Lays out the gardens, river and city blocks round the tower. DescribeSetting works outward from
 * RiverZ for the bridge, boats and far bank, while ChampDeMars places its paths and beds from the
 * office's position. Mansion and Bridge supply models for it to put down. Dress then adds the
 * river's current over the same stretch of water.
 */
namespace Strovane.Content;

// The Champ de Mars, with the Seine and the Trocadéro gardens behind.
public sealed partial class EiffelTower
{
    private const float RiverZ = 23;
    private const float RiverWidth = 13;
    private const string Gravel = "#EBDFC4";

    public override void DescribeSetting(Scenery s)
    {
        s.Ground("#8FC26C", "#87BA64");
        // The far bank starts at z = 14.5 and the water at 16.5, so a strip two units wide is left
        // as a quay on the tower's side.
        s.Area(Plan.Rect(1200, 570).At(0, RiverZ + 276.5f), "#DCD3B8", keepsClear: false);
        s.Water(Plan.Rect(1200, RiverWidth).At(0, RiverZ), "#5BB0DA");
        s.Area(Plan.Rect(25, 29), Gravel);
        s.Area(Plan.Rect(13, 26).At(0, RiverZ + 22), "#9AC878");
        s.Area(Plan.Rect(4, 20).At(0, RiverZ + 22), "#7CC6E6");
        s.Put(Bridge, 0, RiverZ);
        s.Put(Downtown.TourBoat("#F6F3EC"), -9, RiverZ - 2);
        s.Put(Downtown.TourBoat("#4F6F9A"), 18, RiverZ + 2, yaw: 180);
        ChampDeMars(s);
        s.Scatter(12, new Rect(-54, -44, 30, 16), 1.8f, () => Flora.RoundTree("#74B35C"));
        s.Scatter(12, new Rect(16, -44, 30, 16), 1.8f, () => Flora.RoundTree("#74B35C"));
        // Five pairs of trees, at z 35 to 55, stand on the lawn beside the pool: 5.4 lies between
        // the pool's edge at 2 and the lawn's at 6.5.
        for (var z = RiverZ + 12; z < RiverZ + 35; z += 5)
        {
            foreach (var side in new[] { -1, 1 })
                s.Put(Flora.RoundTree("#86BB58"), side * 5.4f, z, yaw: z * 50, scale: 0.8f, radius: 0);
        }

        for (var x = 10f; x < 64; x += 3.8f)
        {
            foreach (var side in new[] { -1, 1 })
                s.Put(Flora.RoundTree("#74B35C"), side * x, RiverZ + 8.2f, yaw: x * 50, scale: 0.9f);
        }

        // Both quarters measure whole plots of 9: 162 by 45 gives 18 by 5, and 99 by 9 gives a
        // single row of 11. Three storeys is listed twice to favour the taller house.
        foreach (var quarter in new[] { new Rect(-67.5f, RiverZ + 11, 162, 45), new Rect(-49.5f, -74, 99, 9) })
            s.Plots(quarter, new Vector2(9), _ => Mansion(s.OneOf("#F0E6D2", "#E9DCC4", "#F3ECDD"), s.OneOf(2, 3, 3)));
        // The colour is drawn inside the factory, so it can differ from tree to tree.
        s.Scatter(22, new Rect(-62, -10, 46, 23), 1.5f, () => Flora.RoundTree(s.OneOf("#6DB356", "#86BB58", "#EDB3C6")));
        s.Scatter(22, new Rect(17, -10, 46, 23), 1.5f, () => Flora.RoundTree(s.OneOf("#6DB356", "#86BB58", "#EDB3C6")));
    }

    /// <summary>
    /// The current is one unit narrower than the river, which keeps it half a unit off either bank.
    /// </summary>
    public override void Dress(Site site) => Dressing.Current(site, new Vector3(0, -0.1f, RiverZ), new Vector2(160, RiverWidth - 1));

    private static void ChampDeMars(Scenery s)
    {
        // Everything here hangs on the office's place, so the garden moves with it; its middle
        // line runs at x - 1.
        var (x, z) = (s.Site.Office.X, s.Site.Office.Z - 3.2f);
        s.Promenade(Gravel);
        s.Area(Plan.Rect(200, 1.6f).At(0, z), Gravel);
        s.Area(Plan.Rect(9, 60).At(x - 1, z - 30), Gravel);
        s.Put(Parterres.Basin(2.2f, "#E6DAC2"), x - 1, z - 5);
        s.Put(Parterres.Bed(4, 6, "#E8675E", "#F2B04A", "#FAF6EE", "#F2B04A", "#E8675E"), x - 1, z - 13);
        foreach (var side in new[] { -1, 1 })
        {
            for (var row = 0; row < 3; row++)
            {
                s.Put(Parterres.Bed(5, 2.2f, "#7F9BE0", "#FAF6EE", "#E8675E"), x - 1 + side * 8.6f, z - 3 - row * 5.5f);
                s.Put(Flora.Cypress(), x - 1 + side * 12.6f, z - 3 - row * 5.5f, scale: 0.55f);
            }
        }
    }

    private static Action<MeshBuilder> Mansion(string walls, int storeys) => m =>
    {
        // The roof starts at this height, 3.4 for two storeys and 4.9 for three, so it has to
        // match the top of the walls that FlatHouse draws.
        var eaves = storeys * 1.5f + 0.4f;
        m.At(default, Neighbours.FlatHouse(walls, storeys, 7.6f, 5))
            .Paint("#8796AC").Taper(new(0, eaves, 0), new(7.6f, 5), new(6.6f, 4), 1.1f)
            .Paint("#D39C7C").MirrorX(side => side.Block(new(2.4f, eaves + 1.1f, 0), new(0.35f, 0.55f, 1.6f)));
    };

    /// <summary>
    /// The deck overshoots the water by half a unit at each end. Four piers a third of the width
    /// apart stand from bank to bank, and each ramp is a wedge whose top edge is shifted by 0.8 to
    /// meet the deck's end at z = 7, 0.7 up.
    /// </summary>
    private static void Bridge(MeshBuilder m) => m
        .Paint("#E3D8C0").Block(new(0, 0.4f, 0), new(5.4f, 0.3f, RiverWidth + 1))
        .MirrorX(side => side.Block(new(2.6f, 0.7f, 0), new(0.25f, 0.4f, RiverWidth + 1)))
        .Row(4, new(0, 0, RiverWidth / 3), pier => pier.Block(new(0, -0.2f, -RiverWidth / 2), new(6, 0.7f, 1)))
        .MirrorZ(end => end.Taper(new(0, 0, RiverWidth / 2 + 1.3f), new(5.4f, 1.6f), new(5.4f, 0.02f), 0.7f, new(0, -0.8f)));
}
