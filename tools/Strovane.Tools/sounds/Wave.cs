/*
 * Emits a 44-byte header sized from the sample count, then the samples, in one forward pass.
 */
using System.Text;

namespace Strovane.Tools;

/// <summary>Writes mono samples as a 16-bit WAV file, which any player or editor opens.</summary>
public static class Wave
{
    public static void Write(string path, short[] samples)
    {
        using var writer = new BinaryWriter(File.Create(path));
        var bytes = samples.Length * 2;
        // Raw bytes, because BinaryWriter would prefix a string with its length.
        writer.Write(Encoding.ASCII.GetBytes("RIFF"));
        // Size of all that follows this field: 100 samples give 36 + 200 = 236.
        writer.Write(36 + bytes);
        writer.Write(Encoding.ASCII.GetBytes("WAVEfmt "));
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(AudioClip.SampleRate);
        // Bytes per second, at two bytes per mono sample.
        writer.Write(AudioClip.SampleRate * 2);
        writer.Write((short)2);
        writer.Write((short)16);
        writer.Write(Encoding.ASCII.GetBytes("data"));
        writer.Write(bytes);
        foreach (var sample in samples)
            writer.Write(sample);
    }
}
