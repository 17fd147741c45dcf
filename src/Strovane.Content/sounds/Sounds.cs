/*
 * Defines the effects as lists of notes, which Synth mixes into clips. Run lays out melodies, or
 * chords when its step is 0, and Level sets the level of a whole group. Synth brings each finished
 * mix to one common loudness, so levels here only balance the notes within a clip: raising them
 * all alike changes nothing.
 */
using static Strovane.Content.Synth;
using static Strovane.Content.Timbre;

namespace Strovane.Content;

/// <summary>The sound effects. They are soft and short, and the tuned ones are in the music's key, C major.</summary>
public static class Sounds
{
    /// <summary>
    /// The BrickClacks component steps through these in order, modulo the length, so the array must
    /// not be empty.
    /// </summary>
    public static readonly AudioClip[] BrickClacks = [Clack(74), Clack(77), Clack(72)];

    /// <summary>
    /// Run takes start, step and length before the pitches: the second note starts at 0.07 s and
    /// ends at 0.52 s, which makes a clip of 0.53 s.
    /// </summary>
    public static readonly AudioClip Money = Clip("money", Run(Chime, 0, 0.07f, 0.45f, 83, 88));

    public static readonly AudioClip Coin = Clip("coin", Run(Chime, 0, 0.05f, 0.45f, 84, 91));

    public static readonly AudioClip LevelUpCoins = Clip("level-up coins", Run(Chime, 0, 0.055f, 0.5f, 79, 84, 88, 91, 96));

    public static readonly AudioClip Gem = Clip("gem", Run(Glass, 0, 0.075f, 0.9f, 81, 88, 93, 91, 96));

    public static readonly AudioClip Purchase =
        Clip("purchase", new Note(Wood, 0, 79, 0.08f, 0.6f), new Note(Marimba, 0.04f, 84, 0.3f));

    public static readonly AudioClip PopUp = Clip("pop-up", new Note(Pop, 0, 67, 0.16f, Glide: 14));

    public static readonly AudioClip BonusOffered = Clip("bonus offered", Run(Marimba, 0, 0.1f, 0.6f, 76, 79, 84));

    /// <summary>
    /// The eighth guitar note starts at 0.315 s, so the glass at 0.36 s comes in one step later and
    /// carries the run on.
    /// </summary>
    public static readonly AudioClip GoldenBricks = Clip("golden bricks",
        [.. Run(Guitar, 0, 0.045f, 0.9f, 60, 64, 67, 69, 72, 76, 79, 81), .. Run(Glass, 0.36f, 0.06f, 1, 84, 91, 96).Level(0.7f)]);

    /// <summary>The wheel's pegs, passing ever more slowly.</summary>
    public static readonly AudioClip Spin = Clip("spin",
        [.. Enumerable.Range(0, 40).Select(peg => new Note(Wood, 4 * (1 - MathF.Sqrt(1 - peg / 40f)), 86, 0.06f))]);

    /// <summary>
    /// The whistle climbs two octaves from 60 and ends on 84, the pitch on which the glass has just
    /// come in.
    /// </summary>
    public static readonly AudioClip TimeWarp = Clip("time warp",
    [
        new(Wind, 0, 60, 1.1f, 1.6f, Glide: 36),
        new(Whistle, 0, 60, 0.95f, 0.3f, Glide: 24),
        .. Run(Glass, 0.9f, 0.05f, 0.9f, 84, 88, 91),
    ]);

    /// <summary>The foreman whistles for attention, then mutters.</summary>
    public static readonly AudioClip ForemanCall = Clip("foreman's call",
        new Note(Whistle, 0, 81, 0.16f, Glide: 8), new Note(Whistle, 0.22f, 84, 0.3f, Glide: 7));

