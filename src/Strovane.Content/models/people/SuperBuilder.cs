/*
 * Builds the flying helper from the common figure, enlarged and given a cape as an extra moving
 * part. Model makes the bare person, while Template puts it under a hidden object with sparkles,
 * the script and an animator that plays Hurl while "Start" is set and Fly otherwise. The clips
 * find the cape by name, so it must hang somewhere below the animator.
 */
using static Strovane.Content.Figure;

namespace Strovane.Content;

/// <summary>The super builder: a caped giant in a golden helmet, who flies in and hurls bricks with both hands.</summary>
public static class SuperBuilder
{
    /// <summary>
    /// Makes the figure of 1.25 about 2.9 tall.
    /// </summary>
    private const float Size = 2.3f;
    private const string Cape = "cape";

    private static readonly Figure Hero = new(new Outfit(Shirt: "#2F6FE8", Trousers: "#2557C0", Shoes: "#F0483E")
    {
        OnHead = m =>
        {
            HardHat(m, "#FFC928");
            m.Paint("#F0483E").Block(new(0, 1.16f, 0), new(0.07f, 0.12f, 0.42f))
                .Paint("#6B3E22").BevelBox(new(0, 0.83f, 0.13f), new(0.32f, 0.15f, 0.2f), 0.05f);
        },
        OnBody = m => m
            .Paint("#2F6FE8").BevelBox(new(0, 0.68f, 0), new(0.6f, 0.27f, 0.38f), 0.08f)
            .Paint("#FFC928").Block(new(0, 0.36f, 0), new(0.46f, 0.08f, 0.34f))
            .ExtrudeFront([new(0, 0.54f), new(0.13f, 0.69f), new(0.08f, 0.75f), new(-0.08f, 0.75f), new(-0.13f, 0.69f)], 0.03f, z: 0.19f),
    });

    /// <summary>
    /// Drawn downward from the origin, with its upper edge on the joint, so that turning the part
    /// swings the cloth from the shoulders.
    /// </summary>
    private static readonly SharedMesh Cloth = new(m => m
        .Paint("#F0483E").Taper(new(0, -0.62f, 0), new(0.74f, 0.04f), new(0.44f, 0.04f), 0.62f));

    /// <summary>
    /// The head bends back 35 of the 55 degrees that the whole person tips forward, so he looks
    /// only 20 degrees downward.
    /// </summary>
    private static readonly AnimationClip Fly = new(0.4f, pose => pose
        .Move(Whole, y: 0.45f)
        .Turn(Whole, x: 55)
        .Turn(Head, x: -35)
        .Turn(RightArm, x: -170)
        .Turn(Cape, x: 14 + 8 * pose.Wave(2)));

    /// <summary>
    /// The arms stay half a turn apart, and each ends a full circle from where it began, so the
    /// loop closes without a jump.
    /// </summary>
    private static readonly AnimationClip Hurl = new(0.32f, pose => pose
        .Move(Whole, y: 0.04f * MathF.Abs(pose.Wave()))
        .Turn(Body, x: 6, y: 18 * pose.Wave())
        .Turn(LeftArm, x: -360 * pose.Phase, z: -12)
        .Turn(RightArm, x: -360 * pose.Phase - 180, z: 12)
        .Turn(LeftLeg, z: -14)
        .Turn(RightLeg, z: 14)
        .Turn(Cape, x: 40 + 12 * pose.Wave(2)));

    public static Template<SuperEmployeeScript> Template { get; } = new(() =>
    {
        var builder = new SceneObject("Super builder").Hidden().With(Model(), Effects.Sparkle(new(0, 1.5f, 0), new(2, 2.5f, 2), rate: 10));

        // The arms turn full circles, which a blend would unwind.
        return builder.With(
            new Animator { BlendSeconds = 0 }.While("Start", Hurl).Otherwise(Fly),
            new SuperEmployeeScript { brickPosition = builder.AddChild("Hands", new(0, 2.2f, 0.6f)) });
    });

    public static SceneObject Model()
    {
        var hero = Hero.Build("Hero");
        hero.LocalScale = new Vector3(Size);
        // Places on the body count from the hips, hence the subtraction. As a child of the body,
        // the cape leans with it and takes on the hero's scale.
        hero.FindChild(Body)!.AddChild(Cloth.Part(Cape, new Vector3(0, 0.8f, -0.2f) - Hips));
        return hero;
    }
}
