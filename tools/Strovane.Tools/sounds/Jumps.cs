namespace Strovane.Tools;

/// <summary>
/// Finds clicks. A wave that stops dead, or starts at a height, steps further in one sample than it ever does around; the
/// measure is that step against the largest step of the 10 ms beside it, which for a smooth sound stays near 1.
/// </summary>
public static class Jumps
{
    /// <summary>Above this a step is heard as a click.</summary>
    public const double Audible = 2;

    private const int Around = AudioClip.SampleRate / 100;

    /// <summary>
    /// The largest step of <paramref name="heard"/> in the 5 ms from <paramref name="at"/>, where it was stopped, against
    /// the largest step of the whole sound in the 10 ms either side, so that a note that begins just then is no click.
    /// </summary>
    public static double At(float[] heard, int at, float[] whole) => Ratio(
        LargestStep(heard, at, Math.Min(heard.Length, at + Around / 2)),
        LargestStep(whole, Math.Max(1, at - Around), Math.Min(whole.Length, at + Around)), whole);

    /// <summary>The step up from silence to the first sample, against the steps of the 10 ms after it.</summary>
    public static double AtStart(float[] samples) =>
        Ratio(Math.Abs(samples[0]), LargestStep(samples, 1, Math.Min(samples.Length, Around)), samples);

    /// <summary>The step down from the last sample to silence, against the steps of the 10 ms before it.</summary>
    public static double AtEnd(float[] samples) =>
        Ratio(Math.Abs(samples[^1]), LargestStep(samples, Math.Max(1, samples.Length - Around), samples.Length), samples);

    /// <summary>From the last sample back round to the first, as a loop plays it.</summary>
    public static double AtSeam(float[] samples)
    {
        float[] joined = [.. samples[^Around..], .. samples[..Around]];
        return Ratio(Math.Abs(joined[Around] - joined[Around - 1]), LargestStep(joined, 1, Around), samples);
    }

    // A step under a thousandth of the peak is not heard, whatever the ratio.
    private static double Ratio(double step, double local, float[] samples) =>
        step < samples.Max(Math.Abs) / 1000 ? 0 : step / Math.Max(local, 1e-9);

    private static double LargestStep(float[] samples, int from, int to)
    {
        var largest = 0f;
        for (var i = from; i < to; i++)
            largest = Math.Max(largest, Math.Abs(samples[i] - samples[i - 1]));
        return largest;
    }
}
