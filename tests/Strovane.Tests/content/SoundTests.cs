/*
 * Checks the sound effects against the site music by peak and loudness, checks the loudness meter
 * itself on generated tones, and checks that the music loops smoothly.
 */
namespace Strovane.Tests;

public sealed class SoundTests
{
    private static readonly AudioClip[] Effects = [.. SoundList.Effects];

    [Fact]
    public void Every_effect_begins_and_ends_without_a_click_and_has_room_over_the_music()
    {
        Assert.All(Effects, clip =>
        {
            // The two peaks together stay within 0.7: music peaking at 0.3 would leave an effect
            // 0.4.
            Assert.InRange(Peak(clip.Samples), 0, 0.7f - Peak(Music.Site.Samples));
            Assert.InRange(Math.Abs(clip.Samples[0]) + Math.Abs(clip.Samples[^1]), 0, 0.002f);
        });
    }

    [Fact]
    public void Every_effect_is_as_loud_as_the_music()
    {
        var music = Loudness.Of(Music.Site.Samples);
        Assert.All(Effects, clip => Assert.InRange(Loudness.Of(clip.Samples) - music, -1, 1));
    }

    /// <summary>A tone of 1 kHz at full scale reads -3 LUFS, the bass less and the treble more; silence after it changes nothing.</summary>
    [Theory]
    [InlineData(1000, 1, 0, -3.0)]
    [InlineData(1000, 0.1, 0, -23.0)]
    [InlineData(1000, 0.1, 3, -23.0)]
    [InlineData(50, 0.1, 0, -27.6)]
    [InlineData(4000, 0.1, 0, -19.7)]
    public void Loudness_weighs_a_tone_by_its_pitch_and_ignores_silence(float hertz, float amplitude, float silence, double lufs)
    {
        // One second of tone; a tenth of the amplitude is 20 dB less, hence -3 and -23.
        var tone = Enumerable.Range(0, AudioClip.SampleRate).Select(i => amplitude * MathF.Sin(MathF.Tau * hertz * i / AudioClip.SampleRate));
        // Three silent seconds would lower a plain average by about 6 dB, far beyond the 0.3
        // tolerance.
        Assert.Equal(lufs, Loudness.Of([.. tone, .. new float[(int)(silence * AudioClip.SampleRate)]]), 0.3);
    }

    [Fact]
    public void The_music_has_no_jump_and_no_hole_where_it_repeats()
    {
        const int around = AudioClip.SampleRate / 20;
        var samples = Music.Site.Samples;
        // The second slice starts one sample later, so Zip pairs neighbours and drops the unpaired
        // last sample.
        var steps = samples[^around..].Zip(samples[^(around - 1)..], (from, to) => to - from).ToArray();

        // The wrap from last to first sample may be at most 1.5 times the largest step in the
        // final twentieth of a second.
        Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, Peak(steps) * 1.5f);
        Assert.InRange(Peak(samples[^around..]), Peak(samples) / 10, 1);
    }

    private static float Peak(float[] samples) => samples.Max(Math.Abs);
}
