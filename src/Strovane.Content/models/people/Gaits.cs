/*
 * Looping clips that pose a figure's named parts, each built from a length in seconds and a
 * function that sets the joints for the current phase. Walk and Carry share Stride for the legs
 * and raise footfall events, which the worker's animator turns into footprints. The standing,
 * sitting and waiting clips start from Breathe, apart from Dance, which sets its own bounce. The
 * waiting clips are matched by position with the worker's idle parameters, so their order matters.
 */
using static Strovane.Content.Figure;

namespace Strovane.Content;

/// <summary>The movements of a <see cref="Figure"/>.</summary>
public static class Gaits
{
    public const string LeftFoot = "leftFoot";
    public const string RightFoot = "rightFoot";

    /// <summary>
    /// Shares of the clip, not seconds, as 0.75 would lie beyond the end of both gaits: in Walk the
    /// feet land after 0.14 and 0.42 seconds.
    /// </summary>
    private static readonly (float, string)[] Footfalls = [(0.25f, RightFoot), (0.75f, LeftFoot)];

    public static readonly AnimationClip Walk = new(0.56f, pose => Stride(pose, 42)
        .Turn(Body, x: 5, y: 7 * pose.Wave())
        .Turn(LeftArm, x: -48 * pose.Wave(), z: -6)
        .Turn(RightArm, x: 48 * pose.Wave(), z: 6))
    { Events = Footfalls };

    /// <summary>Leaning back under a load that is held in front with both hands.</summary>
    public static readonly AnimationClip Carry = new(0.5f, pose => Stride(pose, 36)
        .Turn(Body, x: -7, z: 5 * pose.Wave())
        .Turn(Head, x: 6)
        .Turn(LeftArm, x: -66)
        .Turn(RightArm, x: -66))
    { Events = Footfalls };

    public static readonly AnimationClip Stand = new(2.6f, pose => Breathe(pose));

    /// <summary>On a seat 0.3 high.</summary>
    public static readonly AnimationClip Sit = new(3, pose => Breathe(pose)
        .Turn(LeftLeg, x: -80 + 8 * pose.Wave(2))
        .Turn(RightLeg, x: -80 - 8 * pose.Wave(2))
        .Turn(LeftArm, x: -45)
        .Turn(RightArm, x: -45));

    /// <summary>Ways to wait in a queue.</summary>
    public static readonly AnimationClip[] Idles =
    [
        new(4.2f, LookAround),
        new(3.4f, TapFoot),
        new(4.6f, Stretch),
        new(3.8f, WipeBrow),
        new(3.2f, WaveHello),
        new(2.4f, Dance),
    ];

    /// <summary>
    /// The bob is 0.035 plus or minus 0.035, so the figure rises up to 0.07 but does not sink into
    /// the ground. It runs twice per stride, once for each foot.
    /// </summary>
    private static Pose Stride(Pose pose, float swing) => pose
        .Move(Whole, y: 0.035f + 0.035f * pose.Wave(2, 0.25f))
        .Turn(LeftLeg, x: swing * pose.Wave())
        .Turn(RightLeg, x: -swing * pose.Wave());

    private static Pose Breathe(Pose pose) => pose.Scale(Body, 1, 1 + 0.025f * pose.Wave(2), 1).Turn(LeftArm, z: -5).Turn(RightArm, z: 5);

    private static void LookAround(Pose pose)
    {
        // The two windows do not overlap, so the figure looks one way and then the other. The head
        // rides on the body, so their turns add up to 77 degrees.
        var side = pose.Hold(0.05f, 0.4f) - pose.Hold(0.5f, 0.9f);
        Breathe(pose).Turn(Head, y: 55 * side).Turn(Body, y: 22 * side);
    }

    /// <summary>
    /// The leg swings between -26 and -2 degrees and so stays in front. The head's window lies
    /// inside the arm's: he looks only once the arm is coming up.
    /// </summary>
    private static void TapFoot(Pose pose) => Breathe(pose)
        .Turn(RightLeg, x: -14 - 12 * pose.Wave(8))
        .Turn(LeftArm, x: -85 * pose.Hold(0.3f, 0.8f), y: 45 * pose.Hold(0.3f, 0.8f))
        .Turn(Head, x: 22 * pose.Hold(0.33f, 0.77f));

    private static void Stretch(Pose pose)
    {
        var reach = pose.Hold(0.1f, 0.8f, 0.15f);
        Breathe(pose).Turn(LeftArm, z: -150 * reach).Turn(RightArm, z: 150 * reach)
            .Turn(Body, x: -10 * reach, z: 16 * reach * pose.Wave(2));
    }

    private static void WipeBrow(Pose pose)
    {
        var wipe = pose.Hold(0.15f, 0.7f);
        Breathe(pose).Turn(RightArm, x: -135 * wipe, y: wipe * (-25 + 22 * pose.Wave(5))).Turn(Body, x: 14 * wipe).Turn(Head, x: 10 * wipe);
    }

    private static void WaveHello(Pose pose)
    {
        var wave = pose.Hold(0.1f, 0.65f);
        Breathe(pose).Turn(RightArm, z: wave * (140 + 24 * pose.Wave(8))).Turn(Body, z: 8 * wave).Turn(Whole, y: 30 * wave);
    }

    /// <summary>
    /// Taking the absolute value turns two waves into four hops and keeps the feet from going below
    /// the ground.
    /// </summary>
    private static void Dance(Pose pose) => pose
        .Move(Whole, y: 0.1f * MathF.Abs(pose.Wave(2)))
        .Turn(Body, y: 24 * pose.Wave(2))
        .Turn(Head, z: 10 * pose.Wave(2))
        .Turn(LeftArm, x: -70 + 45 * pose.Wave(2))
        .Turn(RightArm, x: -70 - 45 * pose.Wave(2));
}
