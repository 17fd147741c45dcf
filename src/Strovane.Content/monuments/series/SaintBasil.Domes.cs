namespace Strovane.Content;

public sealed partial class SaintBasil
{
    private const int Gores = 16;

    private static readonly Stone Blue = Stone.Of("#1F6FE0", Finish.Gloss);
    private static readonly Stone Emerald = Stone.Of("#17A05C", Finish.Gloss);
    private static readonly Stone Scarlet = Stone.Of("#E5322F", Finish.Gloss);
    private static readonly Stone Yellow = Stone.Of("#FFCB2E", Finish.Gloss);
    private static readonly Stone Snow = Stone.Of("#FFFFFF", Finish.Gloss);

    /// <summary>Radius and height, in radii of the drum.</summary>
    private static readonly MeasuredPath Bulb = new(
        [
            new(0.95f, 0, 0), new(1.5f, 0.5f, 0), new(1.68f, 1.15f, 0), new(1.4f, 1.85f, 0),
            new(0.72f, 2.45f, 0), new(0.26f, 2.95f, 0), new(0.08f, 3.45f, 0),
        ],
        PathShape.CatmullRom);

    /// <summary>From the front round by the right, great and small in turn. Those at the back stand taller, to be seen.</summary>
    private static readonly PaintedDome[] Domes =
    [
        new([Blue, Snow], up => up * 40, Lift: -0.8f),
        new([Yellow, Scarlet], up => up * 130),
        new([Scarlet, Snow], up => Zigzag(up, 5) * 16),
        new([Emerald, Scarlet], _ => 0, IsChequered: true, Lift: 1.6f),
        new([Yellow, Emerald], _ => 0, IsChequered: true, Lift: 1.6f),
        new([Blue, Yellow], up => up * 110, Lift: 1.6f),
        new([Emerald, Yellow], up => up * -120, Lift: 1.2f),
        new([Scarlet, Emerald], up => up * 150, IsChequered: true),
    ];

    private static float Zigzag(float up, int bends) => MathF.Abs(Maths.Repeat(up * bends, 1) * 2 - 1);

    // Each gore is a strip of its own that bellies out, so that the stripes keep clean edges however they wind.
    private static void Onion(Masonry m, PaintedDome dome, Vector2 rim)
    {
        Vector3 Point(float around, float up)
        {
            var profile = Bulb.At(up) * rim.X;
            var belly = 1 + 0.06f * MathF.Abs(MathF.Sin(around * MathF.PI));
            var at = Plan.Bearing(around * 360 / Gores + dome.Winding(up)) * profile.X * belly;
            return new Vector3(at.X, rim.Y + profile.Y, at.Y);
        }

        var width = rim.X * 1.78f * MathF.Tau / Gores;
        m.With(new Bond(dome.IsChequered ? width : width / 2, dome.IsChequered ? width * 0.7f : 0.36f, 0.3f, IsStaggered: false), () =>
        {
            foreach (var gore in Enumerable.Range(0, Gores))
            {
                var paint = new Pattern(spot => dome.Stones[(gore + (dome.IsChequered ? spot.Course : 0)) % dome.Stones.Length]);
                m.Sheet((u, v) => Point(gore + u, v), paint, thickness: 0.12f);
            }
        });
        m.At(new Vector3(0, rim.Y + 3.35f * rim.X, 0), new Vector3(0, -Turn, 0), () => Cross(m));
    }

    private static void Cross(Masonry m)
    {
        m.Ball(new Vector3(0, 0.15f, 0), new Vector3(0.3f), Gold);
        m.Box(default, new Vector3(0.13f, 2, 0.13f), Gold);
        m.Box(new Vector3(0, 1.25f, 0), new Vector3(0.95f, 0.13f, 0.1f), Gold);
        m.Box(new Vector3(0, 1.62f, 0), new Vector3(0.48f, 0.11f, 0.1f), Gold);
        m.Beam(new Vector3(-0.27f, 0.9f, 0), new Vector3(0.27f, 0.72f, 0), 0.1f, Gold);
    }

    /// <summary>How one onion is painted.</summary>
    /// <param name="Stones">Of its gores, in turn.</param>
    /// <param name="Winding">How many degrees the gores have turned, from 0 at the foot to 1 at the tip.</param>
    /// <param name="IsChequered">The colours change places at every course.</param>
    /// <param name="Lift">How much taller than usual its chapel is.</param>
    private sealed record PaintedDome(Stone[] Stones, Func<float, float> Winding, bool IsChequered = false, float Lift = 0);
}
