namespace Strovane.Tools;

/// <summary>Where a sound's power lies in pitch: what a small loudspeaker, which gives little below 200 Hz, leaves of it.</summary>
public static class Spectrum
{
    /// <summary>The share of the sound's power above <paramref name="hertz"/>, from 0 to 1.</summary>
    public static double ShareAbove(float[] samples, double hertz)
    {
        var size = (int)BitOperations.RoundUpToPowerOf2((uint)samples.Length);
        var bins = new Complex[size];
        for (var i = 0; i < samples.Length; i++)
            bins[i] = samples[i];
        Transform(bins);

        var first = (int)Math.Ceiling(hertz * size / AudioClip.SampleRate);
        double above = 0, all = 0;
        for (var bin = 1; bin < size / 2; bin++)
        {
            var power = bins[bin].Magnitude * bins[bin].Magnitude;
            all += power;
            if (bin >= first)
                above += power;
        }

        return all == 0 ? 0 : above / all;
    }

    /// <summary>The discrete Fourier transform in place, of a length that is a power of two.</summary>
    private static void Transform(Complex[] values)
    {
        for (int i = 1, j = 0; i < values.Length; i++)
        {
            var bit = values.Length >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            if (i < j)
                (values[i], values[j]) = (values[j], values[i]);
        }

        for (var length = 2; length <= values.Length; length <<= 1)
        {
            var turn = Complex.FromPolarCoordinates(1, -2 * Math.PI / length);
            for (var start = 0; start < values.Length; start += length)
            {
                var w = Complex.One;
                for (var k = 0; k < length / 2; k++, w *= turn)
                {
                    var (even, odd) = (values[start + k], values[start + k + length / 2] * w);
                    values[start + k] = even + odd;
                    values[start + k + length / 2] = even - odd;
                }
            }
        }
    }
}
