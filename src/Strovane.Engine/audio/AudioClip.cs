namespace Strovane.Engine;

/// <summary>
/// A mono sound, synthesised when it is first heard and kept as 16-bit samples: the site's music is two million of them,
/// 4 MB so where floats took 8.
/// </summary>
public sealed class AudioClip(string name, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    /// <summary>The sample of a level of 1.</summary>
    public const float FullScale = short.MaxValue;

    private readonly Lazy<short[]> _samples = new(() => Array.ConvertAll(synthesise(), Sample));

    public string Name { get; } = name;

    /// <summary>From -<see cref="FullScale"/> to <see cref="FullScale"/>; what was synthesised beyond it is clipped.</summary>
    public short[] Samples => _samples.Value;

    /// <summary>The samples as levels from -1 to 1, in a copy of their own, for measuring them.</summary>
    public float[] Levels() => Array.ConvertAll(Samples, Level);

    public static float Level(short sample) => sample / FullScale;

    private static short Sample(float level) => (short)MathF.Round(Math.Clamp(level, -1, 1) * FullScale);
}
