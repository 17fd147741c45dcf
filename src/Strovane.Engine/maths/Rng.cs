namespace Strovane.Engine;

/// <summary>The rules' random source, seeded by the host. Drawing never takes from it.</summary>
public static class Rng
{
    public static float Value => Runtime.Current.Random.NextSingle();

    /// <summary>The upper end is excluded; an empty range gives its lower end.</summary>
    public static int Range(int min, int max) => max <= min ? min : Runtime.Current.Random.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Value;
}
