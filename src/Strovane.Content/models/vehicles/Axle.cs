namespace Strovane.Content;

/// <summary>A pair of wheels, as one part that turns about x.</summary>
public sealed class Axle
{
    private readonly SharedMesh _mesh;

    private Axle(float radius, float track, Action<MeshBuilder> wheel)
    {
        Radius = radius;
        _mesh = new(m => m.MirrorX(side => side.At(new(track / 2, 0, 0), wheel)));
    }

    public float Radius { get; }

    /// <param name="track">From the middle of one wheel to the middle of the other.</param>
    public static Axle Tyres(float radius, float track, string hub = "#E8ECF2", float width = 0.3f) => new(radius, track, m => m
        .Paint("#2E3440").Wheel(default, radius, width)
        .Paint(hub).Wheel(default, radius * 0.56f, width + 0.04f, sides: 8)
        .Paint("#2E3440").Box(default, new(width + 0.07f, radius * 0.8f, radius * 0.18f)));

    public static Axle Spoked(float radius, float track, string color, string rim = "#4A3A30") => new(radius, track, m =>
    {
        m.Paint(rim).At(default, new(0, 0, 90), hoop => hoop.Torus(default, radius - 0.06f, 0.075f, sides: 12, tubeSides: 4));
        m.Paint(color).Wheel(default, radius * 0.22f, 0.22f, sides: 6);
        for (var spoke = 0; spoke < 4; spoke++)
            m.Box(default, new(0.07f, radius * 1.8f, 0.08f), new(spoke * 45, 0, 0));
    });

    public static Axle Paddles(float radius, float track, string color) => new(radius, track, m =>
    {
        m.Paint("#FFF6E5").Wheel(default, radius * 0.62f, 0.4f, sides: 10).Paint(color);
        for (var blade = 0; blade < 4; blade++)
            m.Box(default, new(0.34f, radius * 2, 0.12f), new(blade * 45, 0, 0));
    });

    /// <summary>The wheels standing on the ground at this place along the vehicle.</summary>
    public SceneObject At(float z) => _mesh.Part("Axle", new(0, Radius, z));

    /// <summary>Wheels under the vehicle, which turn as it moves.</summary>
    public SceneObject Rolling(float z) => At(z).With(new RollingWheels(Radius));
}
