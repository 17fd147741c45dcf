namespace Strovane.Content;

// The ways of steel: ribbed curtain walls and open lattice.
public sealed partial class Masonry
{
    private const float RecessOfBays = 0.08f;

    /// <summary>
    /// Upright ribs with recessed bays between them, each one brick wide. Straight sides must be whole numbers of bricks long;
    /// an odd number begins and ends with a rib. A deeper recess, as a share of a brick's length, makes the ribs stand out as piers.
    /// </summary>
    public void Ribbed(Plan plan, float y, float height, Pattern ribs, Pattern bays, float recessOfBays = RecessOfBays)
    {
        var recess = Bond.Length * recessOfBays;
        var sides = plan.Sides.Select((side, i) => new PlanSide(u => side.At(u) + plan.Inward(i, u) * recess, isCurved: false));
        var behind = new Plan([.. sides], plan.IsClosed);
        With(Bond with { IsStaggered = false }, () =>
        {
            Walls(plan, y, height, new Pattern(spot => spot.Brick % 2 == 0 ? ribs.At(spot) : null));
            Walls(behind, y, height, new Pattern(spot => spot.Brick % 2 == 1 ? bays.At(spot) : null));
        });
    }

    /// <summary>A girder bent through the points.</summary>
    public void Chord(IReadOnlyList<Vector3> points, float width, Stone stone)
    {
        for (var i = 0; i + 1 < points.Count; i++)
            Beam(points[i], points[i + 1], width, stone);
    }

    /// <summary>The web between two chords with as many points: a cross in each panel, and a strut that closes it.</summary>
    public void Bracing(IReadOnlyList<Vector3> one, IReadOnlyList<Vector3> other, float width, Stone stone)
    {
        for (var i = 0; i + 1 < one.Count; i++)
        {
            // The bars differ in width, so that their faces do not flicker where they cross.
            Beam(one[i], other[i + 1], width, stone);
            Beam(other[i], one[i + 1], width * 0.85f, stone);
            if (Vector3.Distance(one[i + 1], other[i + 1]) > width)
                Beam(one[i + 1], other[i + 1], width * 1.2f, stone);
        }
    }
}
