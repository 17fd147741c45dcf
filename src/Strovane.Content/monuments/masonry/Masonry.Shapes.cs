namespace Strovane.Content;

public sealed partial class Masonry
{
    public void Walls(Plan plan, float y, float height, Pattern pattern, params Opening[] openings) =>
        Loft(t => (plan, y + height * t), pattern, openings);

    /// <summary>Walls or a roof that run straight from one plan to another with the same sides.</summary>
    public void Taper(Plan bottom, Plan top, float y, float height, Pattern pattern, params Opening[] openings) =>
        Loft(t => (Plan.Between(bottom, top, t), y + height * t), pattern, openings);

    /// <summary>A solid floor, lid or cornice, one piece thick.</summary>
    public void Slab(Plan plan, float y, float height, Pattern pattern)
    {
        if (plan.Sides is [{ IsCurved: false } front, _, var back, _])
            Sheet((u, v) => Raised(Vector2.Lerp(front.At(u), back.At(1 - u), v), y + height / 2), pattern, height);
        else
            Terrace(plan, plan.Scaled(0), y, height, pattern);
    }

    /// <summary>A flat ring between two plans with the same sides: a walk, a ledge, the tread of a round stair.</summary>
    public void Terrace(Plan outer, Plan inner, float y, float height, Pattern pattern)
    {
        if (outer.IsClosed && outer.Perimeter < 3.5f * Bond.Length)
            Walls(outer, y, height, pattern);
        else
            With(Bond with { Course = height }, () => Taper(outer, inner, y + height, 0, pattern));
    }

    /// <summary>Walls with a flat lid.</summary>
    public void Block(Plan plan, float y, float height, Pattern pattern, Pattern? lid = null, params Opening[] openings)
    {
        var lidHeight = height < 1.5f * Bond.Course ? height : Bond.Course;
        if (lidHeight < height)
            Walls(plan, y, height - lidHeight, pattern, openings);
        Slab(plan, y + height - lidHeight, lidHeight, lid ?? pattern);
    }

    /// <summary>The plan scaled along a smooth profile of (scale, height above the foot) points, from the bottom up.</summary>
    public void Lathe(Plan plan, float y, Vector2[] profile, Pattern pattern, params Opening[] openings)
    {
        var curve = new MeasuredPath([.. profile.Select(point => new Vector3(point, 0))], PathShape.CatmullRom);
        Loft(t => (plan.Scaled(MathF.Max(0, curve.At(t).X)), y + curve.At(t).Y), pattern, openings);
    }

    /// <summary>A dome over any plan; over an arc it is a half dome about the origin.</summary>
    public void Dome(Plan plan, float y, float height, Pattern pattern)
    {
        var crown = plan.IsClosed
            ? plan.Scaled(0)
            : new Plan([.. plan.Sides.Select(side => new PlanSide(_ => default, side.IsCurved))], false);
        Loft(t => (Plan.Between(crown, plan, MathF.Cos(t * MathF.PI / 2)), y + height * MathF.Sin(t * MathF.PI / 2)), pattern);
    }

    /// <summary>A dome that swells beyond its plan and ends in a point.</summary>
    public void Onion(Plan plan, float y, float height, Pattern pattern, float swell = 1.3f) =>
        Lathe(plan, y,
            [new(1, 0), new(swell, 0.24f * height), new(swell * 0.86f, 0.48f * height), new(0.36f, 0.75f * height), new(0, height)],
            pattern);

    /// <summary>A cone or pyramid.</summary>
    public void Spire(Plan plan, float y, float height, Pattern pattern) => Taper(plan, plan.Scaled(0), y, height, pattern);

    /// <summary>A pitched roof whose ridge runs along z, with a triangular wall under each end.</summary>
    public void GableRoof(float width, float depth, float y, float height, Pattern tiles, Pattern? gables = null, float overhang = 0.3f)
    {
        MirrorX(() => Sheet((u, v) =>
            new Vector3((1 - v) * (width / 2 + overhang), y + v * height, (u - 0.5f) * (depth + 2 * overhang)), tiles));
        if (gables is not null)
            MirrorZ(() => Loft(t => (FrontLine(width * (1 - t), depth), y + height * t), gables));
    }

