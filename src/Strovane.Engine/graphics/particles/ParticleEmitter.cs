namespace Strovane.Engine;

/// <summary>
/// A burst or a stream of particles; it plays whenever it is enabled. Nothing is simulated: a particle's whole flight follows from its
/// number and its age, and is worked out only when it is drawn. Lengths are in world units, whatever the object's scale.
/// </summary>
public sealed class ParticleEmitter : Component
{
    private const int MostInStream = 1024;
    private const float TrackSeconds = 0.2f;

    private (int Number, Vector3 Position, Quaternion Rotation)[] _births = [];
    private float _age;
    private float _stoppedAt;
    private bool _started;
    private uint _seed;
    private Vector3 _trackedPosition;
    private Vector3 _trackedVelocity;
    private float _trackedAt;

    public ParticleShape Shape { get; set; }

    /// <summary>Lies on the ground or the water instead of facing the camera.</summary>
    public bool Flat { get; set; }

    /// <summary>Particles sent at once on <see cref="Play"/>, and again every <see cref="Duration"/> when looping.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second, for <see cref="Duration"/> or, when looping, until <see cref="Stop"/>.</summary>
    public float Rate { get; set; }

    public float Duration { get; set; } = 1;

    public bool Looping { get; set; }

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Switches the object off when the last particle is gone, ready for a pool to show it again.</summary>
    public bool DeactivateWhenDone { get; set; }

    /// <summary>Particles stay where they were born, as a trail or a wake; otherwise they move with the object.</summary>
    public bool WorldSpace { get; set; } = true;

    public float Lifetime { get; set; } = 1;

    /// <summary>The size of the box, around the object, in which particles are born.</summary>
    public Vector3 Area { get; set; }

    /// <summary>The velocity all particles share, in the object's own directions.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>The greatest speed added in a random direction, per axis: (2, 0, 2) spreads along the ground.</summary>
    public Vector3 Scatter { get; set; }

    /// <summary>Downward acceleration; below zero, particles rise.</summary>
    public float Gravity { get; set; }

    /// <summary>How fast the air slows them; about 3 for dust, 1.5 for confetti.</summary>
    public float Drag { get; set; }

    public float StartSize { get; set; } = 0.4f;

    public float EndSize { get; set; } = 0.4f;

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>The colour they turn to with age. With or without it, they fade out at the end.</summary>
    public Color? EndColor { get; set; }

    /// <summary>The fastest turning, in degrees a second.</summary>
    public float Spin { get; set; }

    public bool IsPlaying => _started && _age < _stoppedAt + Lifetime;

    public void Play()
    {
        (_started, _age) = (true, 0);
        _stoppedAt = Looping ? float.PositiveInfinity : Rate > 0 ? Duration : 0;
        (_trackedPosition, _trackedVelocity, _trackedAt) = (Object.Position, default, 0);

        // The rules' random source must not notice effects, so the variety comes from where this one stands.
        _seed = Mix(_seed + BitConverter.SingleToUInt32Bits(_trackedPosition.X + 3.7f * _trackedPosition.Z) + 1);
        Array.Clear(_births);
    }

    /// <summary>Sends no more; those in the air live out their time.</summary>
    public void Stop() => _stoppedAt = MathF.Min(_stoppedAt, _age);

    /// <summary>Adds the living particles to the list.</summary>
    public void Collect(List<Particle> particles)
    {
        if (!IsPlaying)
            return;
        var stream = Math.Min(MostInStream, (int)(Rate * Lifetime) + 2);
        var bursts = Looping ? (int)(Lifetime / Duration) + 2 : 1;
        if (_births.Length != stream + bursts)
            _births = new (int, Vector3, Quaternion)[stream + bursts];

        var sentUntil = MathF.Min(_age, _stoppedAt);
        var newest = Rate > 0 ? (int)(sentUntil * Rate) : -1;
        for (var number = Math.Max(0, newest - stream + 1); number <= newest; number++)
            Send(particles, number, number % stream, number / Rate, count: 1);

        newest = Burst <= 0 ? -1 : Looping ? (int)(sentUntil / Duration) : 0;
        for (var number = Math.Max(0, newest - bursts + 1); number <= newest; number++)
            Send(particles, number, stream + number % bursts, number * Duration, Burst);
    }

    protected override void OnEnable()
    {
        Enabled<ParticleEmitter>.Add(this);
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Enabled<ParticleEmitter>.Remove(this);
        _started = false;
    }

    protected override void OnFrame()
    {
        if (!_started)
            return;
        _age += Time.Delta;
        if (!IsPlaying)
        {
            _started = false;
            if (DeactivateWhenDone)
                Object.SetActive(false);
        }
        else if (Rate > 0 && WorldSpace && _age - _trackedAt >= TrackSeconds)
        {
            // Enough to place particles that were born while nothing was drawn.
            var position = Object.Position;
            (_trackedVelocity, _trackedPosition, _trackedAt) = ((position - _trackedPosition) / (_age - _trackedAt), position, _age);
        }
    }

    private static uint Mix(uint value)
    {
        value = (value ^ (value >> 16)) * 0x7FEB352D;
        value = (value ^ (value >> 15)) * 0x846CA68B;
        return value ^ (value >> 16);
    }

    /// <summary>Between -1 and 1.</summary>
    private static float Next(ref uint state) => (state = Mix(state + 0x9E3779B9)) / (uint.MaxValue / 2f) - 1;

    private static Vector3 NextVector(ref uint state) => new(Next(ref state), Next(ref state), Next(ref state));

    private void Send(List<Particle> particles, int number, int slot, float bornAt, int count)
    {
        var age = MathF.Max(0, _age - bornAt);
        if (age >= Lifetime)
            return;
        ref var birth = ref _births[slot];
        if (birth.Number != number + 1 || !WorldSpace)
            birth = (number + 1, Object.Position - _trackedVelocity * age, Object.Rotation);

        for (var i = 0; i < count; i++)
        {
            var dice = Mix(_seed + (uint)(number * 7919 + slot)) + (uint)i * 104729;
            var life = age / (Lifetime * (0.85f + 0.15f * Next(ref dice)));
            if (life < 1)
                particles.Add(Fly(dice, birth.Position, birth.Rotation, age, life));
        }
    }

    private Particle Fly(uint dice, Vector3 origin, Quaternion rotation, float age, float life)
    {
        var heading = NextVector(ref dice);
        var velocity = Velocity + Scatter * heading * ((0.75f + 0.25f * Next(ref dice)) / MathF.Max(heading.Length(), 0.01f));
        var travel = Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age;
        var fall = Gravity * (Drag > 0 ? (age - travel) / Drag : age * age / 2);
        var position = origin + Vector3.Transform(Area * NextVector(ref dice) / 2 + velocity * travel, rotation) - Vector3.UnitY * fall;

        var size = float.Lerp(StartSize, EndSize, life * (2 - life)) * (1 + 0.2f * Next(ref dice));
        var spin = Spin == 0 ? 0 : Next(ref dice) * MathF.PI + Next(ref dice) * Spin * (MathF.PI / 180) * age;
        var color = Colors[dice % Colors.Length];
        if (EndColor is { } end)
            color = Color.Lerp(color, end, life);
        return new(position, size, spin, color with { A = color.A * MathF.Min(1, (1 - life) * 3) }, Shape, Flat);
    }
}
