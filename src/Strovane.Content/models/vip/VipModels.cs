/*
 * Builds the truck, ship and cart as trees of parts over static meshes that repeated builds share.
 * Truck and Cart pass their root to Rigged, which hangs the effect and the axles on it and records
 * both in VipProperties; Ship has no axles and fills in VipProperties itself, with its wake as the
 * effect. The clips find their targets by part name, so "hull", "horse" and "leg0" to "leg3" must
 * be spelled alike in clip and builder.
 */
using Strovane.Game.Helpers;

namespace Strovane.Content;

/// <summary>The VIP's vehicles, all in royal purple and gold under a crown.</summary>
public static class VipModels
{
    public const string Gold = "#FFC928";

    private const string Purple = "#8E3FD8";
    private const string DeepPurple = "#62289F";
    private const string Ivory = "#FFFBF0";
    private const string Glass = "#9FDBFF";
    private const string Tyre = "#2B3348";

    private static readonly Material Lacquer = new(Color.White, Finish.Gloss);

    /// <summary>
    /// The windows are glass boxes pushed right through the cab: at 1.58 wide against 1.55 they
    /// stand out 0.015 on each side, and the second reaches z 1.215 against the cab's 1.195. A
    /// larger cab would swallow them.
    /// </summary>
    private static readonly SharedMesh TruckBody = new(m => m
        .Paint(Tyre).Box(new(0, 0.45f, 0), new(1.2f, 0.25f, 4.3f))
        .Paint(Purple).BevelBox(new(0, 0.9f, 1.65f), new(1.4f, 0.75f, 1.3f), 0.16f)
        .BevelBox(new(0, 1.22f, 0.62f), new(1.55f, 1.4f, 1.15f), 0.18f)
        .BevelBox(new(0, 1.02f, -1.15f), new(1.6f, 0.95f, 2.3f), 0.1f)
        .Paint(Ivory).BevelBox(new(0, 1.93f, 0.62f), new(1.5f, 0.14f, 1.12f), 0.06f)
        .Paint(Glass).Box(new(0, 1.55f, 0.62f), new(1.58f, 0.42f, 0.7f)).Box(new(0, 1.57f, 0.85f), new(1.15f, 0.42f, 0.73f))
        .Paint(Gold).Box(new(0, 0.92f, 2.3f), new(0.7f, 0.6f, 0.1f))
        .MirrorZ(m => m.BevelBox(new(0, 0.52f, 2.33f), new(1.6f, 0.2f, 0.2f), 0.06f))
        .Box(new(0, 1.48f, -1.15f), new(1.68f, 0.12f, 2.38f)).Box(new(0, 0.98f, -0.55f), new(1.63f, 0.1f, 3.3f))
        .MirrorX(m => m.Cylinder(new(0.72f, 1.2f, 0.04f), 0.07f, 1.05f, 6).Paint(Ivory).Sphere(new(0.52f, 1, 2.28f), 0.14f))
        .At(new(0, 1.52f, -1.15f), Treasure)
        .At(new(0, 2, 0.62f), m => Crown(m, 0.36f)));

    /// <summary>
    /// MirrorX puts both wheels into one mesh centred on the axle, so that a single turning part
    /// spins the pair. Ivory and gold each sit 0.02 further out than the layer before, or the tyre
    /// would cover them.
    /// </summary>
    private static readonly SharedMesh TruckWheels = new(m => m.MirrorX(m => m
        .Paint(Tyre).Wheel(new(0.72f, 0, 0), 0.42f, 0.3f)
        .Paint(Ivory).Wheel(new(0.74f, 0, 0), 0.28f, 0.3f)
        .Paint(Gold).Box(new(0.76f, 0, 0), new(0.3f, 0.5f, 0.12f)).Box(new(0.76f, 0, 0), new(0.3f, 0.12f, 0.5f))));

