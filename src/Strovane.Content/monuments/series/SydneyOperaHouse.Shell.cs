namespace Strovane.Content;

public sealed partial class SydneyOperaHouse
{
    /// <summary>Half of one roof shell: a triangle cut from a sphere, whose ribs fan out from a pedestal to the ridge over z = 0.</summary>
    /// <param name="Pedestal">The x of its foot.</param>
    /// <param name="HalfWidth">How far in front of the ridge the foot stands.</param>
    /// <param name="Peak">The end of the ridge over the mouth, as (x, y).</param>
    /// <param name="Tail">The ridge's other end.</param>
    private sealed record Shell(float Pedestal, float HalfWidth, Vector2 Peak, Vector2 Tail)
    {
        private readonly Vector3 _centre = CentreOfSphere(new(Pedestal, 0, -HalfWidth), new(Peak, 0), new(Tail, 0));

        public Shell Scaled(float factor) => new(Pedestal * factor, HalfWidth * factor, Peak * factor, Tail * factor);

        /// <summary>A point of the skin: the ribs count from the mouth to the tail, and each runs up from the pedestal.</summary>
        public Vector3 At(float rib, float up)
        {
            var ridge = OnArc(_centre with { Z = 0 }, new(Peak, 0), new(Tail, 0), rib);
            return OnArc(_centre, new(Pedestal, 0, -HalfWidth), ridge, up);
        }

        private static Vector3 OnArc(Vector3 centre, Vector3 from, Vector3 to, float t) =>
            centre + Vector3.Normalize(Vector3.Lerp(from, to, t) - centre) * Vector3.Distance(from, centre);

        // The sphere's radius is half as long again as the mouth's chord, and its centre lies behind the skin: cut from so large
        // a sphere, a shell rises in nearly straight edges to a sharp tip, where a smaller one swells into a rounded hood.
        private static Vector3 CentreOfSphere(Vector3 foot, Vector3 peak, Vector3 tail)
        {
            var (a, b) = (peak - foot, tail - foot);
            var normal = Vector3.Cross(a, b);
            var toMiddle = Vector3.Cross(a.LengthSquared() * b - b.LengthSquared() * a, normal) / (2 * normal.LengthSquared());
            var depth = MathF.Sqrt(2.4f * a.LengthSquared() - toMiddle.LengthSquared());
            return foot + toMiddle + Vector3.Normalize(normal) * MathF.Sign(normal.Z) * depth;
        }
    }
}
