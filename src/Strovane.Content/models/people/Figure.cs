namespace Strovane.Content;

/// <summary>
/// The little person that workers and managers are made of: six parts, 1.25 tall with a hat, moved by <see cref="Gaits"/>.
/// Keep one for each outfit, since its copies share their meshes.
/// </summary>
public sealed class Figure
{
    /// <summary>The whole person, for hops and sitting down.</summary>
    public const string Whole = "figure";

    /// <summary>Bends at the hips, and carries the head and the arms.</summary>
    public const string Body = "body";

    public const string Head = "head";
    public const string LeftArm = "leftArm";
    public const string RightArm = "rightArm";
    public const string LeftLeg = "leftLeg";
    public const string RightLeg = "rightLeg";

    public static readonly Vector3 Hips = new(0, 0.36f, 0);

    private static readonly Vector3 Neck = new(0, 0.8f, 0);
    private static readonly Vector3 Shoulder = new(0.29f, 0.73f, 0);
    private static readonly Vector3 Stance = new(0.115f, 0, 0);

    private readonly SharedMesh _body;
    private readonly SharedMesh _head;
    private readonly SharedMesh _leftArm;
    private readonly SharedMesh _rightArm;
    private readonly SharedMesh _leg;

    public Figure(Outfit outfit)
    {
        _body = Jointed(Hips, m => m.Paint(outfit.Shirt)
            .Taper(new(0, 0.34f, 0), new(0.42f, 0.3f), new(0.46f, 0.28f), 0.46f), outfit.OnBody);
        _head = Jointed(Neck, m => Face(m, outfit), outfit.OnHead);
        _leftArm = Jointed(Shoulder, m => Arm(m, outfit));
        _rightArm = outfit.InHand is null ? _leftArm : Jointed(Shoulder, m => Arm(m, outfit), outfit.InHand);
        _leg = Jointed(Hips, m => m
            .Paint(outfit.Trousers).Taper(new(0, 0.1f, 0), new(0.16f, 0.17f), new(0.2f, 0.22f), 0.28f)
            .Paint(outfit.Shoes).Taper(new(0, 0, 0.035f), new(0.18f, 0.28f), new(0.17f, 0.22f), 0.11f, new(0, -0.02f)));
    }

    /// <summary>A builder's helmet, pushed back to show the face from above, for <see cref="Outfit.OnHead"/>.</summary>
    public static void HardHat(MeshBuilder m, string color) => m.At(new(0, 1.05f, -0.01f), new(-16, 0, 0), hat => hat
        .Paint(color).Dome(default, new(0.245f, 0.225f, 0.255f), sides: 8)
        .Taper(new(0, 0.1f, 0), new(0.09f, 0.44f), new(0.08f, 0.2f), 0.14f)
        .Paint(Color.Hex(color).Shade(0.92f)).Disc(new(0, 0.01f, 0.035f), 0.3f, sides: 10));

    /// <summary>A new person, standing. Put the <see cref="Animator"/> on the returned object or above it.</summary>
    public SceneObject Build(string name) => new SceneObject(name).With(
        new SceneObject(Whole).With(
            _body.Part(Body, Hips).With(
                _head.Part(Head, Neck - Hips),
                _leftArm.Part(LeftArm, Shoulder with { X = -Shoulder.X } - Hips, castsShadow: false),
                _rightArm.Part(RightArm, Shoulder - Hips, castsShadow: false)),
            _leg.Part(LeftLeg, Hips - Stance),
            _leg.Part(RightLeg, Hips + Stance)));

    private static SharedMesh Jointed(Vector3 joint, Action<MeshBuilder> shape, Action<MeshBuilder>? addition = null) =>
        new(m => m.At(-joint, shape + addition));

    private static void Face(MeshBuilder m, Outfit outfit) => m
        .Paint(outfit.Skin).Sphere(new(0, 0.97f, 0), 0.23f)
        .Paint("#23304A").MirrorX(eye => eye.Face(
            Vector3.UnitZ, new(0.04f, 0.93f, 0.216f), new(0.09f, 0.93f, 0.216f), new(0.09f, 1.01f, 0.216f), new(0.04f, 1.01f, 0.216f)));

    private static void Arm(MeshBuilder m, Outfit outfit) => m
        .Paint(outfit.Shirt).Taper(Shoulder with { Y = 0.47f }, new(0.12f, 0.13f), new(0.14f, 0.16f), 0.31f)
        .Paint(outfit.Skin).Block(Shoulder with { Y = 0.35f }, new(0.13f, 0.12f, 0.14f));
}
