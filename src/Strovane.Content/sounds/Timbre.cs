namespace Strovane.Content;

/// <summary>What a note is played on.</summary>
/// <param name="Partials">Sine waves: a multiple of the pitch, its level, and how fast it dies away, per second.</param>
public sealed record Timbre(params (float Ratio, float Level, float Decay)[] Partials)
{
    public static readonly Timbre Chime = new((1, 1, 6), (2, 0.3f, 9), (4.07f, 0.1f, 18));
    public static readonly Timbre Glass = new((1, 1, 4), (2.76f, 0.22f, 8), (5.4f, 0.06f, 14));
    public static readonly Timbre Marimba = new((1, 1, 4.2f), (4, 0.16f, 20), (9.2f, 0.03f, 45));
    public static readonly Timbre Guitar = new((1, 1, 2.6f), (2, 0.42f, 4), (3, 0.2f, 6.5f), (4, 0.07f, 10));
    public static readonly Timbre Bass = new((1, 1, 1.5f), (2, 0.4f, 2.4f), (3, 0.12f, 4)) { Attack = 0.012f };
    public static readonly Timbre Pad = new((1, 1, 0), (1.004f, 0.6f, 0), (2, 0.16f, 0)) { Attack = 0.9f, Release = 1.1f };
    public static readonly Timbre Pop = new((1, 1, 16), (2, 0.15f, 30));
    public static readonly Timbre Wood = new((1, 1, 55), (1.6f, 0.6f, 75), (2.9f, 0.3f, 110)) { Attack = 0.001f, Noise = (1.2f, 120) };
    public static readonly Timbre Shaker = new() { Attack = 0.012f, Noise = (1, 38) };
    public static readonly Timbre Wind = new() { Attack = 0.25f, Release = 0.3f, Noise = (1, 0) };
    public static readonly Timbre Whistle = new((1, 1, 0), (2, 0.06f, 0)) { Attack = 0.03f, Release = 0.06f, Vibrato = 0.008f };

    public static readonly Timbre Brass = new((1, 1, 0.5f), (2, 0.7f, 0.9f), (3, 0.5f, 1.4f), (4, 0.28f, 2), (5, 0.14f, 3), (6, 0.06f, 4))
    {
        Attack = 0.025f,
        Release = 0.09f,
        Vibrato = 0.003f,
    };

    public static readonly Timbre Hum =
        new((1, 1, 2), (2, 0.8f, 2), (3, 0.55f, 4), (4, 0.5f, 6), (6, 0.15f, 9)) { Attack = 0.02f, Release = 0.05f };

    /// <summary>
    /// A low rumble, with a ring of harmonics up to a resonance near 600 Hz, as a small loudspeaker gives little of the
    /// rumble itself.
    /// </summary>
    public static readonly Timbre Engine = new(
        (1, 1, 0), (1.5f, 0.5f, 0), (2, 0.7f, 0), (3, 0.4f, 0), (4, 0.3f, 0), (4.5f, 0.2f, 0), (6, 0.2f, 0), (8, 0.12f, 0), (10, 0.08f, 0))
    {
        Attack = 0.3f,
        Release = 0.5f,
        Vibrato = 0.03f,
        Noise = (2, 0),
        Formant = (600, 4),
    };

    /// <summary>A ship's deep horn: brass with a reedy edge, which carries over water and out of a small loudspeaker.</summary>
    public static readonly Timbre Horn = Brass with
    {
        Partials = [.. Brass.Partials, (7, 0.05f, 4), (8, 0.04f, 4), (10, 0.02f, 4)],
        Attack = 0.12f,
        Release = 0.4f,
        Formant = (550, 3),
    };

    /// <summary>Seconds to full level.</summary>
    public float Attack { get; init; } = 0.004f;

    /// <summary>Seconds over which a note fades out at its end.</summary>
    public float Release { get; init; } = 0.04f;

    /// <summary>How far the pitch wavers, as a share of it.</summary>
    public float Vibrato { get; init; }

    /// <summary>A hiss as bright as the note is high.</summary>
    public (float Level, float Decay) Noise { get; init; }

    /// <summary>
    /// A resonance at a pitch of its own, whatever the note: partials within an octave of it are raised, by up to
    /// <c>Boost</c> times their level. None when its pitch is 0.
    /// </summary>
    public (float Hertz, float Boost) Formant { get; init; }

    /// <summary>What the formant does to a partial at <paramref name="hertz"/>.</summary>
    public float Resonance(float hertz)
    {
        if (Formant.Hertz == 0)
            return 1;
        var octaves = MathF.Log2(hertz / Formant.Hertz);
        return 1 + Formant.Boost * MathF.Exp(-octaves * octaves);
    }
}
