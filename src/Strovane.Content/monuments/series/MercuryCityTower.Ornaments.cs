/*
 * Models the four pieces that stand about the tower and gives their places. Three of them begin
 * with Plinth, which draws the base and hands the builder back so that the piece carries on in the
 * same chain. Everything above a base is placed by absolute height, so a new plinth height means
 * moving the parts over it too.
 */
namespace Strovane.Content;

public sealed partial class MercuryCityTower
{
    private const string Gilding = "#FFC531";

    /// <summary>
    /// The beacon stands on the podium roof, at the height of Lobby. Its x of 4.3 lies outside the
    /// glass, which reaches only 4 * 0.72 = 2.88.
    /// </summary>
    protected override Ornament[] DescribeOrnaments() =>
    [
        new("Mercury winged helmet", WingedHelmet, new Vector3(-9.4f, 0, -5)),
        new("Mercury planet", Planet, new Vector3(11, 0, -6.6f)),
        new("Mercury satellite", Satellite, new Vector3(-11.6f, 0, 0.6f)),
        new("Mercury beacon", Beacon, new Vector3(4.3f, Lobby, -2.4f)),
    ];

    private static MeshBuilder Plinth(MeshBuilder m, float height) => m.Paint("#66738C").Taper(default, new(1.8f), new(1.3f), height);

    private static void WingedHelmet(MeshBuilder m) => Plinth(m, 1.2f)
        .Paint(Gilding).Frustum(new(0, 1.2f, 0), 1.35f, 0.95f, 0.2f, 14).Dome(new(0, 1.4f, 0), new(0.95f, 1.05f, 0.95f), 14)
        .Paint("#FFFFFF").MirrorX(wing =>
        {
            for (var feather = 0; feather < 4; feather++)
            {
                // The feathers shorten from 0.95 to 0.53 as their angle drops from 70 to 10
                // degrees, which opens the wing like a fan.
                var length = 0.95f - feather * 0.14f;
                // Shifting the ellipsoid by its own half-length puts its inner end on the pivot,
                // so the feathers all spring from one point.
                wing.At(new(0.8f, 1.85f, 0), new(0, 0, 70 - feather * 20), quill => quill
                    .Ellipsoid(new(length, 0, 0), new(length, 0.2f, 0.1f)));
            }
        });

    // The small grey planet that the tower is named after: pocked with craters, and with no ring to make it another.
    private static void Planet(MeshBuilder m) => Plinth(m, 0.8f)
        .Paint("#DCE2E9").Cylinder(new(0, 0.8f, 0), 0.1f, 0.5f, 6)
        .Gradient(Color.Hex("#7D7873"), Color.Hex("#C9C2B8"), 1.2f, 3.2f).Sphere(new(0, 2.2f, 0), 1, 16)
        .Paint("#6E6862").At(new(0, 2.2f, 0), craters => craters
            .Ellipsoid(new(-0.35f, 0.45f, -0.8f), new(0.26f, 0.26f, 0.1f), 8)
            .Ellipsoid(new(0.45f, -0.1f, -0.86f), new(0.18f, 0.18f, 0.08f), 8)
            .Ellipsoid(new(0.1f, -0.6f, -0.76f), new(0.14f, 0.14f, 0.08f), 8)
            .Ellipsoid(new(0.82f, 0.45f, -0.3f), new(0.08f, 0.2f, 0.2f), 8)
            .Ellipsoid(new(-0.85f, -0.25f, -0.4f), new(0.08f, 0.16f, 0.16f), 8));

    /// <summary>
    /// The red fin ends at (0.75, 3.2), inside the ball of radius 0.65 round (0.8, 3.6), which
    /// joins the two. The aerials are set in the craft's turned frame and so tilt with it.
    /// </summary>
    private static void Satellite(MeshBuilder m) => Plinth(m, 0.6f)
        .Paint("#D9463C").ExtrudeFront([new(-0.6f, 0.6f), new(0.4f, 0.6f), new(0.45f, 2), new(0.75f, 3.2f), new(0.1f, 2.1f)], 0.35f)
        .Paint("#E8EEF5").At(new(0.8f, 3.6f, 0), new(0, 0, -55), craft => craft
            .Sphere(default, 0.65f, 12).Around(4, aerial => aerial.Rod(new(0.55f, 0.1f, 0), new(1.05f, -2.3f, 0), 0.06f, 0.035f)));

    // A warning lamp for aircraft: a red lantern in a cage under a cap, with nothing round it that could read as a planet's ring.
    private static void Beacon(MeshBuilder m) => m
        .Paint("#DCE2E9").Frustum(default, 0.7f, 0.3f, 0.5f, 8).Cylinder(default, 0.12f, 1.3f, 6)
        .Paint("#F0483E").Cylinder(new(0, 1.3f, 0), 0.3f, 0.55f, 8)
        .Paint("#DCE2E9").Around(4, bar => bar.Box(new(0.3f, 1.57f, 0), new(0.06f, 0.6f, 0.06f)))
        .Paint(Gilding).Cone(new(0, 1.85f, 0), 0.38f, 0.4f, 8);
}
