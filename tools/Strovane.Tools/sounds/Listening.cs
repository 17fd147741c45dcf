namespace Strovane.Tools;

/// <summary>What the mixer sends to the loudspeaker when a clip is played and then stopped, or played again, partway.</summary>
public static class Listening
{
    /// <summary>The sound device asks for blocks of about this size.</summary>
    public const int DeviceBlock = 512;

    private const int After = AudioClip.SampleRate / 50;

    /// <summary>The first samples of the clip as the mixer plays it on a source of its own.</summary>
    public static float[] Started(AudioClip clip, int samples)
    {
        var (mixer, _) = Playing(clip);
        var heard = new float[samples];
        Feed(mixer, heard);
        return heard;
    }

    /// <summary>
    /// The clip stopped after <paramref name="samples"/>, and 20 ms of what follows. With <paramref name="restart"/> it is
    /// played again there, and what the new voice adds is taken away, which leaves how the old one ended.
    /// </summary>
    public static float[] Interrupted(AudioClip clip, int samples, bool restart = false)
    {
        var (mixer, source) = Playing(clip);
        var heard = new float[samples + After];
        Feed(mixer, heard.AsSpan(0, samples));
        mixer.Stop(source);
        if (restart)
            mixer.Play(source, clip, isOneShot: false);
        Feed(mixer, heard.AsSpan(samples));
        if (restart)
        {
            var fresh = Started(clip, After);
            for (var i = 0; i < After; i++)
                heard[samples + i] -= fresh[i];
        }

        return heard;
    }

    /// <summary>
    /// Where to cut a clip: sixteen points across the part of it that sounds (the first seconds of a long one), as a cut
    /// where the wave crosses zero would hide a click.
    /// </summary>
    public static IEnumerable<int> CutPoints(short[] samples)
    {
        var length = Math.Min(samples.Length, 4 * AudioClip.SampleRate);
        return Enumerable.Range(0, 16).Select(i => (int)(length * (0.05 + 0.85 * i / 15)));
    }

    /// <summary>The worst jump at any cut point, of a stop or of a restart.</summary>
    public static double WorstJump(AudioClip clip, bool restart) =>
        CutPoints(clip.Samples).Max(cut => Jumps.At(Interrupted(clip, cut, restart), cut, clip.Levels()));

    private static (Mixer, AudioSource) Playing(AudioClip clip)
    {
        var mixer = new Mixer();
        var source = new AudioSource { Loop = SoundList.IsLoop(clip) };
        mixer.Prepare(clip).Wait();
        mixer.Play(source, clip, isOneShot: false);
        return (mixer, source);
    }

    public static void Feed(Mixer mixer, Span<float> output)
    {
        for (var start = 0; start < output.Length; start += DeviceBlock)
            mixer.Fill(output[start..Math.Min(output.Length, start + DeviceBlock)]);
    }
}
