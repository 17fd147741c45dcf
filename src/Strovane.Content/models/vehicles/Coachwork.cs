/*
 * Extension methods that add ready-made vehicle parts to a mesh builder and return it, so that
 * they chain with the basic shapes. Bed, Crown and Driver draw around their own origin and are
 * moved into place with At, while the others take their points in the vehicle's space. Each part
 * sets its own paint and leaves the last one set, so a caller must paint again before adding a
 * shape of another colour.
 */
namespace Strovane.Content;

/// <summary>Shapes that many vehicles share.</summary>
public static class Coachwork
{
    public const string Glass = "#8FD8F8";
    public const string Dark = "#39414F";
    public const string Chrome = "#E4E9F0";
    public const string Gold = "#FFC928";
    public const string DeepGold = "#E59A12";
    public const string Cream = "#FFF6E5";
    public const string Lamp = "#FFF3A8";

    /// <summary>Windows all round under a roof, with a raked windscreen.</summary>
    public static MeshBuilder Cabin(this MeshBuilder m, string color, Vector3 foot, Vector3 size, float rake = 0.25f, string? roof = null)
    {
        // Plans seen from above: the Y of these vectors is the depth along z. The roof is narrower
        // by 0.12 and shorter by the rake.
        var (bottom, top) = (new Vector2(size.X, size.Z), new Vector2(size.X - 0.12f, size.Z - rake));
        // Moving the roof back by half the rake keeps the rear wall upright and gives the whole
        // slope to the windscreen. With depth 2 and rake 0.25, the foot spans z -1 to 1 and the
        // roof -1 to 0.75.
        var roofCentre = foot + new Vector3(0, size.Y, -rake / 2);
        // The glass is 0.025 smaller on each side, so the corner posts stand out from it.
        m.Paint(Glass).Taper(foot, bottom - new Vector2(0.05f), top - new Vector2(0.05f), size.Y, new(0, -rake / 2)).Paint(color);
        foreach (var corner in (ReadOnlySpan<Vector3>)[new(-1, 0, -1), new(-1, 0, 1), new(1, 0, -1), new(1, 0, 1)])
            m.Beam(foot + corner * Inset(bottom), roofCentre + corner * Inset(top), 0.12f);
        return m.Paint(roof ?? color).BevelBox(roofCentre + new Vector3(0, 0.04f, 0), new(top.X + 0.08f, 0.15f, top.Y + 0.08f), 0.06f);

        static Vector3 Inset(Vector2 plan) => new(plan.X / 2 - 0.05f, 0, plan.Y / 2 - 0.05f);
    }

    /// <summary>Bumper, grille and headlamps on a nose that ends at z, the lamps at height y.</summary>
    public static MeshBuilder Nose(this MeshBuilder m, float width, float y, float z, string trim = Chrome) => m
        .Paint(trim).BevelBox(new(0, y - 0.28f, z + 0.03f), new(width + 0.08f, 0.18f, 0.22f), 0.06f)
        .Paint(Dark).Box(new(0, y, z), new(width * 0.4f, 0.22f, 0.06f))
        .Paint(Lamp).MirrorX(lamp => lamp.Rod(new(width * 0.35f, y, z - 0.05f), new(width * 0.35f, y, z + 0.05f), 0.12f, sides: 8));

    /// <summary>An open load bed with a floor 0.1 thick; size.Y is the height of its sides.</summary>
    public static MeshBuilder Bed(this MeshBuilder m, string color, Vector3 foot, Vector3 size, string? rail = null) => m.At(foot, bed =>
    {
        // Slightly smaller than the outline, so that the floor's edges do not coincide with the
        // outer faces of the walls.
        bed.Paint(Color.Hex(color).Shade(0.7f)).Block(default, new(size.X - 0.02f, 0.1f, size.Z - 0.02f));
        Walls(color, 0, size.Y, 0.1f);
        if (rail is not null)
            Walls(rail, size.Y, 0.08f, 0.16f);

        void Walls(string paint, float y, float height, float thickness) => bed.Paint(paint)
            .MirrorX(side => side.Block(new(size.X / 2 - 0.05f, y, 0), new(thickness, height, size.Z + thickness - 0.1f)))
            .MirrorZ(end => end.Block(new(0, y, size.Z / 2 - 0.05f), new(size.X - 0.1f - thickness, height, thickness)));
    });

    /// <summary>
    /// The points start at 0.4 of the radius, just below the top of the band at 0.45, so they grow
    /// out of it without a gap.
    /// </summary>
    public static MeshBuilder Crown(this MeshBuilder m, Vector3 foot, float radius) => m.At(foot, crown => crown
        .Paint("#E0283C").Dome(default, new(radius * 0.85f, radius * 1.1f, radius * 0.85f), sides: 8)
        .Paint(Gold).Cylinder(default, radius, radius * 0.45f)
        .Around(6, point => point.Cone(new(0, radius * 0.4f, radius * 0.85f), radius * 0.3f, radius, sides: 4)));

    /// <summary>A pennant that streams backward from the point.</summary>
    public static MeshBuilder Pennant(this MeshBuilder m, string color, Vector3 top, float length = 0.7f) =>
        m.Paint(color).Sheet(top, top - new Vector3(0, length / 2, 0), top - new Vector3(-0.15f, length / 4, length));

    /// <summary>Someone who sits on the point and holds the reins or the tiller.</summary>
    public static MeshBuilder Driver(this MeshBuilder m, Vector3 seat, string coat, string hat, bool topHat = false) => m.At(seat, man =>
    {
        // The hands end at (±0.18, 0.22, 0.34) from the seat. Wagon starts its reins there, so
        // move both together.
        man.Paint(coat).Block(default, new(0.42f, 0.44f, 0.28f))
            .MirrorX(arm => arm.Beam(new(0.27f, 0.38f, 0), new(0.18f, 0.22f, 0.34f), 0.12f))
            .Paint(Dark).Block(new(0, -0.02f, 0.22f), new(0.38f, 0.15f, 0.34f))
            .Paint("#F6C9A0").Sphere(new(0, 0.62f, 0), 0.22f)
            .Paint(hat).Cylinder(new(0, 0.72f, 0), topHat ? 0.28f : 0.36f, 0.04f)
            .Frustum(new(0, 0.74f, 0), 0.2f, 0.17f, topHat ? 0.32f : 0.15f);
    });
}
