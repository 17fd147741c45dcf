using Strovane.Game.VelkoSdk.Scripts;

namespace Strovane.Tools;

/// <summary>What holds the picture up, and what is kept afterwards: the launch, the world map, and changes of scene.</summary>
internal static class LoadingBench
{
    private const int SceneChanges = 50;
    private const double LongestFrame = 100;

    // The pop-ups that the site's buttons open, with the world map, which has a measure of its own.
    private static readonly string[] PopUpButtons =
        ["settingsButton", "openSmartPanel", "ShopBtn", "globalPrestigeButton", "plusCoinIcon", "plusGemsIcon", "tableWorkerManager",
            "tableDeliveryManager", "promotionIcon"];

    public static void Run(Workload workload)
    {
        using var window = new BenchWindow { Quality = Quality.Medium };
        var (siteBegan, hasLaunched, panelGone) = (0, false, (int?)null);
        using var game = workload.Open(runtime =>
        {
            window.PlayFrame(runtime);
            if (Scenes.ActiveName == SceneNames.Main && LoadingAnimation.Current?.pnLoading.ActiveInHierarchy == false)
                panelGone ??= window.Times.Milliseconds.Count;
            hasLaunched |= Scenes.ActiveName == SceneNames.Main;
            if (hasLaunched)
                return;

            // The launch's fixed waits take their real time, as the game gets work done in them.
            Thread.Sleep((int)Math.Max(0, 1000.0 / Driver.FramesPerSecond - window.Times.Milliseconds[siteBegan++]));
        });
        var launch = window.Times.Milliseconds;
        Figures.AtMost("loading and restoring, at launch", SecondsOfLoading(launch[siteBegan..]), 1, "s");
        game.Wait(1);
        var firstSecond = launch.Skip(panelGone ?? launch.Count).Take(Driver.FramesPerSecond);
        Figures.AtMost("longest frame of the site's first second", firstSecond.DefaultIfEmpty().Max(), LongestFrame, "ms");

        window.Draws = false;
        // Under the booster a small monument is finished before its pages are turned, and its celebration covers the world map.
        workload.GetBusy(game, boosted: workload.IsLarge);
        window.Draws = true;
        game.Wait(2);
        OpenPopUps(window, game);
        Longest("world map, opening", window.During(() => game.Tap("worldButton").Wait(1)));
        Longest("world map, every page", window.During(() => LeafThrough(game)));
        Figures.AtMost("peak memory after the world map", Figures.PeakMegabytes, 400, "MB");
        game.ClosePopUps();
        ChangeScenes(window, game);
    }

    private static void Longest(string what, FrameTimes frames)
    {
        Figures.Note(what, $"{frames}");
        Figures.AtMost($"  longest frame", frames.Longest, LongestFrame, "ms");
    }

    private static void OpenPopUps(BenchWindow window, Driver game)
    {
        foreach (var button in PopUpButtons.Where(game.CanTap))
        {
            Figures.AtMost($"longest frame of opening {button}", window.During(() => game.Tap(button).Wait(1)).Longest, LongestFrame, "ms");
            game.ClosePopUps().Wait(0.5);
        }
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

    private static void ChangeScenes(BenchWindow window, Driver game)
    {
        var (loads, early) = (new List<double>(), (All: 0.0, Objects: 0.0));
        for (var changes = 2; changes <= SceneChanges; changes += 2)
        {
            Leave(game, visit: loads.Count);
            loads.Add(SecondsOfLoading(window.During(() => game.UntilSite()).Milliseconds));
            if (changes == 10)
                early = Held();
        }

        var late = Held();
        Figures.AtMost("loading and restoring, coming back", loads.Order().ElementAt(loads.Count / 2), 1, "s");
        Figures.AtMost($"peak memory after {SceneChanges} scene changes", Figures.PeakMegabytes, 400, "MB");
        Figures.Note($"held after 10 and {SceneChanges} changes", $"{early.All:0} and {late.All:0} MB");
        Figures.AtMost("growth of the live objects between them", late.Objects - early.Objects, 2, "MB");
    }

    /// <summary>Visits the finished monuments in turn, or the site itself when there is none, and sets off back to the site.</summary>
    private static void Leave(Driver game, int visit)
    {
        GameManager.Instance.UnloadResourceBuilding();
        if (DataManager.Instance.CurrentWorkingIndex is var finished and > 0)
        {
            DataManager.Instance.WorldClickIndex = visit % finished;
            Scenes.Load(SceneNames.World);
            game.Until(() => WorldScene.Current is { flagDownloaded: true }).Step(2);
            WorldScene.Instance.OnClickToClose();
            return;
        }

        Scenes.Load(SceneNames.Main);
        game.UntilSite();
        GameManager.Instance.UnloadResourceBuilding();
        Scenes.Load(SceneNames.Main);
    }

    private static (double All, double Objects) Held() => (Environment.WorkingSet / 1e6, GC.GetTotalMemory(true) / 1e6);
}
