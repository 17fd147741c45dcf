namespace Strovane.Tests;

public sealed class SoundTests
{
    private static readonly AudioClip[] Effects =
        [.. Sounds.BrickClacks, .. typeof(Sounds).GetFields().Select(field => field.GetValue(null)).OfType<AudioClip>()];

    [Fact]
    public void Every_effect_is_heard_begins_and_ends_without_a_click_and_has_room_over_the_music()
    {
        Assert.All(Effects, clip =>
        {
            Assert.InRange(Peak(clip.Samples), 0.05f, 0.7f - Peak(Music.Site.Samples));
            Assert.InRange(Math.Abs(clip.Samples[0]) + Math.Abs(clip.Samples[^1]), 0, 0.002f);
        });
    }

    [Fact]
    public void The_music_has_no_jump_and_no_hole_where_it_repeats()
    {
        const int around = AudioClip.SampleRate / 20;
        var samples = Music.Site.Samples;
        var steps = samples[^around..].Zip(samples[^(around - 1)..], (from, to) => to - from).ToArray();

        Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, Peak(steps) * 1.5f);
        Assert.InRange(Peak(samples[^around..]), Peak(samples) / 10, 1);
    }

    private static float Peak(float[] samples) => samples.Max(Math.Abs);
}