    /// <summary>
    /// The blue bands are slightly wider than the cabins they wrap. At y 1.08 the lower cabin has
    /// narrowed from 1.5 to about 1.45 while its band is 1.5, so the slopes of both must change
    /// together.
    /// </summary>
    private static readonly SharedMesh Yacht = new(m => m
        .Paint(DeepPurple).Extrude(Hull(0.92f), -0.2f, 0.28f)
        .Paint(Gold).Extrude(Hull(0.98f), 0.28f, 0.38f)
        .Paint(Ivory).Extrude(Hull(1), 0.38f, 0.82f)
        .Paint("#D9A566").Extrude(Hull(0.9f), 0.8f, 0.84f)
        .Paint(Ivory).Taper(new(0, 0.84f, 0.35f), new(1.5f, 2.8f), new(1.35f, 2.1f), 0.75f, new(0, -0.25f))
        .Paint("#39558A").Taper(new(0, 1.08f, 0.29f), new(1.5f, 2.64f), new(1.43f, 2.3f), 0.33f, new(0, -0.12f))
        .Paint(Purple).BevelBox(new(0, 1.64f, 0), new(1.6f, 0.12f, 2.5f), 0.05f)
        .Paint(Ivory).Taper(new(0, 1.7f, 0), new(1.1f, 1.5f), new(1, 1.05f), 0.55f, new(0, -0.15f))
        .Paint("#39558A").Taper(new(0, 1.86f, -0.03f), new(1.11f, 1.42f), new(1.06f, 1.2f), 0.25f, new(0, -0.07f))
        .Paint(Purple).BevelBox(new(0, 2.29f, -0.15f), new(1.2f, 0.1f, 1.3f), 0.04f)
        .Paint(Gold).MirrorX(m => m.Tube([new(0.86f, 1.1f, 1.2f), new(0.55f, 1.1f, 2.4f), new(0, 1.1f, 3.2f)], 0.035f)
            .Rod(new(0.86f, 0.8f, 1.2f), new(0.86f, 1.1f, 1.2f), 0.03f).Rod(new(0.55f, 0.8f, 2.4f), new(0.55f, 1.1f, 2.4f), 0.03f))
        .Rod(new(0, 0.8f, 3.2f), new(0, 1.9f, 3.2f), 0.035f)
        .Paint(Purple).Sheet(new(0, 1.9f, 3.2f), new(0, 1.5f, 3.2f), new(0, 1.7f, 2.5f))
        .At(new(0, 0.84f, -2.05f), default, new(1, 1.2f, 0.8f), Treasure)
        .At(new(0, 2.34f, -0.15f), m => Crown(m, 0.42f)));

    private static readonly SharedMesh Coach = new(m => m
        .Paint(DeepPurple).Box(new(0, 0.62f, -1), new(0.9f, 0.14f, 2.9f))
        .Paint(Purple).Taper(new(0, 0.66f, -1.05f), new(1, 1.2f), new(1.35f, 1.8f), 0.55f)
        .Block(new(0, 1.21f, -1.05f), new(1.35f, 0.8f, 1.8f))
        .Paint(Glass).MirrorX(m => m.Row(2, new(0, 0, -0.8f), m => m.Box(new(0.68f, 1.62f, -0.65f), new(0.04f, 0.48f, 0.55f))))
        .Paint(Gold).Box(new(0, 1.22f, -1.05f), new(1.41f, 0.09f, 1.86f)).BevelBox(new(0, 2.04f, -1.05f), new(1.55f, 0.12f, 2), 0.05f)
        .MirrorX(m => m.Row(2, new(0, 0, -1.8f), m => m.Cylinder(new(0.68f, 1.2f, -0.15f), 0.05f, 0.85f, 6))
            .Rod(new(0.42f, 0.68f, 0.2f), new(0.34f, 0.98f, 1.9f), 0.035f))
        .Paint(Ivory).Dome(new(0, 2.08f, -1.05f), new(0.7f, 0.26f, 0.92f))
        .Paint("#C8323A").BevelBox(new(0, 1.02f, 0.14f), new(1, 0.6f, 0.55f), 0.1f)
        .At(new(0, 0.7f, -2.3f), default, new(0.7f, 1, 0.34f), Treasure)
        .At(new(0, 2.3f, -1.05f), m => Crown(m, 0.32f)));

