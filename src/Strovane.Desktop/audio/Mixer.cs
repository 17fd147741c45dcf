namespace Strovane.Desktop;

/// <summary>
/// Adds up the voices that are sounding. The game starts and stops them on its thread; the sound device reads on another.
/// </summary>
public sealed class Mixer : IAudioOutput
{
    private const int MostVoices = 32;

    /// <summary>A voice that is stopped fades out over this many samples (5 ms): a wave cut off at its height clicks.</summary>
    public const int FadeOut = AudioClip.SampleRate / 200;

    // Below this the sum is left as it is; above, it is bent so that it never reaches full scale.
    private const float Knee = 0.7f;

    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = new(MostVoices);
    private readonly Dictionary<AudioClip, Task<short[]>> _samples = [];
    private float _hush = 1;

    public float MasterVolume { get; set; } = 1;

    /// <summary>Fades everything out, and back in when cleared, as the sound device is about to stop or has started again.</summary>
    public bool IsHushed { get; set; }

    /// <summary>Hushed, and faded all the way out.</summary>
    public bool IsSilent => IsHushed && _hush == 0;

    /// <summary>A clip is synthesised away from the game's thread, and its voices wait for that.</summary>
    public Task<short[]> Prepare(AudioClip clip) =>
        _samples.TryGetValue(clip, out var samples) ? samples : _samples[clip] = Synthesise(clip, Runtime.Current.Host.Log);

    public void Play(AudioSource source, AudioClip clip, bool isOneShot)
    {
        var voice = new Voice(source, Prepare(clip), isOneShot);
        lock (_gate)
        {
            // The oldest effect makes way, rather than the music.
            var sounding = _voices.Where(static old => !old.IsEnding).ToList();
            if (sounding.Count >= MostVoices)
                (sounding.Find(static old => !old.Loops) ?? sounding[0]).End();

            // Only the device's reading lets a fading voice go, and a paused device, or none, reads nothing: the voices, and the
            // scenes of their sources, would pile up. Unheard ones go at once, and past a second full set the oldest fading ones.
            _voices.RemoveAll(static old => old.IsOver);
            while (_voices.Count >= 2 * MostVoices && _voices.FindIndex(static old => old.IsEnding) is var oldest and >= 0)
                _voices.RemoveAt(oldest);
            _voices.Add(voice);
        }
    }

    public void Stop(AudioSource source)
    {
        lock (_gate)
        {
            foreach (var voice in _voices)
            {
                if (voice.Source == source)
                    voice.End();
            }
        }
    }

    /// <summary>The next mono samples.</summary>
    public void Fill(Span<float> output)
    {
        output.Clear();
        lock (_gate)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].AddTo(output, MasterVolume))
                    _voices.RemoveAt(i);
            }
        }

        var (hushed, step) = (IsHushed, 1f / FadeOut);
        foreach (ref var sample in output)
        {
            _hush = Math.Clamp(_hush + (hushed ? -step : step), 0, 1);
            sample *= _hush;
            var over = MathF.Abs(sample) - Knee;
            if (over > 0)
                sample = MathF.CopySign(Knee + (1 - Knee) * over / (over + 1 - Knee), sample);
        }
    }

    private static Task<short[]> Synthesise(AudioClip clip, ILogSink log) => Task.Run(() =>
    {
        try
        {
            return clip.Samples;
        }
        catch (Exception failure)
        {
            log.Crash($"The sound {clip.Name} could not be made", failure);
            return [];
        }
    });

    private sealed class Voice(AudioSource source, Task<short[]> clip, bool isOneShot)
    {
        private double _position;
        private float? _gain;
        private int? _fadeLeft;

        public AudioSource Source => source;

        public bool Loops => source.Loop && !isOneShot;

        public bool IsEnding => _fadeLeft is not null;

        public bool IsOver => _fadeLeft == 0;

        /// <summary>Fades out, or goes at once if it has not been heard yet.</summary>
        public void End() => _fadeLeft ??= _gain is null ? 0 : FadeOut;

        /// <summary>False once it has ended.</summary>
        public bool AddTo(Span<float> output, float masterVolume)
        {
            if (!clip.IsCompleted || _fadeLeft == 0)
                return _fadeLeft != 0;
            var (samples, loops, pitch) = (clip.Result, Loops, Math.Max(0, source.Pitch));
            if (samples.Length == 0)
                return false;

            // The volume glides across the block, as a step in it would click.
            var wanted = source.Mute ? 0 : source.Volume * masterVolume;
            var gain = _gain ?? wanted;
            var glide = (wanted - gain) / output.Length;
            _gain = wanted;
            foreach (ref var sum in output)
            {
                if (_position >= samples.Length && !loops)
                    return false;
                _position %= samples.Length;
                var at = (int)_position;
                var next = at + 1 < samples.Length ? samples[at + 1] : loops ? samples[0] : (short)0;
                sum += float.Lerp(AudioClip.Level(samples[at]), AudioClip.Level(next), (float)(_position - at)) * (gain += glide) * Fade();
                _position += pitch;
                if (_fadeLeft == 0)
                    return false;
            }

            return true;
        }

        /// <summary>The share of the volume left to a voice that is ending, one sample further down.</summary>
        private float Fade()
        {
            if (_fadeLeft is not { } left)
                return 1;
            _fadeLeft = left - 1;
            return left / (float)FadeOut;
        }
    }
}
