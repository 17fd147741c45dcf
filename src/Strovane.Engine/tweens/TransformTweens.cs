/*
 * Starts tweens of a scene object's position, scale and rotation. The static properties say how to
 * read and write each value; an extension method pairs one with an end value, passes it to
 * Tween.To and returns the handle for chaining. Spin, punch and path also set a Course through
 * Along, which then computes the value in place of the blend. Starting a tween does not stop
 * another on the same value: both write in each frame, and the one started later has the last
 * word.
 */
namespace Strovane.Engine;

public static class TransformTweens
{
    private static readonly TweenProperty Position = Triple(o => o.Position, (o, v) => o.Position = v);
    private static readonly TweenProperty LocalPosition = Triple(o => o.LocalPosition, (o, v) => o.LocalPosition = v);
    private static readonly TweenProperty Scale = Triple(o => o.LocalScale, (o, v) => o.LocalScale = v);
    /// <summary>
    /// Angles are driven as plain numbers here, not as a quaternion, so that a spin can pass
    /// through 720 degrees instead of taking the shortest turn.
    /// </summary>
    private static readonly TweenProperty LocalEuler = Triple(o => o.LocalEulerAngles, (o, v) => o.LocalEulerAngles = v);
    /// <summary>
    /// A single-axis write reads the other axes afresh, so tweens of X and Y can run on one object
    /// together. A tween of the whole position would overwrite both.
    /// </summary>
    private static readonly TweenProperty X = Number(o => o.Position.X, (o, v) => o.Position = o.Position with { X = v });
    private static readonly TweenProperty Y = Number(o => o.Position.Y, (o, v) => o.Position = o.Position with { Y = v });
    private static readonly TweenProperty LocalX =
        Number(o => o.LocalPosition.X, (o, v) => o.LocalPosition = o.LocalPosition with { X = v });
    private static readonly TweenProperty LocalY =
        Number(o => o.LocalPosition.Y, (o, v) => o.LocalPosition = o.LocalPosition with { Y = v });
    private static readonly TweenProperty ScaleY = Number(o => o.LocalScale.Y, (o, v) => o.LocalScale = o.LocalScale with { Y = v });

    /// <summary>
    /// The quaternion travels as four numbers; isRotation makes TweenState blend them as a
    /// quaternion, not one by one.
    /// </summary>
    private static readonly TweenProperty Rotation =
        TweenProperty.Of<SceneObject>(o => o.Rotation.AsVector4(), (o, v) => o.Rotation = v.AsQuaternion(), isRotation: true);

    private static readonly TweenProperty LocalRotation =
        TweenProperty.Of<SceneObject>(o => o.LocalRotation.AsVector4(), (o, v) => o.LocalRotation = v.AsQuaternion(), isRotation: true);

    /// <summary>Stops every tween of this target. An object's tweens are those of its transform; a component has its own.</summary>
    public static void KillTweens(this IDestroyable target) => Runtime.Current.Tweens.Kill(target);

    public static Tween TweenMove(this SceneObject o, Vector3 to, float seconds) => Tween.To(o, Position, to.AsVector4(), seconds);

    public static Tween TweenMoveX(this SceneObject o, float to, float seconds) => Tween.To(o, X, to, seconds);

    public static Tween TweenMoveY(this SceneObject o, float to, float seconds) => Tween.To(o, Y, to, seconds);

    public static Tween TweenLocalMove(this SceneObject o, Vector3 to, float seconds) =>
        Tween.To(o, LocalPosition, to.AsVector4(), seconds);

    public static Tween TweenLocalMoveX(this SceneObject o, float to, float seconds) => Tween.To(o, LocalX, to, seconds);

    public static Tween TweenLocalMoveY(this SceneObject o, float to, float seconds) => Tween.To(o, LocalY, to, seconds);

    public static Tween TweenScale(this SceneObject o, Vector3 to, float seconds) => Tween.To(o, Scale, to.AsVector4(), seconds);

    public static Tween TweenScale(this SceneObject o, float to, float seconds) => o.TweenScale(new Vector3(to), seconds);

