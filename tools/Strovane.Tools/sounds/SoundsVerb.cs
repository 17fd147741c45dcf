/*
 * Builds the command that exports and measures the clips in SoundList.All. For each clip it writes
 * the samples to a file, has Listening play it through a mixer and Jumps rate the steps at its
 * start, end and cuts, and prints a row with loudness, peak and spectrum beside them. Clicks are
 * summed over the clips, so the whole table is printed before the exit code reports them.
 */
using System.CommandLine;

namespace Strovane.Tools;

/// <summary>Listening by measuring: every clip to a WAV file, and a table of how loud it is and where it clicks.</summary>
internal static class SoundsVerb
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the WAV files go" };
        var command = new Command("sounds", "Writes every clip and the music as WAV files, with a table of loudness, peak and clicks; fails if one clicks.")
        {
            folder,
        };
        command.SetAction(parsed =>
        {
            using var game = Play.Scene(() => new SceneObject("empty"));
            var directory = Directory.CreateDirectory(parsed.GetRequiredValue(folder)).FullName;
            // The reference for the music column, in which the music's own row therefore shows
            // +0.0.
            var music = Loudness.Of(Music.Site.Levels());
            Console.WriteLine(
                $"{"sound",-22} {"LUFS",6} {"music",6} {"peak",6} {">200Hz",6} {"start",7} {"end",7} {"stop",7} {"restart",7}");
            var clicks = 0;
            foreach (var clip in SoundList.All)
            {
                Wave.Write(Path.Combine(directory, $"{SoundList.FileName(clip)}.wav"), clip.Samples);
                var samples = clip.Levels();
                // The order must match the last four column headings. The start is measured on
                // what the mixer puts out, the end or seam on the clip's own samples.
                double[] jumps =
                [
                    Jumps.AtStart(Listening.Started(clip, AudioClip.SampleRate / 50)),
                    SoundList.IsLoop(clip) ? Jumps.AtSeam(samples) : Jumps.AtEnd(samples),
                    Listening.WorstJump(clip, restart: false),
                    Listening.WorstJump(clip, restart: true),
                ];
                // A clip can add up to four; a jump of exactly the limit does not count.
                clicks += jumps.Count(jump => jump > Jumps.Audible);
                var loudness = Loudness.Of(samples);
                // Adding 0.0 turns a negative zero into a plain one, so that a difference of
                // -0.04, rounded to -0.0, is not printed with a minus. The peak is in decibels
                // against full scale: 0.5 gives -6.0.
                Console.WriteLine(
                    $"{clip.Name,-22} {loudness,6:0.0} {Math.Round(loudness - music, 1) + 0.0,6:+0.0;-0.0} {20 * Math.Log10(samples.Max(Math.Abs)),6:0.0} "
                    + $"{Spectrum.ShareAbove(samples, 200),6:0%} {string.Join(' ', jumps.Select(Shown))}");
            }

            Console.WriteLine($"LUFS: loudness; music: against the music, in dB; peak in dBFS; >200Hz: share of the power above 200 Hz.");
            Console.WriteLine($"Start, end, stop, restart: the largest step there against the sound's own steps around it, the worst of 16 cuts for a stop; "
                + $"above {Jumps.Audible} it clicks (!). A loop's end is its seam.");
            return clicks == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>
    /// Both forms are six characters wide, so the mark does not shift the columns.
    /// </summary>
    private static string Shown(double jump) => jump > Jumps.Audible ? $"{jump,5:0.0}!" : $"{jump,6:0.0}";
}
