/*
 * Composes a looping clip from tables: Bars pairs a chord with eight half-beat melody steps, and
 * Play turns a pair into bass, pad, guitar, shaker and marimba notes. The notes are gathered while
 * the class initialises, in textual order, so the chords, Picking and Bars have to stand above
 * Site.
 */
namespace Strovane.Content;

/// <summary>The tune of the site: sixteen easy bars of marimba over a picked guitar.</summary>
public static class Music
{
    private const float Beat = 0.7f;
    private const int Rest = 0;

    // A bass note, then the three notes that the guitar picks.
    private static readonly int[] C = [36, 55, 60, 64];
    private static readonly int[] Dm = [38, 57, 62, 65];
    private static readonly int[] Em = [40, 55, 59, 64];
    private static readonly int[] F = [41, 57, 60, 65];
    private static readonly int[] G = [43, 55, 59, 62];
    private static readonly int[] Am = [45, 57, 60, 64];

    /// <summary>
    /// Indexes into a chord, one per half beat; they start at 1 because 0 holds the bass note.
    /// Melody rows need the same length, as Play reads both with one counter.
    /// </summary>
    private static readonly int[] Picking = [1, 2, 3, 2, 1, 3, 2, 3];

    /// <summary>Each bar's chord, and its melody in half beats.</summary>
    private static readonly (int[] Chord, int[] Melody)[] Bars =
    [
        (C, [76, Rest, Rest, 79, 76, Rest, 74, 72]),
        (Am, [69, Rest, 72, Rest, 76, Rest, Rest, Rest]),
        (F, [77, Rest, Rest, 76, 72, Rest, 69, Rest]),
        (G, [74, Rest, Rest, Rest, Rest, Rest, 67, 71]),
        (C, [76, Rest, Rest, 79, 84, Rest, 79, Rest]),
        (Am, [81, Rest, 79, 76, 72, Rest, Rest, Rest]),
        (Dm, [74, Rest, 77, Rest, 76, 74, 69, Rest]),
        (G, [71, Rest, 74, Rest, Rest, Rest, Rest, Rest]),
        (F, [Rest, Rest, 81, Rest, 84, Rest, 81, 79]),
        (Em, [79, Rest, Rest, 76, Rest, Rest, Rest, Rest]),
        (Dm, [Rest, Rest, 77, Rest, 81, Rest, 77, 76]),
        (Am, [76, Rest, Rest, 72, Rest, Rest, Rest, Rest]),
        (F, [69, Rest, 72, 77, Rest, Rest, 76, Rest]),
        (C, [79, Rest, 76, 72, Rest, Rest, Rest, Rest]),
        (Dm, [74, Rest, Rest, 77, 76, Rest, 74, Rest]),
        (G, [74, Rest, Rest, Rest, Rest, Rest, Rest, Rest]),
    ];

    /// <summary>
    /// 16 bars of 4 beats at 0.7 s make 44.8 s; the last bar's pad runs 0.7 s beyond that and wraps
    /// to the start.
    /// </summary>
    public static readonly AudioClip Site = Synth.Loop("site music", Bars.Length * 4 * Beat, [.. Bars.SelectMany(Play)]);

    private static IEnumerable<Note> Play((int[] Chord, int[] Melody) bar, int number)
    {
        var start = number * 4 * Beat;
        // The root holds 2.5 beats and its fifth, 7 semitones up, fills the other 1.5: for C, 36
        // and then 43.
        yield return new Note(Timbre.Bass with { Release = 0.3f }, start, bar.Chord[0], 2.5f * Beat, 0.6f);
        yield return new Note(Timbre.Bass with { Release = 0.3f }, start + 2.5f * Beat, bar.Chord[0] + 7, 1.5f * Beat, 0.35f);
        // Five beats in a bar of four, so a pad's slow release overlaps the next one's attack.
        foreach (var pitch in bar.Chord[1..])
            yield return new Note(Timbre.Pad, start, pitch, 5 * Beat, 0.045f);

        for (var half = 0; half < Picking.Length; half++)
        {
            var isOffBeat = half % 2 == 1;

            // The off-beats come a little late, for a lazy swing.
            var at = start + (half + (isOffBeat ? 0.12f : 0)) * Beat / 2;
            yield return new Note(Timbre.Guitar with { Release = 0.3f }, at, bar.Chord[Picking[half]], 1.3f, isOffBeat ? 0.17f : 0.24f);
            yield return new Note(Timbre.Shaker, at, 100, 0.14f, isOffBeat ? 0.07f : 0.035f);
            // A rest drops only the marimba, as guitar and shaker are already yielded.
            if (bar.Melody[half] == Rest)
                continue;
            yield return new Note(Timbre.Marimba, at, bar.Melody[half], 1.3f, 0.55f);
            yield return new Note(Timbre.Marimba, at + Beat / 2, bar.Melody[half], 1.3f, 0.09f);
        }
    }
}