    /// <summary>A flight that climbs toward +z from the middle of its lowest edge.</summary>
    public void Steps(Vector3 foot, float width, float rise, float run, Pattern pattern, int? count = null)
    {
        var steps = count ?? Math.Max(1, (int)MathF.Round(rise / Bond.Course));
        for (var step = 0; step < steps; step++)
        {
            var tread = Plan.Line(new(foot.X - width / 2, foot.Z), new(foot.X + width / 2, foot.Z)).At(0, run * step / steps);
            With(
                Bond with { Course = rise / steps, Thickness = run / steps * Math.Min(3, steps - step) },
                () => Walls(tread, foot.Y + rise * step / steps, rise / steps, pattern));
        }
    }

    /// <summary>A round shaft of whole drums, with a square capital if a stone is given for it.</summary>
    public void Column(
        Vector3 foot, float radius, float height, Pattern pattern, Stone? capital = null, float taper = 0.85f, int? drums = null)
    {
        var capitalHeight = capital is null ? 0 : radius * 0.6f;
        var count = drums ?? Math.Max(1, (int)MathF.Round(height / (1.5f * Bond.Course)));
        var lines = Enumerable.Range(0, count + 1).Select(line => (float)line / count)
            .Select(t => (Plan.Circle(radius * Maths.Lerp(1, taper, t)).At(foot.X, foot.Z), foot.Y + (height - capitalHeight) * t));
        LayDrums([.. lines], pattern);
        if (capital is not null)
            Box(foot with { Y = foot.Y + height - capitalHeight }, new Vector3(radius * 2.3f, capitalHeight, radius * 2.3f), capital);
    }

    /// <summary>A square girder, rib or cable, cut into brick lengths.</summary>
    public void Beam(Vector3 from, Vector3 to, float width, Stone stone, float? thickness = null)
    {
        var along = Vector3.Normalize(to - from);
        var across = MathF.Abs(along.Y) > 0.999f ? Vector3.UnitX : Vector3.Normalize(Vector3.Cross(Vector3.UnitY, along));
        var (x, y) = (across * width / 2, Vector3.Cross(along, across) * (thickness ?? width) / 2);
        var count = Math.Max(1, (int)MathF.Round(Vector3.Distance(from, to) / Bond.Length));
        Vector3[] Rim(int joint) =>
            [.. new[] { -x - y, x - y, x + y, y - x }.Select(corner => Vector3.Lerp(from, to, (float)joint / count) + corner)];
        List<Piece> own = [];
        List<Piece>? before = null;
        for (var joint = 0; joint < count; joint++)
        {
            List<Piece> after = [];
            own.Add(Prism(Rim(joint), Rim(joint + 1), stone, before, after));
            (before, own) = (own, after);
        }
    }

    /// <summary>One piece, standing on the middle of its underside.</summary>
    public void Box(Vector3 foot, Vector3 size, Stone stone)
    {
        Vector3[] Rim(float y) => [.. Plan.Rect(size.X, size.Z).At(foot.X, foot.Z).Sides.Select(side => Raised(side.At(0), y))];
        Prism(Rim(foot.Y), Rim(foot.Y + size.Y), stone);
    }

    /// <summary>
    /// One upright piece facing the front, with a convex outline of (x, y) points about a position: a relief, a sail, a hand of a
    /// clock.
    /// </summary>
    public void Plate(Vector3 position, Vector2[] outline, float depth, Stone stone)
    {
        Vector3[] Rim(float z) => [.. outline.Select(point => position + new Vector3(point, z))];
        Prism(Rim(-depth / 2), Rim(depth / 2), stone);
    }

    /// <summary>A round plate: a dial, a rose window, a medallion.</summary>
    public void Disc(Vector3 centre, float radius, float depth, Stone stone) =>
        Plate(centre, [.. Enumerable.Range(0, 16).Select(corner => Plan.Bearing(corner * 22.5f) * radius)], depth, stone);

    /// <summary>One rounded piece: a knob, a bell, a statue's head.</summary>
    public void Ball(Vector3 centre, Vector3 radii, Stone stone)
    {
        Vector3 Point(int ring, int corner) =>
            centre + radii * Raised(Plan.Bearing(corner * 45) * MathF.Sin(ring * MathF.PI / 4), -MathF.Cos(ring * MathF.PI / 4));
        var ball = NewPiece(stone, centre, Vector3.UnitX);
        for (var ring = 0; ring < 4; ring++)
        {
            for (var corner = 0; corner < 8; corner++)
                ball.AddFace(Point(ring, corner), Point(ring, corner + 1), Point(ring + 1, corner + 1), Point(ring + 1, corner));
        }
    }

    private static Plan FrontLine(float width, float depth) =>
        Plan.Line(new(-MathF.Max(width, 0.02f) / 2, -depth / 2), new(MathF.Max(width, 0.02f) / 2, -depth / 2));
}
