namespace Strovane.Content;

/// <summary>
/// Turns notes into clips, each made as loud as the music: a sound that stands out by its level rather than by what it
/// is tires the ear, and a short one levelled by its peak is lost beside a long one.
/// </summary>
public static class Synth
{
    /// <summary>The loudness of the music and of every effect, in LUFS; it leaves room for several at once below full scale.</summary>
    public const double Lufs = -30;

    private const int Rate = AudioClip.SampleRate;
    private const float VibratoHertz = 5.5f;

    public static AudioClip Clip(string name, params Note[] notes) => Make(name, notes.Max(note => note.At + note.Seconds) + 0.01f, notes);

    /// <summary>What rings on past the end is heard at the start, so the loop has no seam.</summary>
    public static AudioClip Loop(string name, float seconds, params Note[] notes) => Make(name, seconds, notes);

    /// <summary>The pitches one after the other, <paramref name="step"/> seconds apart; a step of 0 makes a chord.</summary>
    public static Note[] Run(Timbre timbre, float at, float step, float seconds, params float[] pitches) =>
        [.. pitches.Select((pitch, i) => new Note(timbre, at + i * step, pitch, seconds))];

    public static Note[] Level(this Note[] notes, float level) => Array.ConvertAll(notes, note => note with { Level = level });

    private static AudioClip Make(string name, float seconds, Note[] notes) => new(name, () =>
    {
        var mix = new float[(int)MathF.Round(seconds * Rate)];

        // Music repeats its notes, so each is worked out once.
        foreach (var alike in notes.GroupBy(note => note with { At = 0, Level = 1 }))
        {
            var samples = Render(alike.Key);
            foreach (var note in alike)
            {
                var start = (int)(note.At * Rate);
                for (var i = 0; i < samples.Length; i++)
                    mix[(start + i) % mix.Length] += samples[i] * note.Level;
            }
        }

        var scale = Loudness.Gain(Loudness.Of(mix), Lufs);
        return Array.ConvertAll(mix, sample => sample * scale);
    });

    private static float[] Render(Note note)
    {
        var timbre = note.Timbre;
        var samples = new float[(int)(note.Seconds * Rate)];
        var dice = new Random((int)note.Pitch);
        var (phase, hiss) = (0.0, 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (float)i / Rate;
            var hertz = 440 * MathF.Pow(2, (note.Pitch + note.Glide * time / note.Seconds - 69) / 12);
            var turn = MathF.Tau * hertz * (1 + timbre.Vibrato * MathF.Sin(MathF.Tau * VibratoHertz * time)) / Rate;
            phase += turn;
            hiss += (dice.NextSingle() * 2 - 1 - hiss) * Math.Min(1, turn * 2);

            var sample = hiss * timbre.Noise.Level * MathF.Exp(-timbre.Noise.Decay * time);
            foreach (var (ratio, level, decay) in timbre.Partials)
            {
                // A partial above half the sample rate would fold back as a wrong note.
                if (turn * ratio < MathF.PI)
                    sample += (float)Math.Sin(phase * ratio) * level * MathF.Exp(-decay * time) * timbre.Resonance(hertz * ratio);
            }

            samples[i] = sample * Math.Min(1, time / timbre.Attack) * Math.Min(1, (note.Seconds - time) / timbre.Release);
        }

        return samples;
    }
}
