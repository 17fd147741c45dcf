/*
 * Measures the game's sounds from their raw samples: peaks, loudness, share of power above a
 * pitch, and the seam where the music repeats. Loudness and Spectrum are first-hand tools of these
 * checks, so two theories try them on made-up tones whose answers are known.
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
            // The effect's peak and the music's may come to 0.7 together at most: music that peaks
            // at 0.4 leaves an effect 0.3.
            Assert.InRange(Peak(clip.Levels()), 0, 0.7f - Peak(Music.Site.Levels()));
            var samples = clip.Levels();
            Assert.InRange(Math.Abs(samples[0]) + Math.Abs(samples[^1]), 0, 0.002f);
        });
    }

    [Fact]
    public void Every_effect_is_as_loud_as_the_music()
    {
        var music = Loudness.Of(Music.Site.Levels());
        Assert.All(Effects, clip => Assert.InRange(Loudness.Of(clip.Levels()) - music, -1, 1));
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
        var tone = Enumerable.Range(0, AudioClip.SampleRate).Select(i => amplitude * MathF.Sin(MathF.Tau * hertz * i / AudioClip.SampleRate));
        // A tenth of the amplitude is 20 dB less, which takes the 1 kHz tone from -3 to -23.
        Assert.Equal(lufs, Loudness.Of([.. tone, .. new float[(int)(silence * AudioClip.SampleRate)]]), 0.3);
    }

    /// <summary>A laptop's loudspeakers give little below 200 Hz; the rumble stays for those that do.</summary>
    [Fact]
    public void Engines_and_the_ships_horn_sound_mostly_above_200_Hz_and_keep_their_rumble()
    {
        Assert.All(SoundList.Deep, clip => Assert.InRange(Spectrum.ShareAbove(clip.Levels(), 200), 0.5, 0.8));
    }

    [Theory]
    [InlineData(0, 1, 0, 1)]
    [InlineData(1, 0, 0, 0)]
    [InlineData(1, 1, 0, 0.5)]
    [InlineData(1, 0, 3, 0.9)]
    public void Power_above_a_pitch_is_shared_out_by_the_tones_heard(float low, float high, float higher, double share)
    {
        var tones = Enumerable.Range(0, AudioClip.SampleRate / 2).Select(i => (float)i / AudioClip.SampleRate)
            .Select(time => low * MathF.Sin(MathF.Tau * 100 * time) + high * MathF.Sin(MathF.Tau * 180 * time)
                + higher * MathF.Sin(MathF.Tau * 900 * time));
        // Power goes with the square of the amplitude, so 1 at 100 Hz against 3 at 900 Hz gives 9
        // / (1 + 9) = 0.9 above 150 Hz.
        Assert.Equal(share, Spectrum.ShareAbove([.. tones], 150), 0.02);
    }

    [Fact]
    public void The_music_has_no_jump_and_no_hole_where_it_repeats()
    {
        const int around = AudioClip.SampleRate / 20;
        var samples = Music.Site.Levels();
        // Pairs each of the last samples with its follower; Zip stops at the shorter range, so the
        // final sample starts no pair.
        var steps = samples[^around..].Zip(samples[^(around - 1)..], (from, to) => to - from).ToArray();

        // The step from the last sample back to the first may be little larger than the steps just
        // before it.
        Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, Peak(steps) * 1.5f);
        Assert.InRange(Peak(samples[^around..]), Peak(samples) / 10, 1);
    }

    /// <summary>
    /// The largest distance from zero on either side; an empty array makes Max throw.
    /// </summary>
    private static float Peak(float[] samples) => samples.Max(Math.Abs);
}
