/*
 * Reads the mixer by hand, as a sound device would, and looks at the samples around the moment a
 * sound is cut or hushed. The mixer is the audio output of a BareScene, so sources play through
 * the real runtime. The tests feed one buffer in two parts, up to StopAt and after it, and make
 * the change in between. Another test leaves the mixer unread and counts which played objects the
 * garbage collector can still not free.
 */
using System.Runtime.CompilerServices;

namespace Strovane.Tests;

public sealed class MixerTests : IDisposable
{
    // A tone of 200 samples a period, stopped where it is at its height: the cut that clicks the most.
    private const int StopAt = 50 * 200 + 50;

    private static readonly AudioClip Tone = new("tone", () => [.. Enumerable.Range(0, AudioClip.SampleRate).Select(Sine)]);
    private static readonly AudioClip Silence = new("silence", () => new float[AudioClip.SampleRate]);

    private readonly Mixer _mixer = new();
    private readonly BareScene _scene;

    public MixerTests() => _scene = new BareScene(_mixer);

    public void Dispose() => _scene.Dispose();

    [Theory]
    [InlineData("stopped")]
    [InlineData("played again")]
    [InlineData("looping, stopped")]
    [InlineData("looping, its object put away")]
    [InlineData("the oldest of too many")]
    [InlineData("all hushed for the window's minimising")]
    public async Task A_sound_cut_short_fades_out_and_is_soon_gone(string how)
    {
        await Task.WhenAll(_mixer.Prepare(Tone), _mixer.Prepare(Silence));
        var source = _scene.Add(new AudioSource { Clip = Tone, Loop = how.StartsWith("looping") }).Get<AudioSource>();
        var crowd = _scene.Add(new AudioSource()).Get<AudioSource>();
        source.Play();
        // Room for the samples up to the cut and a fiftieth of a second after it.
        var heard = new float[StopAt + AudioClip.SampleRate / 50];
        Listening.Feed(_mixer, heard.AsSpan(0, StopAt));
        Cut(how, source, crowd);
        Listening.Feed(_mixer, heard.AsSpan(StopAt));

        // What the tone played again adds is taken away, which leaves how the first one ended.
        var (rest, tone) = (heard[StopAt..], Tone.Levels());
        // The second playing starts at the cut with the tone's first sample, so index i of the
        // rest lines up with index i of the tone.
        if (how == "played again")
            rest = [.. rest.Select((sample, i) => sample - tone[i])];

        Assert.InRange(Jumps.At([.. heard[..StopAt], .. rest], StopAt, tone), 0, Jumps.Audible);
        // Once FadeOut samples have passed, nothing of the cut sound may be left.
        Assert.All(rest[Mixer.FadeOut..], sample => Assert.Equal(0, sample, 1e-6));
    }

    [Fact]
    public async Task The_sound_comes_back_from_a_hush_without_a_click()
    {
        await _mixer.Prepare(Tone);
        _scene.Add(new AudioSource { Clip = Tone }).Get<AudioSource>().Play();
        var heard = new float[StopAt + AudioClip.SampleRate / 50];
        _mixer.IsHushed = true;
        Listening.Feed(_mixer, heard.AsSpan(0, StopAt));
        // The buffer before the return was fed while hushed, so the tone comes back in mid-swing
        // at StopAt and must be faded in.
        Assert.True(_mixer.IsSilent);
        _mixer.IsHushed = false;
        Listening.Feed(_mixer, heard.AsSpan(StopAt));

        var tone = Tone.Levels();
        Assert.InRange(Jumps.At(heard, StopAt, tone), 0, Jumps.Audible);
        // The last 200 samples are one whole period, so they hold its peak wherever they begin,
        // and it must be back at full height.
        Assert.Equal(tone[^200..].Max(), heard[^200..].Max(), 1e-6);
    }

    [Fact]
    public async Task A_mixer_that_nothing_reads_lets_go_of_what_it_has_played()
    {
        // With the window minimised, or on a machine without a sound device, the mixer is never read.
        await _mixer.Prepare(Silence);
        // Made in a method of its own so that no local variable here holds one of the objects
        // during the collection.
        var sources = PlayAndPutAway(200);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.InRange(sources.Count(source => source.IsAlive), 0, 64);
    }

    /// <summary>
    /// Inlined, its locals could live on in the caller's frame and keep objects from being
    /// collected.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private List<WeakReference> PlayAndPutAway(int sounds)
    {
        var sources = new List<WeakReference>();
        for (var i = 0; i < sounds; i++)
        {
            var thing = _scene.Add(new AudioSource());
            thing.Get<AudioSource>().PlayOneShot(Silence);
            sources.Add(new WeakReference(thing));
            thing.Destroy();
        }

        _scene.Wait(0.1f);
        return sources;
    }

    /// <summary>
    /// A period is 200 samples, so sample 50 is at the peak of 0.5, and so is StopAt, 50 periods
    /// later at 10050.
    /// </summary>
    private static float Sine(int sample) => 0.5f * MathF.Sin(MathF.Tau * sample / 200);

    private void Cut(string how, AudioSource source, AudioSource crowd)
    {
        switch (how)
        {
            case "played again":
                source.Play();
                break;
            case "looping, its object put away":
                source.Object!.SetActive(false);
                break;
            case "all hushed for the window's minimising":
                _mixer.IsHushed = true;
                break;
            case "the oldest of too many":
                // The tone was started first and is thus the oldest. The clips that crowd it out
                // are silent, so what is heard is the tone's ending alone.
                for (var i = 0; i < 40; i++)
                    crowd.PlayOneShot(Silence);
                break;
            // Both cases that end in "stopped" come here; looping was already set on the source.
            default:
                source.Stop();
                break;
        }
    }
}
