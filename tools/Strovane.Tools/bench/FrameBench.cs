namespace Strovane.Tools;

/// <summary>Whole frames in a window, in turn with the same bricks as plain cubes.</summary>
internal static class FrameBench
{
    private const int FramesATurn = 30;

    public static void Run(Workload workload)
    {
        using var window = new BenchWindow();
        using var game = BusySite(window, workload);

        // The chooser gives a verdict every 60 frames.
        game.Step(200);
        Figures.Judge("quality that the chooser settles on", $"{window.Chosen}", "Medium", window.Chosen >= Quality.Medium);

        // On a busy machine it goes lower, and the figure would flatter.
        var judged = window.Chosen > Quality.Medium ? window.Chosen : Quality.Medium;
        var shownBefore = game.PiecesShown;
        var (frames, cubes) = InTurn(window, game, judged, turns: 16, _ => game.Step(FramesATurn));
        Picture(window, game, workload, judged);
        Figures.Note("site", $"{game.WorkersOnSite} workers, pieces {shownBefore} to {game.PiecesShown} of {game.PiecesTotal}");
        Figures.Note($"whole frame, {judged}", $"{frames}");
        Figures.Note("plain cubes", $"{cubes}");

        // A few hundred cubes cost next to nothing, so only the heaviest monument is held to them.
        var isHeaviest = workload.Monument == Workload.Last;
        if (isHeaviest)
            Figures.AtMost($"frame against plain cubes, {judged}", frames.Mean / cubes.Mean, 1.25, "times");
        Figures.AtMost("allocation, window included", frames.KilobytesAFrame, 16, "KB a frame");
        Figures.AtMost($"longest frame of steady play, {judged}", frames.Longest, 100, "ms");

        // Nothing can be kept from frame to frame while the player turns the view.
        Key[] keys = [Key.Right, Key.Left];
        Compare($"{judged}, the view turning", InTurn(window, game, judged, keys.Length, turn => game.Key(keys[turn], 1)));

        // After a turn the view eases to rest over a few seconds, and High is a figure of a view at rest.
        game.Wait(4);
        var high = InTurn(window, game, Quality.High, turns: 3, _ => game.Step(FramesATurn));
        Picture(window, game, workload, Quality.High);
        Figures.Note("whole frame, High", $"{high.Frames}");
        if (isHeaviest)
            Figures.AtMost("frame against plain cubes, High", high.Frames.Mean / high.Cubes.Mean, 2, "times");
        Figures.AtMost("peak memory", Figures.PeakMegabytes, 400, "MB");

        void Compare(string what, (FrameTimes Frames, FrameTimes Cubes) times)
        {
            Figures.Note($"whole frame, {what}", $"{times.Frames}");
            if (isHeaviest)
                Figures.Note("  against plain cubes", $"{times.Frames.Mean / times.Cubes.Mean:0.00} times");
        }
    }

    private static void Picture(BenchWindow window, Driver game, Workload workload, Quality quality)
    {
        window.TakePicture($"{workload.Monument.Number:00}-{quality}-{BenchWindow.SizeName}");
        game.Step();
    }

    public static void RunBriefly(Workload workload)
    {
        using var window = new BenchWindow { Quality = Quality.Medium };
        using var game = BusySite(window, workload);
        game.Step(90);
        Figures.Note($"Medium, {game.WorkersOnSite} workers, {game.PiecesShown} pieces", $"{window.During(() => game.Step(120))}");
    }

    private static Driver BusySite(BenchWindow window, Workload workload)
    {
        window.Draws = false;
        var game = workload.GetBusy(workload.Open(window.PlayFrame));
        window.Draws = true;
        return game;
    }

    private static (FrameTimes Frames, FrameTimes Cubes) InTurn(
        BenchWindow window, Driver game, Quality quality, int turns, Action<int> play)
    {
        using var yardstick = new PlainCubes();
        var (frames, cubes) = (new FrameTimes(), new FrameTimes());

        // Shaders are compiled when they are first used.
        window.Quality = quality;
        game.Step(10);
        yardstick.Gather();
        yardstick.Draw(Camera.Main!);

        window.Times = frames;
        for (var turn = 0; turn < turns; turn++)
        {
            yardstick.Gather();
            for (var frame = 0; frame < FramesATurn; frame++)
                cubes.Time(yardstick.Draw, Camera.Main!);
            play(turn);
        }

        window.Times = new();
        return (frames, cubes);
    }
}
