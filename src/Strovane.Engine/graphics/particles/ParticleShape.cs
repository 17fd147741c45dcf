namespace Strovane.Engine;

public enum ParticleShape
{
    /// <summary>A round cloud, shaded below: dust, smoke, foam.</summary>
    Puff,

    /// <summary>A soft light that adds to what is behind it.</summary>
    Glow,

    /// <summary>A four-pointed glint.</summary>
    Spark,

    /// <summary>A five-pointed star.</summary>
    Star,

    /// <summary>A tumbling slip of paper; small and brown, a chip.</summary>
    Confetti,

    /// <summary>A spinning coin.</summary>
    Coin,

    /// <summary>A ring; with <see cref="ParticleEmitter.Flat"/>, a ripple.</summary>
    Ring,

    /// <summary>An upright tongue of fire with a pale core.</summary>
    Flame,
}
