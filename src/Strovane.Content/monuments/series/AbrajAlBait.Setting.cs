/*
 * Lays out the land around the clock tower: ground, paving, a ring road, hills, houses and palms.
 * DescribeSetting does the work and hands the formal garden to Forecourt, while Crag returns a
 * mesh action for each hill. Dress adds the traffic and shares RingRoadZ with the street, so both
 * move together.
 */
namespace Strovane.Content;

// A marble forecourt in the valley of Mecca, ringed by bare hills.
public sealed partial class AbrajAlBait
{
    private const float RingRoadZ = 15;
    private const string Marble = "#EFE4CF";

    public override Atmosphere DescribeAir() => new() { Sky = Color.Hex("#3F9CEB"), Haze = Color.Hex("#EAF0F2"), Clouds = 0.25f };

    public override void DescribeSetting(Scenery s)
    {
        s.YardColour = "#E2CFA6";
        s.Ground("#DDC299", "#D6B98D");
        s.Area(Plan.Rect(60, 7).At(s.Site.Office.X - 1.5f, s.Site.Office.Z + 0.5f), "#A3C57C");
        s.Paving(Plan.Rect(36, 26).At(0, -1), Marble, stoneSize: 2);
        s.Street(new(-200, RingRoadZ), new(200, RingRoadZ));
        Forecourt(s);

        // The bare hills that ring the valley, each clear of the roads and low enough to be seen over.
        for (var bearing = 60; bearing <= 300; bearing += 16)
        {
            var (place, radius) = (Plan.Bearing(bearing) * s.Between(66, 84), s.Between(15, 21));
            // Skips a hill whose radius would reach into the strip between the two roads. With
            // radius 18 the far limit is z = 15 + 18 = 33.
            if (place.Y > s.Site.RoadZ - radius && place.Y < RingRoadZ + radius)
                continue;
            var hill = Crag(s.OneOf("#96775F", "#886F60", "#A18062"), radius, MathF.Min(s.Between(9, 15), s.Headroom(place, 6)));
            s.Put(hill, place.X, place.Y, yaw: bearing * 7, radius: radius * 0.8f);
        }

        // About one plot in five gets a palm. Elsewhere the count grows with the room but stays
        // between 1 and a drawn cap of 1 to 3: room 2 gives 0, raised to 1, and room 5 gives 2 if
        // the cap allows.
        s.Plots(new Rect(-60, -10, 120, 66), new Vector2(6), room => s.Random.Next(5) == 0
            ? Flora.Palm()
            : Neighbours.FlatHouse(
                s.OneOf("#D9BFA2", "#CBAA8A", "#C9B9AA"),
                Math.Clamp((int)(room / 2.2f), 1, s.OneOf(1, 2, 3)),
                s.Between(3.4f, 4.6f),
                3.6f));
        s.Scatter(40, new Rect(-62, -48, 116, 28), 1.6f, () => s.OneOf(Flora.Palm(), Flora.Palm(), Flora.Rock("#B39877")));
    }

    public override void Dress(Site site) => Dressing.Traffic(site, new(-50, 0, RingRoadZ - 1), new(50, 0, RingRoadZ - 1));

    private static void Forecourt(Scenery s)
    {
        // The garden is measured from the office, so it follows the office when that moves.
        var (x, z) = (s.Site.Office.X - 1.5f, s.Site.Office.Z - 3);
        s.Paving(Plan.Rect(60, 24).At(x, z - 12), Marble, stoneSize: 2);
        s.Area(Plan.Rect(2.8f, 18).At(x, z - 15), "#7DBFA2");
        s.Water(Plan.Rect(1.8f, 17).At(x, z - 15), "#62C2E8");
        // Two equal squares, one turned by 45 degrees, overlap into an eight-pointed star.
        foreach (var turn in new[] { 0, 45 })
            s.Area(Plan.Square(6).Turned(turn).At(x, z - 5.5f), "#7DBFA2");
        s.Put(Parterres.Basin(2.2f, "#E6DAC2"), x, z - 5.5f);
        // The gap between -8 and 8 keeps the beds, 4.6 wide, clear of the star, whose points reach
        // about 4.2 from the axis.
        foreach (var offset in new[] { -22, -15, -8, 8, 15, 22 })
        {
            s.Put(Parterres.Bed(4.6f, 2, "#E98AAE", "#FAF6EE"), x + offset, z - 2.6f);
            s.Put(Parterres.Bed(4.6f, 2, "#F2B04A", "#FAF6EE"), x + offset, z - 15);
            s.Put(Flora.Palm(), x + offset, z - 10, yaw: offset * 30, scale: 0.85f);
        }
    }

    private static Action<MeshBuilder> Crag(string rock, float radius, float height) => m =>
    {
        m.Faceted().Paint(rock);
        for (var peak = 0; peak < 5; peak++)
        {
            // The first peak stands in the middle; later ones step outward as they shrink. The
            // fifth lies 0.6 of the radius out at 0.48 of full size, so its foot ends near 0.96 of
            // the radius. Starting at -0.8 buries the feet of the tilted masses.
            var foot = Plan.Bearing(peak * 137) * radius * 0.15f * peak;
            var size = new Vector3(radius * 0.75f, height, radius * 0.6f) * (1 - peak * 0.13f);
            m.At(new(foot.X, -0.8f, foot.Y), new(0, peak * 50, 4), size, mass => mass
                .Lathe(default, [new(1, 0), new(0.66f, 0.34f), new(0.5f, 0.66f), new(0.2f, 0.93f), new(0, 1)], 7));
        }
    };
}