    public static Tween TweenScaleY(this SceneObject o, float to, float seconds) => Tween.To(o, ScaleY, to, seconds);

    /// <summary>Turns the shortest way.</summary>
    public static Tween TweenRotate(this SceneObject o, Quaternion to, float seconds) => Tween.To(o, Rotation, to.AsVector4(), seconds);

    /// <summary>
    /// The angles become a quaternion first, so full turns are lost: from 0 to 350 degrees it goes
    /// 10 degrees back. Use TweenSpin to turn the long way.
    /// </summary>
    public static Tween TweenLocalRotate(this SceneObject o, Vector3 euler, float seconds) =>
        Tween.To(o, LocalRotation, Maths.Euler(euler).AsVector4(), seconds);

    /// <summary>Turns by the given angles, which may be many full turns.</summary>
    public static Tween TweenSpin(this SceneObject o, Vector3 byEuler, float seconds) =>
        Tween.To(o, LocalEuler, byEuler.AsVector4(), seconds).Along(static (start, by, t) => start + by * t);

    public static Tween TweenLookAt(this SceneObject o, Vector3 point, float seconds, bool yawOnly = false)
    {
        // Taken once, at the call: if the object or the point moves during the turn, the end
        // rotation stays the same.
        var direction = point - o.Position;
        // Without the height difference the object does not tilt: a direction of (3, 5, 4) becomes
        // (3, 0, 4).
        return o.TweenRotate(Maths.LookRotation(yawOnly ? direction with { Y = 0 } : direction, o.Rotation), seconds);
    }

    /// <summary>A swing of the scale that dies down and ends where it began.</summary>
    public static Tween TweenPunchScale(this SceneObject o, Vector3 by, float seconds) =>
        Tween.To(o, Scale, by.AsVector4(), seconds).Linear()
            .Along(static (start, by, t) => start + by * (MathF.Sin(t * 3 * MathF.PI) * (1 - t)));

    /// <summary>Moves from where the object is through the world points, at an even speed.</summary>
    public static Tween TweenPath(
        this SceneObject o, IReadOnlyList<Vector3> points, float seconds, PathShape shape = PathShape.Linear,
        bool lookAhead = false, int resolution = 10)
    {
        // Built on the first write, because the start is known only when the tween begins, after
        // any delay. The caller's points are read at that moment too, so the list must stay
        // unchanged until then. Later loops reuse the path.
        MeasuredPath? path = null;
        // The zero end value is a filler that the course ignores. The t it gets is already eased:
        // under the default OutQuad, half the time covers three quarters of the length, so chain
        // Linear for a constant pace.
        return Tween.To(o, Position, Vector4.Zero, seconds).Along((start, _, t) =>
        {
            path ??= new MeasuredPath([start.AsVector3(), .. points], shape, resolution);
            // The direction comes from the path on both sides of t, not from the object's last
            // move, so it does not matter that the position is written only afterwards.
            if (lookAhead)
                o.Rotation = Maths.LookRotation(path.DirectionAt(t), o.Rotation);
            return path.At(t).AsVector4();
        });
    }

    /// <summary>
    /// The course gets the start, the end value and the eased progress. For a spin or punch that
    /// end value is an amount to add, not a target: halfway through, a punch stands at start - 0.5
    /// * by, and at t = 1 its factor 1 - t brings it back to the start.
    /// </summary>
    private static Tween Along(this Tween tween, Func<Vector4, Vector4, float, Vector4> course)
    {
        tween.State?.Course = course;
        return tween;
    }

    /// <summary>
    /// The number fills all four components, and only X is written back.
    /// </summary>
    private static TweenProperty Number(Func<SceneObject, float> read, Action<SceneObject, float> write) =>
        TweenProperty.OfNumber(read, write);

    /// <summary>
    /// The fourth component is padding and is dropped on writing.
    /// </summary>
    private static TweenProperty Triple(Func<SceneObject, Vector3> read, Action<SceneObject, Vector3> write) =>
        TweenProperty.Of<SceneObject>(o => read(o).AsVector4(), (o, v) => write(o, v.AsVector3()));
}
