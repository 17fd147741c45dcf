/*
 * Models the ornaments that stand around the ziggurat and says where each one goes.
 * DescribeOrnaments pairs a name with a builder method and one or more positions, and each method
 * draws about its own origin with the ground at y = 0, so one model can serve several places. The
 * order within a chain matters, because Paint colours the shapes that follow it.
 */
namespace Strovane.Content;

public sealed partial class ZigguratOfUr
{
    private const string Gilt = "#FFC531";
    private const string Blue = "#2764D0";
    private const string Shell = "#FFF6E5";
    private const string Carnelian = "#D9432F";

    /// <summary>
    /// The standards take their z from StairFoot: -8.66 + 1.2 = -7.46. Their 0.9 wide feet then
    /// reach back to -7.01, just short of the bastions' front face at -7, so check one when moving
    /// the other.
    /// </summary>
    protected override Ornament[] DescribeOrnaments() =>
    [
        new("Moon god standards", MoonStandard, new(-2.5f, 0, StairFoot + 1.2f), new(2.5f, 0, StairFoot + 1.2f)),
        new("Bull lyre", BullLyre, new Vector3(-7.6f, 0, -7.4f)),
        new("Ram in a thicket", RamInThicket, new Vector3(-12.4f, 0, -5.6f)),
        new("Reed houses", ReedHouse, new Vector3(15.6f, 0, 4), new Vector3(15.2f, 0, 9.5f)),
    ];

    private static void MoonStandard(MeshBuilder m)
    {
        // Around spreads the star's rays about the upright axis, so the star is turned 90 degrees
        // about x to stand flat against the front of the banner.
        m.Paint(Shell).Taper(default, new(0.9f), new(0.6f), 0.5f)
            .Paint("#7A4A2A").Cylinder(default, 0.08f, 3.5f, 6).Box(new(0, 3.15f, -0.1f), new(1.2f, 0.1f, 0.1f))
            .Paint(Blue).ExtrudeFront([new(-0.5f, 3.1f), new(-0.5f, 1.3f), new(0, 1.65f), new(0.5f, 1.3f), new(0.5f, 3.1f)], 0.05f, -0.13f)
            .Paint(Gilt).At(new(0, 2.45f, -0.17f), new(90, 0, 0), star =>
                star.Around(8, ray => ray.Rod(default, new(0, 0, 0.42f), 0.09f, 0, 4)));
        // Nine points 30 degrees apart make eight rods and leave a 120 degree gap between the
        // horns. Neighbouring rods share a girth where they meet, so the crescent swells without
        // steps.
        for (var i = 0; i < 8; i++)
            m.Rod(OnCrescent(i), OnCrescent(i + 1), Girth(i), Girth(i + 1));

        // The sine is zero at both ends and one at i = 4, so the girth goes from 0.02 at the tips
        // to 0.19 in the middle.
        static float Girth(int i) => 0.02f + 0.17f * MathF.Sin(i * MathF.PI / 8);
        // The circle's lowest reach is 4.1 - 0.58 = 3.52, which brings it right to the top of the
        // 3.5 high pole.
        static Vector3 OnCrescent(int i) => new(Plan.Bearing(i * 30 - 120) * 0.58f + new Vector2(0, 4.1f), 0);
    }

