using System.Threading;

namespace Strovane.Tools;

/// <summary>What holds the picture up, and what is kept afterwards: the launch, the world map, and changes of scene.</summary>
internal static class LoadingBench
{
    private const int SceneChanges = 50;

    public static void Run(Workload workload)
    {
        using var window = new BenchWindow { Quality = Quality.Medium };
        var (siteBegan, hasLaunched) = (0, false);
        using var game = workload.Open(runtime =>
        {
            window.PlayFrame(runtime);
            hasLaunched |= Scenes.ActiveName == SceneNames.Main;
            if (hasLaunched)
                return;

            // The launch's fixed waits take their real time, as the game gets work done in them.
            Thread.Sleep((int)Math.Max(0, 1000.0 / Driver.FramesPerSecond - window.Times.Milliseconds[siteBegan++]));
        });
        var launch = window.Times.Milliseconds;
        Figures.AtMost("loading and restoring, at launch", SecondsOfLoading(launch[siteBegan..]), 1, "s");

        window.Draws = false;
        workload.GetBusy(game);
        window.Draws = true;
        game.Wait(2);
        Figures.Note("world map, opening", $"{window.During(() => game.Tap("worldButton").Wait(1))}");
        Figures.Note("world map, every page", $"{window.During(() => LeafThrough(game))}");
        Figures.AtMost("peak memory after the world map", Figures.PeakMegabytes, 500, "MB");
        game.ClosePopUps();
        ChangeScenes(window, game);
    }

    /// <summary>The frames that do the work, counted whole. The ordinary frames between them are the game's fixed waits.</summary>
    private static double SecondsOfLoading(List<double> frames)
    {
        var ordinary = frames.Order().ElementAt(frames.Count / 2);
        return frames.Where(frame => frame > 1.5 * ordinary).Sum() / 1000;
    }

    private static void LeafThrough(Driver game)
    {
        for (var page = 1; page < MonumentSetup.Series.Length; page++)
            game.Tap("worldNextButton").Wait(0.4);
    }

    // To a finished monument and back, where there is one; each of the series is visited.
    private static void ChangeScenes(BenchWindow window, Driver game)
    {
        var (loads, held) = (new List<double>(), new List<(double Heap, double All)>());
        var finished = DataManager.Instance.CurrentWorkingIndex;
        for (var visit = 0; visit < SceneChanges / 2; visit++)
        {
            GameManager.Instance.UnloadResourceBuilding();
            if (finished > 0)
            {
                DataManager.Instance.WorldClickIndex = visit % finished;
                Scenes.Load(SceneNames.World);
                game.Until(() => WorldScene.Current is { flagDownloaded: true }).Step(2);
                WorldScene.Instance.OnClickToClose();
            }
            else
            {
                Scenes.Load(SceneNames.Main);
                game.UntilSite();
                GameManager.Instance.UnloadResourceBuilding();
                Scenes.Load(SceneNames.Main);
            }

            var times = window.During(() => game.UntilSite()).Milliseconds;
            loads.Add(SecondsOfLoading(times));
            held.Add((visit is 4 or SceneChanges / 2 - 1 ? GC.GetTotalMemory(forceFullCollection: true) / 1e6 : 0, Environment.WorkingSet / 1e6));
        }

        Figures.AtMost("loading and restoring, coming back", loads.Order().ElementAt(loads.Count / 2), 1, "s");
        Figures.AtMost($"peak memory after {SceneChanges} scene changes", Figures.PeakMegabytes, 500, "MB");
        Figures.Note($"held after 10 and {SceneChanges} changes", $"{held[4].All:0} and {held[^1].All:0} MB, objects {held[4].Heap:0} and {held[^1].Heap:0} MB");
        Figures.AtMost("growth of the objects", held[^1].Heap - held[4].Heap, 2, "MB");
    }
}
