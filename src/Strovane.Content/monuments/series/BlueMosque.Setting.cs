/*
 * Sets the mosque between a tulip garden and a strait with a town on its far bank. DescribeSetting
 * places water, quay, far houses and hills by offsets from Shore, so the waterfront shifts as one,
 * while the ferries have fixed places. TulipGarden lays the beds, and Townhouse draws a new house
 * at each call.
 */
namespace Strovane.Content;

// The gardens of Sultanahmet, with the old town running down to the Bosphorus behind.
public sealed partial class BlueMosque
{
    private const float Shore = 30;

    public override void DescribeSetting(Scenery s)
    {
        s.Ground("#93C46C", "#8ABC64");
        // The water is 40 deep and centred 20 beyond the shore, so it runs from z = 30 to 70. The
        // far houses start at 72, and the ferries at 42 and 56 must stay within it.
        s.Water(Plan.Rect(2 * Scenery.Reach, 40).At(0, Shore + 20), "#3C9FD8");
        s.Area(Plan.Rect(300, 3).At(0, Shore - 1.5f), "#DDD3BE");
        s.Paving(Plan.Rect(27, 26).At(0, s.Front + 12.6f), "#DDD2BC", 1.5f);
        TulipGarden(s);

        s.Put(Ferry, 2, 42, yaw: 80);
        s.Put(Ferry, 33, 56, yaw: -70);
        s.Hills(z: Shore + 60, radius: 17, tallest: 6, "#86B283");
        s.Scatter(30, new Rect(-40, Shore + 42, 130, 6), 2, () => Townhouse(s), isAligned: true);
        // This strip ends at z = -12 + 38 = 26, just short of the quay, which begins at 27.
        s.Scatter(44, new Rect(-60, -12, 130, Shore + 8), 2.7f, () => Townhouse(s), isAligned: true);
        s.Scatter(70, new Rect(-55, -40, 120, Shore + 37), 1, () =>
            s.OneOf(Flora.Cypress(), Flora.RoundTree(), Flora.RoundTree("#DE9BC0")));
    }

    private static Action<MeshBuilder> Townhouse(Scenery s) =>
        Neighbours.House(s.OneOf("#EBD9B8", "#E3BFA4", "#D9C7A6", "#C9D3C4"), s.OneOf("#C98262", "#BD7658"),
            s.OneOf(1, 2), roofHeight: 0.9f);

    private static void TulipGarden(Scenery s)
    {
        var (x, z) = (s.Site.Office.X - 2, s.Site.Office.Z - 7);
        s.Promenade("#E3D6B8");
        s.FountainWalk(new(x, z), "#E3D6B8", "#EFE9DC");
        foreach (var side in new[] { -1, 1 })
        {
            // Beds 5 wide stand 6.2 apart, which leaves 1.2 between neighbours. The first starts
            // 4.1 from the axis and so keeps the fountain walk open.
            for (var bed = 0; bed < 3; bed++)
                s.Put(Parterres.Bed(5, 2.4f, "#E8655A", "#F5D36A", "#E8655A"), x + side * (6.6f + bed * 6.2f), z + 1.6f, radius: 3);
            s.Put(Parterres.Bed(6, 2.4f, "#E9A0C8", "#FFF6E5", "#B58AD9"), x + side * 5.6f, z - 4, radius: 3);
        }
    }

    /// <summary>
    /// The blue band is 0.04 wider than the cabin, so it shows on the sides instead of being hidden
    /// inside.
    /// </summary>
    private static void Ferry(MeshBuilder m) => m
        .Paint("#3A4660").Taper(default, new(1.5f, 5.4f), new(1.9f, 6.6f), 0.55f)
        .Paint("#FFFFFF").Block(new(0, 0.55f, 0), new(1.6f, 0.7f, 4.8f)).Block(new(0, 1.25f, 0.2f), new(1.3f, 0.5f, 3))
        .Paint("#7C93AC").Block(new(0, 0.8f, 0), new(1.64f, 0.26f, 4.2f))
        .Paint("#F2C14E").Cylinder(new(0, 1.75f, 0), 0.3f, 0.8f, 8);
}
