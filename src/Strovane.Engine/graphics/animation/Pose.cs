namespace Strovane.Engine;

/// <summary>
/// What a clip writes into: turns, moves and scales of parts, on top of how each part stands in the scene.
/// A part is given as an object, or by its name anywhere under the animator; a name that a model lacks is passed over.
/// </summary>
public sealed class Pose
{
    private readonly SceneObject _root;
    private readonly Dictionary<string, SceneObject?> _named = [];
    private readonly List<Part> _parts = [];
    private float _weight;

    internal Pose(SceneObject root) => _root = root;

    /// <summary>How far the clip has come, from 0 to 1.</summary>
    public float Phase { get; private set; }

    /// <summary>Between -1 and 1, <paramref name="cycles"/> times in the clip; <paramref name="shift"/> is a share of one cycle.</summary>
    public float Wave(float cycles = 1, float shift = 0) => MathF.Sin((Phase * cycles + shift) * MathF.Tau);

    /// <summary>Eases from 0 to 1 between two phases.</summary>
    public float Ramp(float from, float to)
    {
        var t = Math.Clamp((Phase - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>
    /// Eases up to 1 after <paramref name="from"/> and back to 0 by <paramref name="to"/>: a gesture within a longer clip.
    /// </summary>
    public float Hold(float from, float to, float ease = 0.1f) => Ramp(from, from + ease) - Ramp(to - ease, to);

    /// <summary>Turns a part about its own origin, in degrees. A hanging limb swings backward with positive x.</summary>
    public Pose Turn(SceneObject? part, float x = 0, float y = 0, float z = 0)
    {
        PartOf(part)?.Angles += new Vector3(x, y, z) * _weight;
        return this;
    }

    public Pose Move(SceneObject? part, float x = 0, float y = 0, float z = 0)
    {
        PartOf(part)?.Offset += new Vector3(x, y, z) * _weight;
        return this;
    }

    public Pose Scale(SceneObject? part, float x, float y, float z)
    {
        PartOf(part)?.Growth += new Vector3(x - 1, y - 1, z - 1) * _weight;
        return this;
    }

    public Pose Scale(SceneObject? part, float factor) => Scale(part, factor, factor, factor);

    public Pose Turn(string part, float x = 0, float y = 0, float z = 0) => Turn(Named(part), x, y, z);

    public Pose Move(string part, float x = 0, float y = 0, float z = 0) => Move(Named(part), x, y, z);

    public Pose Scale(string part, float x, float y, float z) => Scale(Named(part), x, y, z);

    public Pose Scale(string part, float factor) => Scale(Named(part), factor);

    internal void Mix(AnimationClip? clip, float cycles, float weight)
    {
        if (clip is null || weight <= 0)
            return;
        Phase = clip.Loop ? cycles - MathF.Floor(cycles) : MathF.Min(cycles, 1);
        _weight = weight;
        clip.Write(this);
    }

    internal void Apply()
    {
        foreach (var part in _parts)
            part.Apply();
    }

    internal void Undo()
    {
        foreach (var part in _parts)
            part.Undo();
    }

    private SceneObject? Named(string name)
    {
        if (!_named.TryGetValue(name, out var part))
            _named[name] = part = _root.FindChild(name);
        return part;
    }

    private Part? PartOf(SceneObject? target)
    {
        if (target is null)
            return null;
        foreach (var part in _parts)
        {
            if (part.Target == target)
                return part;
        }

        _parts.Add(new(target));
        return _parts[^1];
    }

    private sealed class Part(SceneObject target)
    {
        public Vector3 Angles;
        public Vector3 Offset;
        public Vector3 Growth;
        private (Vector3 Position, Quaternion Rotation, Vector3 Scale)? _rest;

        public SceneObject Target => target;

        public void Apply()
        {
            if (Angles == default && Offset == default && Growth == default)
                return;
            _rest = (target.LocalPosition, target.LocalRotation, target.LocalScale);
            target.LocalPosition += Offset;
            target.LocalRotation *= Maths.Euler(Angles);
            target.LocalScale *= Vector3.One + Growth;
            Angles = Offset = Growth = default;
        }

        public void Undo()
        {
            if (_rest is { } rest)
                (target.LocalPosition, target.LocalRotation, target.LocalScale) = rest;
            _rest = null;
        }
    }
}
