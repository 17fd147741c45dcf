/*
 * Lists the ornaments of the tower and draws three of them. DescribeOrnaments pairs a name and a
 * drawing with one or more spots, and the drawing methods work around their own origin, so an
 * ornament is moved by its spot alone. Paint colours the shapes chained after it, so the order of
 * the calls matters.
 */
namespace Strovane.Content;

public sealed partial class EmpireStateBuilding
{
    /// <summary>
    /// The airship hangs on MastHead: set 1.3 below it here and drawn 1.5 up, its axis runs 0.2
    /// above the head. Its mooring rod ends 4.5 from the hull's middle, at x = -5.2 + 4.5 = -0.7,
    /// just short of the mast.
    /// </summary>
    protected override Ornament[] DescribeOrnaments() =>
    [
        new("Manhattan hot dog stand", HotDogStand, new Vector3(-10.6f, 0, -4.6f)),
        new("Manhattan big apple", Apple, new Vector3(11.6f, 0, -7.4f)),
        new("Manhattan flags", Flags.StarsAndStripes(3.2f), new(-4.5f, 6.3f, -3.2f), new(4.5f, 6.3f, -3.2f)),
        new("Manhattan airship", Airship, new Vector3(-5.2f, MastHead - 1.3f, 0)),
    ];

    /// <summary>
    /// The wheels are laid out along z and a quarter turn brings them under the two ends. The
    /// yellow zigzag takes nine points from x = -0.8 to 0.8, at z = -0.12 on even steps and 0.05 on
    /// odd ones.
    /// </summary>
    private static void HotDogStand(MeshBuilder m) => m
        .Paint("#DDE4EC").BevelBox(new(0, 0.85f, 0), new(2.4f, 1, 1.2f), 0.08f)
        .Paint("#E2362F").Box(new(0, 0.95f, 0), new(2.44f, 0.3f, 1.24f))
        .Paint("#39404F").At(default, new(0, 90, 0), axles => axles.MirrorZ(axle => axle.Wheel(new(0, 0.34f, 0.7f), 0.34f, 1.4f)))
        .Paint("#EDB765").MirrorZ(bun => bun.Ellipsoid(new(0, 1.62f, 0.2f), new(1.05f, 0.3f, 0.24f)))
        .Paint("#C9482F").Ellipsoid(new(0, 1.85f, 0), new(1.35f, 0.22f, 0.22f))
        .Paint(CabYellow).Tube([.. Enumerable.Range(-4, 9).Select(i => new Vector3(i * 0.2f, 2.04f, i % 2 == 0 ? -0.12f : 0.05f))], 0.06f)
        .At(new(0.9f, 1.3f, 0.4f), Parasols.Striped(1.4f, 1.6f, CabYellow, "#2F8FE8"));

    /// <summary>
    /// The last lathe point falls from 2.15 to 1.9 on the axis, which hollows the top; the stem
    /// starts in that hollow, at 0.4 + 1.9 = 2.3.
    /// </summary>
    private static void Apple(MeshBuilder m) => m
        .Paint("#B9B2A4").Cylinder(default, 1.1f, 0.4f, 12)
        .Paint("#E8352E").Lathe(
            new(0, 0.4f, 0), [new(0.5f, 0), new(1.05f, 0.6f), new(1.25f, 1.3f), new(1.05f, 1.9f), new(0.55f, 2.15f), new(0, 1.9f)])
        .Paint("#7A5230").Rod(new(0, 2.3f, 0), new(-0.15f, 3.1f, 0), 0.09f)
        .Paint("#5BC236").At(new(0.45f, 2.95f, 0), new(0, 0, 25), leaf => leaf.Ellipsoid(default, new(0.55f, 0.22f, 0.1f)));

    // Moored by its nose to the head of the mast.
    private static void Airship(MeshBuilder m) => m.At(new(0, 1.5f, 0), new(0, 0, -90), hull => hull
            .Paint("#EEF2F7").Ellipsoid(default, new(1.15f, 3.6f, 1.15f), 14)
            .Paint("#E2362F").Cylinder(new(0, -0.3f, 0), 1.17f, 0.6f, 14).Cone(new(0, 3.3f, 0), 0.42f, 0.5f)
            .Around(4, fin => fin.ExtrudeFront([new(0.3f, -3.4f), new(1.35f, -3.6f), new(1.3f, -2.8f), new(0.8f, -2.1f)], 0.1f))
            .Paint("#39404F").Rod(new(0, 3.7f, 0), new(0, 4.5f, 0), 0.04f))
        .Paint("#35577F").BevelBox(new(0.6f, 0.25f, 0), new(1.6f, 0.5f, 0.6f), 0.12f);
}
