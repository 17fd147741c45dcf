namespace Strovane.Engine;

/// <summary>A mono sound, synthesised when it is first heard.</summary>
public sealed class AudioClip(string name, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples = new(synthesise);

    public string Name { get; } = name;

    public float[] Samples => _samples.Value;
}
