namespace Strovane.Content;

/// <summary>
/// How loud a sound seems, in LUFS: its power after the ear's weighting (less of the bass, more of the presence), averaged
/// over the stretches where it sounds. A peak says nothing of this: a clack peaks high and is over in a few milliseconds.
/// </summary>
public static class Loudness
{
    private const int Rate = AudioClip.SampleRate;

    // Blocks shorter than the usual 400 ms, as most of the effects are over by then; a clip shorter than a block fills one
    // block with its silence, as the ear too hears a very short sound as softer.
    private const int Block = Rate / 10;
    private const int Hop = Block / 4;

    /// <summary>Blocks more than this far below the sound's mean are a tail or a pause, and are left out.</summary>
    private const double RelativeGate = 10;

    private const double AbsoluteGate = -70;

    public static double Of(float[] samples)
    {
        var power = Weighted(samples);
        var blocks = Blocks(power).Where(block => Lufs(block) > AbsoluteGate).ToList();
        if (blocks.Count == 0)
            return double.NegativeInfinity;
        var gate = Lufs(blocks.Average()) - RelativeGate;
        return Lufs(blocks.Where(block => Lufs(block) > gate).Average());
    }

    /// <summary>The factor that brings a sound of <paramref name="loudness"/> to <paramref name="wanted"/>; silence stays as it is.</summary>
    public static float Gain(double loudness, double wanted) =>
        double.IsFinite(loudness) ? (float)Math.Pow(10, (wanted - loudness) / 20) : 1;

    private static double Lufs(double meanSquare) => -0.691 + 10 * Math.Log10(meanSquare);

    /// <summary>The mean power of each block, the blocks overlapping by three quarters.</summary>
    private static IEnumerable<double> Blocks(double[] power)
    {
        var sums = new double[power.Length + 1];
        for (var i = 0; i < power.Length; i++)
            sums[i + 1] = sums[i] + power[i];
        for (var start = 0; start == 0 || start + Block <= power.Length; start += Hop)
            yield return (sums[Math.Min(power.Length, start + Block)] - sums[start]) / Block;
    }

    /// <summary>The squared samples after a shelf that lifts above 1.7 kHz by 4 dB and a high-pass at 38 Hz.</summary>
    private static double[] Weighted(float[] samples)
    {
        var shelf = Shelf(1681.974450955533, 3.999843853973347, 0.7071752369554196);
        var highPass = HighPass(38.13547087602444, 0.5003270373238773);
        return Array.ConvertAll(samples, sample =>
        {
            var weighted = highPass.Next(shelf.Next(sample));
            return weighted * weighted;
        });
    }

    private static Biquad Shelf(double hertz, double gainDb, double q)
    {
        var k = Math.Tan(Math.PI * hertz / Rate);
        var high = Math.Pow(10, gainDb / 20);
        var band = Math.Pow(high, 0.4996667741545416);
        var a0 = 1 + k / q + k * k;
        return new Biquad(
            (high + band * k / q + k * k) / a0, 2 * (k * k - high) / a0, (high - band * k / q + k * k) / a0,
            2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
    }

    private static Biquad HighPass(double hertz, double q)
    {
        var k = Math.Tan(Math.PI * hertz / Rate);
        var a0 = 1 + k / q + k * k;
        return new Biquad(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
    }

    private sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        private double _x1, _x2, _y1, _y2;

        public double Next(double x)
        {
            var y = b0 * x + b1 * _x1 + b2 * _x2 - a1 * _y1 - a2 * _y2;
            (_x2, _x1, _y2, _y1) = (_x1, x, _y1, y);
            return y;
        }
    }
}
