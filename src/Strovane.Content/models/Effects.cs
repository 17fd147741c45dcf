/*
 * Makes a scene object that carries one ParticleEmitter, configured for one kind of effect. Every
 * public method fills in the emitter and passes it, with a name and a place, to Emitter, which
 * puts the object together. Dust, Landing and Coins give a Burst count; the others give a Rate and
 * set Looping, so they run until something else stops them. Nothing is pooled or remembered here:
 * the caller owns the returned object, must add it to the scene, and must place Dust and Landing
 * itself, since those take no position.
 */
namespace Strovane.Content;

/// <summary>The small particle effects of the site. Each call makes a new object, which plays while it is active.</summary>
public static class Effects
{
    /// <summary>
    /// The palettes in these fields are made once and handed to each emitter of their kind, while
    /// the other effects create their colour array on each call.
    /// </summary>
    private static readonly Color[] Dusts = [Color.Hex("#F3E6CCD0"), Color.Hex("#E2D0AED0")];
    private static readonly Color[] Golds = [Color.Hex("#FFE27A"), Color.Hex("#FFFFFF"), Color.Hex("#FFC928")];
    private static readonly Color[] Flames = [Color.Hex("#FFB021"), Color.Hex("#FF7A1C")];
    private static readonly Color[] Foam = [Color.Hex("#FFFFFF70")];

    /// <summary>Where a delivered brick lands.</summary>
    public static SceneObject Dust() => Emitter("Dust", default, new()
    {
        Shape = ParticleShape.Puff,
        Colors = Dusts,
        Burst = 3,
        Lifetime = 0.55f,
        DeactivateWhenDone = true,
        Velocity = new(0, 0.8f, 0),
        Scatter = new(2, 0.4f, 2),
        Drag = 3,
        StartSize = 0.35f,
        EndSize = 0.8f,
    });

    /// <summary>Where a piece drops into the building.</summary>
    public static SceneObject Landing(float pieceSize) => Emitter("Landing", default, new()
    {
        Shape = ParticleShape.Puff,
        Colors = [Color.Hex("#FFFFFFE0"), Color.Hex("#FFF3D6E0")],
        Burst = 5,
        Lifetime = 0.45f,
        DeactivateWhenDone = true,
        Velocity = new(0, 0.5f, 0),
        Scatter = new Vector3(3.2f, 0.6f, 3.2f) * pieceSize,
        Drag = 4,
        StartSize = 0.25f * pieceSize,
        EndSize = 0.5f * pieceSize,
    }).With(new BrickParticle());

    /// <summary>The streak behind someone or something that is boosted.</summary>
    public static SceneObject Trail(Vector3 at = default) => Emitter("Trail", at, new()
    {
        Shape = ParticleShape.Puff,
        Colors = [Color.Hex("#FFFFFFB0"), Color.Hex("#BDEBFFB0")],
        Rate = 14,
        Looping = true,
        Lifetime = 0.3f,
        Area = new(0.2f, 0.2f, 0),
        StartSize = 0.36f,
        EndSize = 0.08f,
    });

    /// <summary>
    /// Flames that rise and shrink to 0.3 of their first size. The blast is added to the upward
    /// 1.4, so the default burns straight up, while a blast of (0, 0, -3) gives a velocity of (0,
    /// 1.4, -3).
    /// </summary>
    public static SceneObject Fire(Vector3 at, float size = 0.5f, Vector3 blast = default) => Emitter("Fire", at, new()
    {
        Shape = ParticleShape.Flame,
        Colors = Flames,
        EndColor = Color.Hex("#F0483E"),
        Rate = 16,
        Looping = true,
        Lifetime = 0.35f,
        Area = new(0.25f, 0.1f, 0.2f),
        Velocity = blast + new Vector3(0, 1.4f, 0),
        StartSize = size,
        EndSize = size * 0.3f,
    });

    /// <summary>
    /// Three coins tossed up to fall back. Leaving Scatter aside, a speed of 4 against a gravity of
    /// 8 peaks after 0.5 s, 1 unit up, and at the end of the 0.9 s lifetime a coin is still about
    /// 0.36 above its start. Unlike Dust and Landing, this leaves DeactivateWhenDone unset.
    /// </summary>
    public static SceneObject Coins(Vector3 at) => Emitter("Coins", at, new()
    {
        Shape = ParticleShape.Coin,
        Colors = [Color.Hex("#FFC928")],
        Burst = 3,
        Lifetime = 0.9f,
        Velocity = new(0, 4, 0),
        Scatter = new(1.2f, 0.6f, 1.2f),
        Gravity = 8,
        StartSize = 0.36f,
        EndSize = 0.3f,
    });

    /// <summary>The glitter of gold, within a box of the given size.</summary>
    public static SceneObject Sparkle(Vector3 at, Vector3 area, float rate) => Emitter("Sparkle", at, new()
    {
        Shape = ParticleShape.Spark,
        Colors = Golds,
        Rate = rate,
        Looping = true,
        Lifetime = 0.6f,
        Area = area,
        Velocity = new(0, 0.6f, 0),
        StartSize = 0.55f,
        EndSize = 0.1f,
        Spin = 120,
    });

    /// <summary>
    /// Puffs that swell as they rise: both sizes scale with the argument, so the default 0.5 grows
    /// from 0.2 to 0.7.
    /// </summary>
    public static SceneObject Smoke(Vector3 at, float size = 0.5f) => Emitter("Smoke", at, new()
    {
        Shape = ParticleShape.Puff,
        Colors = [Color.Hex("#F2F4F8B0")],
        Rate = 6,
        Looping = true,
        Lifetime = 1.1f,
        Velocity = new(0, 1.3f, 0),
        Scatter = new(0.25f),
        StartSize = size * 0.4f,
        EndSize = size * 1.4f,
    });

    /// <summary>Foam that spreads on the water from one side of a hull; the sign of x says which.</summary>
    public static SceneObject Wake(Vector3 at) => Emitter("Wake", at, new()
    {
        Shape = ParticleShape.Puff,
        Flat = true,
        Colors = Foam,
        Rate = 14,
        Looping = true,
        Lifetime = 1.5f,
        Velocity = new(MathF.Sign(at.X) * 0.45f, 0, 0),
        Scatter = new(0.15f, 0, 0.15f),
        StartSize = 0.55f,
        EndSize = 1.1f,
    });

    /// <summary>
    /// The single place where an effect's object is put together, so a change here reaches all of
    /// them.
    /// </summary>
    private static SceneObject Emitter(string name, Vector3 at, ParticleEmitter emitter) => new SceneObject(name).At(at).With(emitter);
}
