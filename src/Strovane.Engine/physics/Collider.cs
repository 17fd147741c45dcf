namespace Strovane.Engine;

/// <summary>A box in its object's space, which rays hit and bodies enter.</summary>
public class Collider : Component
{
    public Vector3 Centre { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>Reports the entry of each <see cref="BodyCollider"/>, to its own object and to the body's.</summary>
    public bool IsTrigger { get; init; }

    public Vector3 WorldCentre => Object.TransformPoint(Centre);

    /// <summary>Whether a ball moved along the segment touches the box, and at which fraction of the way it first does.</summary>
    public bool Touches(Vector3 from, Vector3 to, float radius, out float fraction)
    {
        fraction = 0;
        if (!Matrix4x4.Invert(Object.WorldMatrix, out var toLocal))
            return false;
        var start = Vector3.Transform(from, toLocal) - Centre;
        var step = Vector3.Transform(to, toLocal) - Centre - start;
        var half = Size / 2 + new Vector3(radius) / Vector3.Abs(Object.WorldScale);
        var leave = 1f;
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(step[axis]) < 1e-9f)
            {
                if (MathF.Abs(start[axis]) > half[axis])
                    return false;
                continue;
            }

            var near = (-half[axis] - start[axis]) / step[axis];
            var far = (half[axis] - start[axis]) / step[axis];
            fraction = MathF.Max(fraction, MathF.Min(near, far));
            leave = MathF.Min(leave, MathF.Max(near, far));
        }

        return fraction <= leave;
    }

    protected override void OnEnable() => Runtime.Current.Physics.Add(this);

    protected override void OnDisable() => Runtime.Current.Physics.Remove(this);
}
