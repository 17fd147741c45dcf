/*
 * Models the small pieces set about the lighthouse and gives their places. DescribeOrnaments ties
 * each name to a mesh method and one or more positions, and each method draws its piece round its
 * own origin in one chain of builder calls. A Paint or Gradient colours the shapes after it, so
 * the order within a chain matters.
 */
namespace Strovane.Content;

public sealed partial class LighthouseOfAlexandria
{
    /// <summary>
    /// The corners fall at 15 / 2 - 0.3 = 7.2 and 13 / 2 - 0.3 = 6.2, where Fort centres its corner
    /// towers, so the two insets must change together.
    /// </summary>
    private static IEnumerable<Vector2> Turrets => Plan.Rect(FortWidth - 0.6f, FortDepth - 0.6f).Sides.Select(side => side.At(0));

    /// <summary>
    /// The beacon has to stay last, because Dress takes the last entry of the site's ornament list
    /// for it.
    /// </summary>
    protected override Ornament[] DescribeOrnaments() =>
    [
        new("Pharos sphinxes", Sphinx, new(-3.6f, 0, -FortDepth / 2 - 1.6f), new(3.6f, 0, -FortDepth / 2 - 1.6f)),
        new("Pharos galley", Galley, new Vector3(22, -0.1f, 22)),
        new("Pharos tritons", Triton, [.. Turrets.Select(turret => new Vector3(turret.X, TurretTop, turret.Y))]),
        new("Pharos beacon", Beacon, new Vector3(0, Hearth, 0)),
    ];

    private static void Sphinx(MeshBuilder m) => m
        .Paint("#CF6A48").Block(default, new(1.4f, 0.5f, 2.4f))
        .Paint("#F2C879").BevelBox(new(0, 0.85f, 0.3f), new(0.9f, 0.75f, 1.6f), 0.2f).Sphere(new(0, 1.7f, -0.55f), 0.34f)
        .BevelBox(new(0, 1.05f, -0.35f), new(0.8f, 0.9f, 0.6f), 0.15f)
        .MirrorX(paw => paw
            .BevelBox(new(0.32f, 0.64f, -0.75f), new(0.28f, 0.28f, 0.8f), 0.07f)
            .Paint("#23304A").Box(new(0.13f, 1.76f, -0.85f), new(0.11f, 0.05f, 0.05f)))
        .Paint("#2F6FD0").Taper(new(0, 1.3f, -0.35f), new(1.2f, 0.45f), new(0.6f, 0.5f), 0.82f)
        .Paint("#FFC531").Row(3, new(0, 0.25f, 0), band => band.Block(new(0, 1.38f, -0.35f), new(0.85f, 0.1f, 0.54f)));

    /// <summary>
    /// The sail is five stripes, each 0.6 wide, laid edge to edge from x -1.5 to 1.5: red at -1.2,
    /// 0 and 1.2, white at -0.6 and 0.6.
    /// </summary>
    private static void Galley(MeshBuilder m) => m.At(default, new(0, -125, 0), galley => galley
        .Paint("#8A5633").Extrude(Waterside.Hull(1.6f, 5.6f), 0, 0.7f)
        .Cylinder(new(0, 0.7f, 0), 0.07f, 3.4f, 5).Rod(new(-1.6f, 3.8f, 0.1f), new(1.6f, 3.8f, 0.1f), 0.06f)
        .Paint("#E3BC7C").Patch(Waterside.Hull(1.3f, 5.1f), 0.72f)
        .MirrorX(side => side.Row(6, new(0, 0, 0.5f), oar => oar.Rod(new(0.7f, 0.6f, -1.2f), new(1.7f, 0, -1.5f), 0.05f, sides: 4)))
        .Paint("#FFC531").MirrorZ(end => end.Tube([new(0, 0.4f, 2.6f), new(0, 1.1f, 3), new(0, 1.7f, 2.9f), new(0, 1.8f, 2.5f)], 0.13f))
        .Paint("#E0453A").Row(3, new(1.2f, 0, 0), stripe => stripe.Block(new(-1.2f, 1.5f, 0.2f), new(0.6f, 2.25f, 0.06f)))
        .Paint("#FFF6E5").Row(2, new(1.2f, 0, 0), stripe => stripe.Block(new(-0.6f, 1.5f, 0.2f), new(0.6f, 2.25f, 0.06f))));

    // A merman blowing a conch, with his tail curled up behind him.
    private static void Triton(MeshBuilder m) => m
        .Paint("#FBF0D6").Block(default, new(0.95f, 0.6f, 0.95f))
        .Paint("#35B5A5").Rod(new(0, 1.2f, 0), new(0.15f, 0.75f, 0), 0.24f, 0.3f)
        .Rod(new(0.05f, 0.8f, 0), new(0.65f, 0.85f, 0), 0.28f, 0.16f)
        .Rod(new(0.6f, 0.8f, 0), new(0.8f, 1.4f, 0), 0.16f, 0.07f).ExtrudeFront([new(0.8f, 1.3f), new(1.15f, 1.75f), new(0.5f, 1.8f)], 0.1f)
        .Frustum(new(0, 1.15f, 0), 0.22f, 0.34f, 0.65f, 8).Sphere(new(0, 2.03f, 0), 0.23f)
        .MirrorZ(arm => arm.Tube([new(0, 1.7f, 0.3f), new(-0.45f, 1.7f, 0.3f), new(-0.5f, 2.15f, 0.05f)], 0.09f))
        .Paint("#FFC531").Rod(new(-0.18f, 2.05f, 0), new(-0.95f, 2.45f, 0), 0.05f, 0.24f, 8);

    /// <summary>
    /// The flame starts at 0.55, just under the bowl's rim at 0.6, so that no gap shows between
    /// them, and closes to a point at 2.7.
    /// </summary>
    private static void Beacon(MeshBuilder m) => m
        .Paint("#9A5F2E").Lathe(default, [new(0.6f, 0), new(0.3f, 0.2f), new(1.05f, 0.6f)])
        .Gradient(Color.Hex("#FFE94A"), Color.Hex("#FF7A1C"), 0.7f, 2.4f)
        .Lathe(default, [new(0.55f, 0.55f), new(0.78f, 1.1f), new(0.4f, 1.9f), new(0, 2.7f)], 7)
        .Paint("#FF8A1C").Around(5, tongue => tongue.Rod(new(0, 0.55f, 0.65f), new(0.15f, 1.6f, 1), 0.3f, 0, 5));
}