    /// <summary>
    /// The wheel is made lying flat and tipped 90 degrees about z, so its axis runs along x. The
    /// rim reaches 0.47 + 0.055 = 0.525 from the hub, which the 0.52 that Cart gives to Rigged has
    /// to match.
    /// </summary>
    private static readonly SharedMesh CoachWheels = new(m => m.MirrorX(m => m.At(new(0.78f, 0, 0), new(0, 0, 90), m => m
        .Paint(Gold).Torus(default, 0.47f, 0.055f, 14).Sphere(default, 0.12f)
        .Paint(Ivory).Around(8, m => m.Rod(default, new(0.46f, 0, 0), 0.028f)))));

    private static readonly SharedMesh Horse = new(m => m
        .Paint(Ivory).Ellipsoid(new(0, 1, 0), new(0.33f, 0.36f, 0.75f), 10)
        .Rod(new(0, 1.08f, 0.48f), new(0, 1.68f, 0.78f), 0.24f, 0.15f, 8)
        .Rod(new(0, 1.74f, 0.7f), new(0, 1.52f, 1.2f), 0.18f, 0.11f, 8)
        .MirrorX(m => m.Cone(new(0.09f, 1.83f, 0.72f), 0.05f, 0.17f, 5).Paint(Tyre).Sphere(new(0.15f, 1.73f, 0.9f), 0.035f, 6))
        .Paint("#E8C987").Beam(new(0, 1.33f, 0.3f), new(0, 1.86f, 0.64f), 0.09f, 0.2f)
        .Rod(new(0, 1.18f, -0.68f), new(0, 0.6f, -0.95f), 0.06f, 0.13f)
        .Paint(Purple).BevelBox(new(0, 1.15f, -0.03f), new(0.7f, 0.48f, 0.6f), 0.14f)
        .Ellipsoid(new(0, 2.08f, 0.78f), new(0.08f, 0.22f, 0.1f), 6));

    /// <summary>
    /// The origin is the hip, so a turn swings the leg from there. The hoof ends 0.85 below it,
    /// equal to the height at which Cart mounts the leg, and so touches the ground.
    /// </summary>
    private static readonly SharedMesh HorseLeg = new(m => m
        .Paint(Ivory).Rod(default, new(0, -0.74f, 0), 0.12f, 0.07f).Paint(Gold).Cylinder(new(0, -0.85f, 0), 0.095f, 0.13f, 6));

    /// <summary>
    /// Legs 0 and 3, and legs 1 and 2, are diagonal pairs that swing in opposite directions; the
    /// horse bobs at twice their rate.
    /// </summary>
    private static readonly AnimationClip Trot = new(0.36f, pose => pose
        .Turn("leg0", x: 34 * pose.Wave()).Turn("leg3", x: 34 * pose.Wave())
        .Turn("leg1", x: -34 * pose.Wave()).Turn("leg2", x: -34 * pose.Wave())
        .Move("horse", y: 0.04f * pose.Wave(2)));

    private static readonly AnimationClip Paw = new(3, pose => pose.Turn("leg0", x: -40 * pose.Hold(0.1f, 0.4f)));

    private static readonly AnimationClip Swell = new(3.2f, pose => pose.Turn("hull", x: pose.Wave(), z: 2 * pose.Wave(1, 0.25f)));

    public static SceneObject Truck() =>
        Rigged(new SceneObject("vipTruck").With(TruckBody.Part("body", material: Lacquer)),
            Glitter(), TruckWheels, 0.42f, 1.55f, -0.7f, -1.6f);

    public static SceneObject Ship()
    {
        // The wake hangs on the ship and not on the hull, so it stays level while Swell rocks the
        // hull.
        var wake = new SceneObject("wake").At(new Vector3(0, 0.05f, -3)).With(new ParticleEmitter
        {
            Flat = true,
            Looping = true,
            Rate = 30,
            Lifetime = 1.3f,
            Area = new Vector3(1.4f, 0, 0.4f),
            StartSize = 0.6f,
            EndSize = 1.3f,
        });
        return new SceneObject("vipShip").With(Yacht.Part("hull", material: Lacquer), wake)
            .With(new Animator().Otherwise(Swell), new VipProperties { vipEffect = wake });
    }

