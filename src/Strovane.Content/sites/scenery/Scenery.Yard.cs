/*
 * Lays the ground of the working area: the yard, the road past it, and either a canal or a lay-by
 * on the far side of that road. AddYard chooses the colours and draws what is common, then hands
 * the edge colour on so that banks and kerbs match. Flat pieces are stacked a hundredth apart from
 * -0.04 to -0.01, and that order decides which one shows where they overlap. The public colours
 * are read while AddYard runs, so they must be set before it.
 */
using Strovane.Game.TruckScripts;

namespace Strovane.Content;

public sealed partial class Scenery
{
    /// <summary>The colour of the ground under the piles and queues; none where they stand on a jetty.</summary>
    public string? YardColour { get; set; } = "#E4D3AE";

    /// <summary>The road past the yard. By default carts get an unmarked road of beaten earth, and the rest asphalt.</summary>
    public (string Surface, string Edge, string? Marking)? Road { get; set; }

    public string CanalColour { get; set; } = "#3FA7D6";

    private void AddYard()
    {
        // A Road that has been set wins over the vehicle's default. Its marking may be null, which
        // below means ruts in place of dashes.
        var (surface, edge, marking) =
            Road ?? (Site.Vehicle == VehicleType.Cart ? ("#C9A877", "#E9DDC0", null) : ("#7C8391", "#D9D5CB", "#F4F1E6"));
        // The patch reaches 0.8 past the bays at either end and 0.3 at front and back.
        var yard = new Vector2(Site.Bays.Count * Site.BayWidth + 1.6f, Bay.Depth + 0.6f);
        if (YardColour is not null)
            Flat.Paint(YardColour).Plane(new Vector3(Site.MiddleX, -0.04f, Front - Bay.Depth / 2), yard);

        var (left, right) = (new Vector2(-Reach, Site.RoadZ), new Vector2(Reach, Site.RoadZ));
        // The edge strip is 0.8 wider and one layer lower than the surface, so 0.4 of it shows
        // along each side.
        Strip(left, right, SitePlan.RoadWidth + 0.8f, edge, -0.03f);
        Strip(left, right, SitePlan.RoadWidth, surface, -0.02f);
        if (marking is not null)
            Dashes(left, right, marking, -0.01f);
        else
            Ruts(Color.Hex(surface).Shade(0.92f));
        if (Site.HasCanal)
            AddCanal(edge);
        else
            AddLayBy(surface, edge);
    }

    private void AddLayBy(string surface, string edge)
    {
        var (x, road) = (Site.VipStop.X, Site.RoadZ - SitePlan.RoadWidth / 2);
        // A trapezium, 16 long at the road and 6.8 at its outer side. The margin widens it
        // everywhere but toward the road, so the kerb patch does not spread onto the carriageway.
        Vector2[] Outline(float margin) =>
        [
            new(x - 8 - margin, road), new(x + 8 + margin, road),
            new(x + 3.4f + margin / 2, road - SitePlan.LayByWidth - margin),
            new(x - 3.4f - margin / 2, road - SitePlan.LayByWidth - margin),
        ];
        // The inner patch, at -0.02, also covers the road's own edge strip at -0.03, which opens
        // the kerb between road and lay-by.
        Flat.Paint(edge).Patch(Outline(0.4f), -0.03f)
            .Paint(Color.Lerp(Color.Hex(surface), Color.Hex(edge), 0.45f)).Patch(Outline(0), -0.02f);

        // It is paler than the road, and the VIP's parking place is painted on it, with a crown.
        Vector2[] crown =
            [new(-0.6f, -0.8f), new(0.6f, -0.8f), new(0.7f, 0.9f), new(0.3f, 0.1f), new(0, 1), new(-0.3f, 0.1f), new(-0.7f, 0.9f)];
        // The frame's end bars are 1.68 long because the side bars, 0.16 wide at ±0.92, leave just
        // that between them, so the paint does not overlap.
        Flat.Paint("#FBEFC0").At(Site.VipStop with { Y = -0.01f }, place => place
            .At(default, default, new(0.75f), mark => mark.Patch(crown, 0))
            .MirrorZ(side => side.Plane(new(0, 0, 0.92f), new(6.2f, 0.16f)))
            .MirrorX(end => end.Plane(new(3.04f, 0, 0), new(0.12f, 1.68f))));
    }

    private void Ruts(Color colour)
    {
        // Ruts share the -0.01 layer with the dashes, which is possible because a road gets only
        // one of the two.
        foreach (var lane in new[] { Site.KerbLaneZ, Site.PassingLaneZ })
            Flat.Paint(colour).At(new Vector3(0, -0.01f, lane), m =>
                m.MirrorZ(rut => rut.Plane(new Vector3(0, 0, 0.5f), new Vector2(2 * Reach, 0.2f))));
    }

    private void AddCanal(string bank)
    {
        _water.Paint(CanalColour).Plane(new Vector3(0, SitePlan.CanalWaterY, Site.CanalZ), new Vector2(2 * Reach, SitePlan.CanalWidth));
        // The bank is 0.36 thick and centred 0.12 beyond the water's edge, so it overlaps the
        // water by 0.06 and hides the seam. Its top is at 0.16, and the 21 posts, from x -40 to
        // 40, start at 0.1, sunk into it.
        Standing.At(new Vector3(0, -0.1f, Site.CanalZ), canal => canal.MirrorZ(side => side
            .Paint(bank).Block(new Vector3(0, 0, SitePlan.CanalWidth / 2 + 0.12f), new Vector3(300, 0.26f, 0.36f))
            .Paint("#6B5540").Row(21, new Vector3(4, 0, 0), post =>
                post.Cylinder(new Vector3(-40, 0.2f, SitePlan.CanalWidth / 2 + 0.12f), 0.11f, 0.32f, 6))));
    }
}