    /// <summary>
    /// Inlays 0.56 deep and a band 0.54 deep stand out on both faces of the 0.5 deep body. The head
    /// is drawn about its own origin and then turned 55 degrees as one piece; horns and eyes are
    /// mirrored, while the beard lies on the centre line and is drawn once.
    /// </summary>
    private static void BullLyre(MeshBuilder m) => m
        .Paint(Shell).BevelBox(new(0, 0.2f, 0), new(2.8f, 0.4f, 1.2f), 0.06f)
        .Paint("#6B3A22").Block(new(0.1f, 0.4f, 0), new(2.1f, 1, 0.5f))
        .Paint(Blue).Row(4, new(0.5f, 0, 0), inlay => inlay.Box(new(-0.65f, 0.9f, 0), new(0.28f, 0.28f, 0.56f), new(0, 0, 45)))
        .Paint(Carnelian).Block(new(0.1f, 1.25f, 0), new(2.14f, 0.1f, 0.54f))
        .Paint(Gilt).Rod(new(-0.7f, 1.4f, 0), new(-0.95f, 3.2f, 0), 0.11f).Rod(new(1, 1.4f, 0), new(1.25f, 3.2f, 0), 0.11f)
        .Rod(new(-1.25f, 3.2f, 0), new(1.5f, 3.2f, 0), 0.1f)
        .Paint(Shell).Row(6, new(0.25f, 0, 0), cord => cord.Rod(new(-0.45f, 1.4f, 0), new(-0.5f, 3.2f, 0), 0.025f, sides: 4))
        .At(new(-1.15f, 1.65f, -0.1f), new(0, 55, 0), bull => bull
            .Paint(Gilt).BevelBox(default, new(0.6f, 0.6f, 0.65f), 0.15f).BevelBox(new(0, -0.14f, -0.4f), new(0.4f, 0.36f, 0.4f), 0.1f)
            .MirrorX(side => side.Paint(Shell).Tube([new(0.22f, 0.22f, 0), new(0.55f, 0.38f, 0), new(0.48f, 0.8f, 0)], 0.07f)
                .Paint(Blue).Sphere(new(0.2f, 0.12f, -0.3f), 0.07f, 6))
            .Paint(Blue).Taper(new(0, -0.9f, -0.3f), new(0.3f, 0.15f), new(0.5f, 0.3f), 0.6f));

    // A goat on its hind legs, with its forefeet in a golden flowering bush.
    private static void RamInThicket(MeshBuilder m) => m
        .Paint(Carnelian).BevelBox(new(0, 0.25f, 0), new(2.5f, 0.5f, 1.4f), 0.06f)
        .Paint(Shell).Rod(new(0.6f, 1.3f, 0), new(0.3f, 2.2f, 0), 0.42f, 0.38f, 8).Sphere(new(0.6f, 1.3f, 0), 0.42f)
        .Paint(Blue).Sphere(new(0.26f, 2.3f, 0), 0.42f)
        .Paint(Gilt).Rod(new(0.2f, 2.5f, 0), new(0.1f, 2.95f, 0), 0.2f).Ellipsoid(new(-0.05f, 3, 0), new(0.42f, 0.22f, 0.21f))
        .Cylinder(new(-0.7f, 0.5f, 0), 0.11f, 1.7f, 6)
        .MirrorZ(side => side
            .Rod(new(0.6f, 1.2f, 0.22f), new(0.65f, 0.5f, 0.22f), 0.14f, 0.09f).Rod(new(0.1f, 2.2f, 0.24f), new(-0.7f, 2.05f, 0.24f), 0.1f)
            .Tube([new(-0.7f, 1.8f, 0), new(-0.75f, 2.3f, 0.5f), new(-0.6f, 3, 0.6f)], 0.06f)
            .Rod(new(-0.7f, 2, 0), new(-1.25f, 2.6f, 0.3f), 0.06f)
            .Sphere(new(-0.6f, 3.1f, 0.6f), 0.2f, 6).Sphere(new(-1.28f, 2.7f, 0.3f), 0.2f, 6)
            .Paint(Blue).Tube([new(0.1f, 3.1f, 0.1f), new(0.25f, 3.55f, 0.22f), new(0.6f, 3.75f, 0.36f)], 0.08f)
            .Sphere(new(-0.12f, 3.07f, 0.18f), 0.05f, 6));

    // A marsh house of bundled reeds bent into arches, as the Sumerians built them beside their temples.
    private static void ReedHouse(MeshBuilder m) => m
        .Paint("#C9B27A").Rod(new(-1.6f, 0, 0), new(1.6f, 0, 0), 1.15f, sides: 12)
        .Paint("#A88F58").Row(7, new(0.52f, 0, 0), rib => rib.Tube(
            [.. Enumerable.Range(0, 9).Select(i => new Vector3(-1.56f, 1.2f * MathF.Sin(i * MathF.PI / 8), 1.2f * MathF.Cos(i * MathF.PI / 8)))],
            0.09f))
        .Paint("#8C7244").MirrorX(end => end.Row(2, new(0, 0, 1.1f), post => post.Cylinder(new(1.7f, 0, -0.55f), 0.16f, 1.6f, 6)))
        .Paint("#4A2C24").Box(new(1.62f, 0.45f, 0), new(0.06f, 0.9f, 0.6f));
}
