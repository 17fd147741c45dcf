/*
 * Checks generated meshes by their geometry instead of by lists of triangles. Each solid in the
 * table is paired with the volume that school formulas give, and one theory builds it away from
 * the origin and compares the signed volume of its triangles with that. The flat ribbon encloses
 * nothing, so its corners are compared one by one.
 */
namespace Strovane.Tests;

public class MeshBuilderTests
{
    /// <summary>
    /// An L of area 2 + 2 = 4, listed anticlockwise. Drawn out from 1 to 3 it has a volume of 8.
    /// </summary>
    private static readonly Vector2[] Ell = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 3), new(0, 3)];

    /// <summary>
    /// Volumes are worked out by hand: the pyramid is 2 * 3 * 2 / 3 = 4, the beam 4 long and 0.5
    /// thick is 1, and the torus is 2 * pi² * 2 * 1².
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Build, float Volume)> Solids = new()
    {
        ["box"] = (m => m.Box(new(1, 2, 3), new(1, 2, 3), angles: new(20, 30, 40)), 6),
        ["bevelled box"] = (m => m.BevelBox(Vector3.One, new(2, 2, 2), 0.05f), 8),
        ["gable"] = (m => m.Gable(Vector3.One, new(2, 3, 4)), 12),
        ["pyramid"] = (m => m.Pyramid(Vector3.One, new(2, 3, 2)), 4),
        ["upright beam"] = (m => m.Beam(new(1, 5, 1), Vector3.One, 0.5f), 1),
        ["wheel"] = (m => m.Wheel(Vector3.One, 1, 2, sides: 48), MathF.Tau),
        ["faceted cone"] = (m => m.Faceted().Cone(Vector3.One, 1, 3, sides: 48), MathF.PI),
        ["ellipsoid"] = (m => m.Ellipsoid(Vector3.One, new(1, 3, 1), sides: 48), 4 * MathF.PI),
        ["dome"] = (m => m.Dome(Vector3.One, new(1, 3, 1), sides: 48), MathF.Tau),
        ["torus"] = (m => m.Torus(Vector3.One, 2, 1, sides: 48, tubeSides: 48), 4 * MathF.PI * MathF.PI),
        ["hollow-cornered plan"] = (m => m.Extrude(Ell, 1, 3), 8),
        ["the same listed clockwise, from the side"] = (m => m.ExtrudeSide([.. Ell.Reverse()], 2, x: 3), 8),
        ["mirrored copy of a mesh"] = (m => m.MirrorX(half => half.Append(new MeshBuilder().Box(Vector3.One, Vector3.One).Build())), 2),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // Away from the origin, any missing, doubled or inward triangle changes the signed volume.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void Solid_is_closed_and_faces_outward(string name)
    {
        var mesh = new MeshBuilder().At(new(7, 11, 5), Solids[name].Build).Build();
        // Each triangle spans a tetrahedron with the origin, whose volume is positive if the
        // triangle faces away from it. Over a closed surface the parts outside the solid cancel
        // out.
        var volume = mesh.Indices.Select(index => mesh.Vertices[index].Position).Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);
        // The room below 1 is for bevels and for round shapes of 48 sides, which hold a little
        // less than true ones.
        Assert.InRange(volume / Solids[name].Volume, 0.985f, 1.005f);
    }

    [Fact]
    public void Ribbon_keeps_its_width_round_a_corner_and_lies_to_the_right()
    {
        var mesh = new MeshBuilder().Ribbon([new(0, 0, 0), new(0, 0, 10), new(10, 0, 10)], width: 2, offset: 1).Build();
        // Corners come in pairs, left then right. With width 2 and offset 1 the left edge is the
        // path itself, and the right edges of both stretches meet at (2, 0, 8).
        Vector3[] expected = [new(0, 0, 0), new(2, 0, 0), new(0, 0, 10), new(2, 0, 8), new(10, 0, 10), new(10, 0, 8)];
        Assert.Equal(expected, mesh.Vertices.Select(vertex => vertex.Position));
    }
}
