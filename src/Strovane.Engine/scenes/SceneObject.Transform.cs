/*
 * Stores position, rotation and scale relative to the parent and derives the world values from
 * them. World setters convert through the parent and end in the local setters, which mark the
 * cached matrix stale here and below. WorldMatrix rebuilds it on the next read, and point
 * conversions use that matrix, while Rotation and WorldScale walk up the parents on each read.
 */
namespace Strovane.Engine;

// Axes: y up, x right, z forward (left-handed). Angles are degrees; a positive yaw turns clockwise seen from above.
public sealed partial class SceneObject
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _world;
    private bool _isWorldStale = true;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            MarkMoved();
        }
    }

    public Vector3 Position
    {
        get => Parent is null ? _localPosition : Parent.TransformPoint(_localPosition);
        // Under a parent scaled to nothing the point cannot be converted, so the object keeps its
        // local position.
        set => LocalPosition = Parent is null ? value : Parent.InverseTransformPoint(value, fallback: _localPosition);
    }

    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        // The conjugate undoes the parent's rotation only while that has unit length.
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>Pitch, yaw and roll in the world, each from 0 to 360.</summary>
    public Vector3 EulerAngles
    {
        get => Maths.ToEuler(Rotation);
        set => Rotation = Maths.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => Maths.ToEuler(_localRotation);
        set => LocalRotation = Maths.Euler(value);
    }

    /// <summary>
    /// Multiplied axis by axis; rotations between parent and child are left out.
    /// </summary>
    public Vector3 WorldScale => Parent is null ? _localScale : Parent.WorldScale * _localScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (_isWorldStale)
            {
                // Vectors are rows, so the leftmost factor applies first: scale, rotation,
                // position, then the parent. With scale 2 and position (5, 0, 0), local (1, 0, 0)
                // lands at (7, 0, 0).
                _world = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
                _world.Translation = _localPosition;
                // Reading the parent's matrix refreshes it first, so a fresh object never has a
                // stale parent; the early return in MarkMoved relies on this.
                if (Parent is not null)
                    _world *= Parent.WorldMatrix;
                _isWorldStale = false;
            }

            return ref _world;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>A world point in this object's space; the fallback when the object is scaled to nothing.</summary>
    public Vector3 InverseTransformPoint(Vector3 world, Vector3 fallback = default)
    {
        ref readonly var matrix = ref WorldMatrix;
        if (matrix.IsIdentity)
            return world;
        return Matrix4x4.Invert(matrix, out var inverse) ? Vector3.Transform(world, inverse) : fallback;
    }

    public void LookAt(Vector3 point) => Rotation = Maths.LookRotation(point - Position, Rotation);

    /// <summary>
    /// The turn is the right-hand factor, so it is about the object's own axes; normalizing keeps
    /// rounding errors from building up.
    /// </summary>
    public void Rotate(Vector3 localEuler) => LocalRotation = Quaternion.Normalize(_localRotation * Maths.Euler(localEuler));

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        // The axis is in world space and must have unit length. Turned 90 degrees about y, an
        // offset of (1, 0, 0) becomes (0, 0, -1).
        var turn = Quaternion.CreateFromAxisAngle(axis, degrees * Maths.Deg2Rad);
        Position = point + Vector3.Transform(Position - point, turn);
        Rotation = Quaternion.Normalize(turn * Rotation);
    }

    /// <summary>Sets the local position and yaw and returns the object, for authoring.</summary>
    public SceneObject At(Vector3 localPosition, float yaw = 0)
    {
        LocalPosition = localPosition;
        LocalRotation = Maths.Yaw(yaw);
        return this;
    }

    private void SetWorldTransform(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        var inherited = Parent?.WorldScale ?? Vector3.One;
        // A zero on any axis would mean dividing by zero, so the local scale is then kept.
        // Otherwise a world scale of 2 under an inherited 4 gives 0.5.
        if (inherited.X * inherited.Y * inherited.Z != 0)
            LocalScale = scale / inherited;
    }

    // Everything below a stale object is stale too, so a walker that nobody draws costs one test a move.
    private void MarkMoved()
    {
        if (_isWorldStale)
            return;
        _isWorldStale = true;
        foreach (var child in _children ?? NoChildren)
            child.MarkMoved();
    }
}
