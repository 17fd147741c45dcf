/*
 * Builds jointed horses in two stages. The constructor turns colours and options into four meshes,
 * and At hangs these on a new tree of named parts, so one team can be placed more than once
 * without drawing its meshes again. The clips turn the parts by name, so a name in At, in Legs and
 * in a clip must stay the same. Legs and neck are drawn around their own joints, which lets a turn
 * swing them from hip or withers.
 */
namespace Strovane.Content;

/// <summary>One horse or a pair in harness, about 1.9 long. They trot while the animator's "IsRun" is on.</summary>
public sealed class HorseTeam
{
    private static readonly Vector3 Withers = new(0, 1.05f, 0.42f);
    private static readonly Vector3 Croup = new(0, 1.12f, -0.62f);

    // A trot moves the legs in diagonal pairs.
    private static readonly (string Name, Vector3 Hip, float Shift)[] Legs =
    [
        ("leftFore", new(-0.15f, 0.72f, 0.4f), 0),
        ("rightFore", new(0.15f, 0.72f, 0.4f), 0.5f),
        ("leftHind", new(-0.15f, 0.72f, -0.44f), 0.5f),
        ("rightHind", new(0.15f, 0.72f, -0.44f), 0),
    ];

    private static readonly AnimationClip Trot = new(0.42f, pose =>
    {
        // The legs hang from the barrel, so its bob carries the hooves too. With a wave between -1
        // and 1 the lift runs from 0 to 0.1 and does not push them into the ground. Waves of 2
        // against the legs' 1 give a bob for each diagonal pair.
        pose.Move("barrel", y: 0.05f + 0.05f * pose.Wave(2, 0.25f)).Turn("neck", x: 6 * pose.Wave(2))
            .Turn("tail", x: 35 + 12 * pose.Wave(2));
        foreach (var (name, _, shift) in Legs)
            pose.Turn(name, x: 38 * pose.Wave(1, shift));
    });

    private static readonly AnimationClip Rest = new(2.2f, pose => pose
        .Turn("neck", x: 28 * pose.Hold(0.1f, 0.7f, 0.2f))
        .Turn("tail", x: 10 * pose.Wave(3))
        .Turn("rightFore", x: -30 * pose.Hold(0.7f, 0.95f)));

    private readonly SharedMesh _barrel;
    private readonly SharedMesh _neck;
    private readonly SharedMesh _tail;
    private readonly SharedMesh _leg;
    private readonly float _scale;

    /// <param name="finery">The colour of a saddle cloth and a plume.</param>
    public HorseTeam(string coat, string mane, bool pair = false, string? finery = null, bool donkey = false, bool winged = false)
    {
        // The scale is put on the root in At, so sizes and joints here are those of a full horse
        // even for a donkey, which differs otherwise only in its ears.
        _scale = donkey ? 0.8f : 1;
        _barrel = Team(m => Barrel(m, coat, finery, winged));
        _neck = Team(m => Neck(m, coat, mane, finery, ears: donkey ? 0.42f : 0.18f));
        _tail = Team(m => m.Paint(mane).Rod(default, new(0, -0.55f, -0.2f), 0.06f, 0.12f));
        // The leg hangs below its origin: the hoof starts at -0.72 and the hip is at 0.72, so it
        // stands on y = 0.
        _leg = Team(m => m
            .Paint(coat).Taper(new(0, -0.6f, 0), new(0.13f), new(0.19f, 0.24f), 0.68f)
            .Paint(Coachwork.Dark).Block(new(0, -0.72f, 0.01f), new(0.16f, 0.13f, 0.18f)));

        // Every part turns about x only, so one mesh can hold that part of both horses.
        SharedMesh Team(Action<MeshBuilder> part) => new(pair ? m => m.At(new(-0.42f, 0, 0), part).At(new(0.42f, 0, 0), part) : part);
    }

    /// <summary>The team with its middle at this place along the vehicle, and an <see cref="Animator"/> on it.</summary>
    public SceneObject At(float z)
    {
        var barrel = _barrel.Part("barrel").With(_neck.Part("neck", Withers), _tail.Part("tail", Croup));
        foreach (var (name, hip, _) in Legs)
            barrel.AddChild(_leg.Part(name, hip));
        return new SceneObject("Horses") { LocalPosition = new(0, 0, z), LocalScale = new(_scale) }
            .With(barrel)
            .With(new Animator().While("IsRun", Trot).Otherwise(Rest));
    }

    private static void Barrel(MeshBuilder m, string coat, string? finery, bool winged)
    {
        // At 0.6 wide against the coat's 0.54, the cloth stands out 0.03 on each side. Without
        // finery it shrinks to a brown strap.
        m.Paint(coat).BevelBox(new(0, 0.92f, 0), new(0.54f, 0.56f, 1.3f), 0.17f)
            .Paint(finery ?? "#5A3A26").BevelBox(new(0, 0.98f, -0.05f), new(0.6f, 0.5f, finery is null ? 0.18f : 0.62f), 0.12f);
        if (winged)
        {
            m.Paint(Coachwork.Gold).MirrorX(wing => wing.Sheet(
                new(0.24f, 1.15f, 0.3f), new(0.42f, 1.75f, 0.05f), new(0.48f, 1.95f, -0.65f), new(0.36f, 1.45f, -0.5f),
                new(0.24f, 1.15f, -0.2f)));
        }
    }

    private static void Neck(MeshBuilder m, string coat, string mane, string? finery, float ears)
    {
        // The eyes are one box, 0.34 wide through a head of 0.32, so that an end shows on each
        // side.
        m.Paint(coat).Beam(new(0, -0.1f, -0.04f), new(0, 0.56f, 0.26f), 0.28f, 0.38f)
            .Paint(mane).Beam(new(0, 0.05f, -0.2f), new(0, 0.72f, 0.1f), 0.12f, 0.18f)
            .At(new(0, 0.56f, 0.42f), new(24, 0, 0), head => head
                .Paint(coat).BevelBox(default, new(0.32f, 0.32f, 0.6f), 0.08f)
                .MirrorX(ear => ear.Pyramid(new(0.1f, 0.14f, -0.2f), new(0.12f, ears, 0.1f)))
                .Paint("#EBD3BE").BevelBox(new(0, -0.02f, 0.28f), new(0.3f, 0.29f, 0.2f), 0.07f)
                .Paint("#23304A").Box(new(0, 0.06f, -0.04f), new(0.34f, 0.07f, 0.07f)));
        if (finery is not null)
            m.Paint(finery).Ellipsoid(new(0, 1, 0.26f), new(0.09f, 0.22f, 0.13f), sides: 6);
    }
}