    public static SceneObject Cart()
    {
        // Even numbers stand at +x and odd ones at -x, with 0 and 1 in front; Trot relies on this
        // numbering.
        var legs = Enumerable.Range(0, 4)
            .Select(i => HorseLeg.Part($"leg{i}", new Vector3(i % 2 == 0 ? 0.18f : -0.18f, 0.85f, i < 2 ? 0.42f : -0.42f)));
        var gait = new Animator().While("Play", Trot).Otherwise(Paw);
        var cart = new SceneObject("vipCart").With(gait)
            .With(Coach.Part("body", material: Lacquer), Horse.Part("horse", new Vector3(0, 0, 1.6f)).With([.. legs]));
        // Rigged changes the cart it is given, so its result serves only to reach VipProperties,
        // which must exist before the gait can be entered.
        Rigged(cart, Glitter(), CoachWheels, 0.52f, -0.1f, -1.95f).Get<VipProperties>().animator = [gait];
        return cart;
    }

    private static SceneObject Rigged(SceneObject model, SceneObject effect, SharedMesh axle, float radius, params float[] axles)
    {
        // This query is lazy and adds the axles to the model as it runs. It has to be enumerated
        // exactly once, as the spread below does; a second pass would add a second set. Each axle
        // sits at the height of its radius, so the wheels rest on y 0.
        var wheels = axles.Select(z => model.AddChild(axle.Part("axle", new(0, radius, z)))
            .Add(new WheelMover { X = true, turnSpeed = 26 }));
        return model.With(effect).With(new VipProperties { vipEffect = effect, _wheels = [.. wheels] });
    }

    private static SceneObject Glitter() => new SceneObject("vipEffect").At(new Vector3(0, 1.6f, 0)).Hidden().With(new ParticleEmitter
    {
        Shape = ParticleShape.Spark,
        Looping = true,
        Rate = 12,
        Lifetime = 1.3f,
        Area = new Vector3(2.2f, 1.2f, 5),
        Velocity = Vector3.UnitY,
        StartSize = 0.55f,
        EndSize = 0.15f,
        Colors = [Color.Hex("#FFE98A"), Color.White],
        Spin = 120,
    });

    /// <summary>
    /// Nine corners: four up the +x side from stern to bow, the tip, then the same four mirrored in
    /// reverse, so the outline does not cross itself. Scaling is about the origin, so at 0.9 the
    /// tip moves from z 3.4 to 3.06.
    /// </summary>
    private static Vector2[] Hull(float size)
    {
        Vector2[] side = [new(0.85f, -3.1f), new(1, -1), new(0.95f, 1.2f), new(0.6f, 2.5f)];
        Vector2[] outline = [.. side, new(0, 3.4f), .. Enumerable.Reverse(side).Select(point => point with { X = -point.X })];
        return Array.ConvertAll(outline, point => point * size);
    }

    private static void Treasure(MeshBuilder m) => m
        .Paint(Gold).Dome(default, new(0.72f, 0.55f, 1.05f))
        .Around(7, m => m.At(new(0.42f, 0.4f, 0.1f), new(0, 0, -32), m => m.Paint("#FFE98A").Cylinder(default, 0.19f, 0.09f, 8)))
        .Paint("#FFE98A").MirrorZ(m => m.At(new(0, 0.33f, 0.78f), new(38, 0, 0), m => m.Cylinder(default, 0.2f, 0.09f, 8)))
        .Paint("#D08BFF").Faceted().Lathe(new(0, 0.48f, 0), [new(0, 0), new(0.24f, 0.24f), new(0.14f, 0.38f)], 6);

    /// <summary>
    /// Modelled at unit size and scaled evenly, so the height follows the radius: the balls top out
    /// at 1.25 + 0.16 = 1.41 units, or about 0.59 for a radius of 0.42.
    /// </summary>
    private static void Crown(MeshBuilder m, float radius) => m.At(default, default, new(radius), m => m
        .Paint(Gold).Frustum(default, 0.9f, 1, 0.55f)
        .Around(6, m => m.Cone(new(0.78f, 0.5f, 0), 0.3f, 0.75f, 5).Sphere(new(0.78f, 1.25f, 0), 0.16f, 6))
        .Paint("#C8323A").Dome(new(0, 0.55f, 0), new(0.72f, 0.5f, 0.72f)));
}