    /// <summary>
    /// Opens with half a second of silence, about the length of the call, which ends at 0.52 s.
    /// </summary>
    public static readonly AudioClip ForemanMutter = Clip("foreman's mutter",
        new Note(Hum, 0.5f, 50, 0.13f, Glide: 2), new Note(Hum, 0.67f, 54, 0.11f, Glide: -2), new Note(Hum, 0.82f, 49, 0.24f, Glide: 5));

    /// <summary>
    /// The three pickup notes are 0.14 s apart, so the first chord at 0.42 s falls on the next
    /// step.
    /// </summary>
    public static readonly AudioClip Fanfare = Clip("fanfare",
    [
        .. Run(Brass, 0, 0.14f, 0.13f, 67, 67, 67),
        .. Run(Brass, 0.42f, 0, 0.42f, 64, 67, 72).Level(0.7f),
        .. Run(Brass, 0.86f, 0, 0.2f, 65, 69, 72).Level(0.7f),
        .. Run(Brass, 1.08f, 0, 0.2f, 67, 71, 74).Level(0.7f),
        .. Run(Brass with { Release = 0.8f }, 1.3f, 0, 1.5f, 48, 67, 72, 76).Level(0.7f),
        .. Run(Chime, 1.3f, 0.08f, 0.8f, 84, 88, 91, 96).Level(0.6f),
    ]);

    public static readonly AudioClip TruckArriving = Clip("truck arriving",
    [
        new(Timbre.Engine, 0, 41, 1.5f, Glide: -5),
        .. Run(Brass, 0.8f, 0, 0.13f, 65, 69).Level(0.6f),
        .. Run(Brass, 0.99f, 0, 0.24f, 65, 69).Level(0.6f),
    ]);

    /// <summary>
    /// Starts at 36, where the arriving engine's glide from 41 ends, and climbs to 46.
    /// </summary>
    public static readonly AudioClip TruckLeaving = Clip("truck leaving",
        new Note(Timbre.Engine with { Release = 1.1f }, 0, 36, 1.7f, Glide: 10));

    public static readonly AudioClip ShipHorn = Clip("ship's horn",
        [.. Run(Horn, 0, 0, 1.2f, 43, 50), new(Wind, 0.2f, 70, 1.4f, 0.8f)]);

    public static readonly AudioClip ShipLeaving = Clip("ship leaving",
        [.. Run(Glass, 0, 0.28f, 1, 79, 79), new(Wind with { Release = 1 }, 0, 72, 1.8f, 1.2f, Glide: -8)]);

    /// <summary>
    /// Two runs with the same step, 0.12 s apart, make pairs of beats: 0 and 0.12 s, then 0.34 and
    /// 0.46 s.
    /// </summary>
    public static readonly AudioClip Hooves = Clip("hooves",
        [.. Run(Wood, 0, 0.34f, 0.1f, 72, 72, 72, 72), .. Run(Wood, 0.12f, 0.34f, 0.1f, 66, 66, 66, 66).Level(0.8f)]);

    public static readonly AudioClip SuperBuilderComing = Clip("super builder coming",
        [new(Wind, 0, 66, 0.7f, 3, Glide: 24), .. Run(Brass, 0.3f, 0.11f, 0.14f, 60, 67), new(Brass, 0.52f, 72, 0.5f)]);

    /// <summary>
    /// Eight knocks 0.1 s apart fill the 0.8 s exactly, so the beat stays even across the seam;
    /// change count, step and length together.
    /// </summary>
    public static readonly AudioClip SuperBuilderWorking = Loop("super builder working", 0.8f,
        Run(Wood, 0, 0.1f, 0.09f, 76, 79, 74, 81, 76, 72, 79, 74));

    /// <summary>
    /// A second, softer knock follows after 25 ms, 9 semitones lower: 74 is answered by 65.
    /// </summary>
    private static AudioClip Clack(int pitch) =>
        Clip($"clack {pitch}", new Note(Wood, 0, pitch, 0.1f), new Note(Wood, 0.025f, pitch - 9, 0.08f, 0.4f));
}
