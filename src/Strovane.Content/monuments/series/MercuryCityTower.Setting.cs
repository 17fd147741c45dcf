/*
 * Lays out the river, streets, neighbouring towers, birches and car park round the tower, then
 * sets water and traffic moving. Places across the river are reckoned from RiverZ, so that bank
 * shifts with it, while the car park is reckoned from the office. DescribeSetting puts the chosen
 * towers in place before it fills the plots around them.
 */
namespace Strovane.Content;

// The business quarter on the bank of the Moskva: towers of blue-grey glass about it, lower than it, and birches.
public sealed partial class MercuryCityTower
{
    private const float RiverZ = 19;
    private const float RiverWidth = 10;

    public override void DescribeSetting(Scenery s)
    {
        s.YardColour = "#CFC6B4";
        s.Ground("#8FBE72", "#87B66A");
        // The bank runs from z 12 to 592 and takes in the river's bed, z 14 to 24, over which the
        // water is laid next.
        s.Area(Plan.Rect(1200, 580).At(0, RiverZ + 283), "#B9C9B0", keepsClear: false);
        s.Water(Plan.Rect(1200, RiverWidth).At(0, RiverZ), "#58A9D6");
        s.Paving(Plan.Rect(28, 24), "#DDD8CD", stoneSize: 2);
        s.Street(new(-200, RiverZ + 8.2f), new(200, RiverZ + 8.2f));
        s.Put(Downtown.TourBoat("#F6F3EC"), 14, RiverZ);
        s.Put(Downtown.TourBoat("#C8645A"), -12, RiverZ + 1.5f, yaw: 180);
        s.Put(Downtown.GlassTower("#5FA9C4", 4.4f, 19, twist: 12), -9, RiverZ + 15, radius: 5);
        s.Put(StackedTower, 18.5f, RiverZ + 24, radius: 4);
        s.Put(Downtown.GlassTower("#7C8FA6", 5.2f, 23), 24, RiverZ + 14.5f, radius: 4);
        s.Put(Downtown.GlassTower("#8A9BB0", 4.6f, 17), -21, RiverZ + 18, radius: 4);
        // The room passed in caps the random height, so a tower may come out lower than the 5 to
        // 13 drawn for it.
        s.Plots(new Rect(-63, RiverZ + 13, 153, 44), new Vector2(9, 11), room => Downtown.GlassTower(
            s.OneOf("#7FAACB", "#86B9C0", "#93A6C6", "#6F9BC0"),
            s.Between(4, 5.6f),
            MathF.Min(room, s.Between(5, 13))));
        s.Plots(new Rect(-54, -78, 108, 11), new Vector2(9, 11), _ => Downtown.GlassTower("#8FB2CC", 5, s.Between(4, 9)));
        // The two side groves start at x -15 and 15, one unit outside the paving, which ends at
        // 14.
        s.Scatter(30, new Rect(-56, -9, 41, 20), 1.3f, () => Birch);
        s.Scatter(30, new Rect(15, -9, 41, 20), 1.3f, () => Birch);
        s.Scatter(30, new Rect(-40, RiverZ + 11, 90, 16), 0.6f, () => Birch);
        CarPark(s);
    }

    public override void Dress(Site site)
    {
        Dressing.Current(site, new Vector3(0, -0.1f, RiverZ), new Vector2(160, RiverWidth - 1));
        // The traffic runs 1 to the near side of the street's centre line at RiverZ + 8.2.
        Dressing.Traffic(site, new(-50, 0, RiverZ + 7.2f), new(55, 0, RiverZ + 7.2f));
    }

    private static void CarPark(Scenery s)
    {
        var z = s.Site.Office.Z - 6.4f;
        s.Promenade("#DDD8CD");
        s.Area(Plan.Rect(44, 5).At(-3, z), "#9299A5");
        // Twenty lines fit, the last at x 17.8; a car stands 1.1 past its line, the middle of a
        // 2.2 bay, so the last is at 18.9, within the asphalt's edge at 19.
        for (var x = -24f; x < 18; x += 2.2f)
        {
            s.Flat.Paint("#F4F1E6").Plane(new Vector3(x, -0.04f, z + 0.6f), new Vector2(0.12f, 3.2f));
            if (s.Random.Next(3) > 0)
                s.Put(Downtown.ParkedCar(s.OneOf("#E9837A", "#7FB6E8", "#F3F1EA", "#8FD0B5", "#66738C")), x + 1.1f, z + 0.6f, yaw: 90);
        }

        for (var x = -24f; x < 20; x += 6.5f)
        {
            s.Put(Parterres.Bed(4.6f, 1.8f, "#F2B04A", "#FAF6EE"), x, z - 4.6f);
            // Taking the yaw from x turns each birch differently without a random draw.
            s.Put(Birch, x + 3, z - 11, yaw: x * 30, scale: 0.85f);
        }
    }

    private static void StackedTower(MeshBuilder m)
    {
        // Blocks are 6.9 tall but rise in steps of 6.8, so each sinks 0.1 into the next and no gap
        // shows.
        for (var block = 0; block < 3; block++)
            m.At(new(block % 2 * 0.8f, block * 6.8f, 0), Downtown.GlassTower(block % 2 == 0 ? "#6F8FB8" : "#A9BCD4", 4.2f, 6.9f));
    }

    private static void Birch(MeshBuilder m) => m
        .Paint("#F3F1EA").Frustum(default, 0.16f, 0.1f, 1.8f, 5)
        .Paint("#4A4A52").Row(2, new(0, 0.5f, 0), mark => mark.Cylinder(new(0.02f, 0.4f, 0), 0.15f, 0.1f, 5))
        .Gradient(Color.Hex("#7FB356"), Color.Hex("#B5D46E"), 1.2f, 4)
        .Ellipsoid(new(0, 2.7f, 0), new(0.9f, 1.4f, 0.9f), 7).Ellipsoid(new(0.5f, 2, 0.2f), new(0.6f, 0.75f, 0.6f), 6);
}
