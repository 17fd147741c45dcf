namespace Strovane.Engine;

/// <summary>
/// A movement written as a function of time. A clip that names its parts can be shared by every copy of a model:
/// <code>
/// new AnimationClip(0.6f, pose => pose.Turn("leftLeg", x: 35 * pose.Wave()).Turn("rightLeg", x: -35 * pose.Wave()))
/// {
///     Events = [(0.25f, "leftFoot"), (0.75f, "rightFoot")],
/// };
/// </code>
/// </summary>
public sealed class AnimationClip(float seconds, Action<Pose> write)
{
    public float Seconds { get; } = seconds > 0 ? seconds : throw new ArgumentOutOfRangeException(nameof(seconds));

    /// <summary>A clip that does not loop holds its last pose.</summary>
    public bool Loop { get; init; } = true;

    /// <summary>Moments, as phases above 0 and up to 1, at which the animator runs the action of that name.</summary>
    public (float Phase, string Name)[] Events { get; init; } = [];

    internal Action<Pose> Write { get; } = write;
}
