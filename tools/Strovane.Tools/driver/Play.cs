using Strovane.Game.ConstructionSiteManagers;

namespace Strovane.Tools;

/// <summary>Where tests and shots begin.</summary>
public static class Play
{
    /// <summary>At 1, each of these keeps a lesson from showing.</summary>
    public static readonly IReadOnlyList<string> LessonKeys =
    [
        "tutorial", "EarningTutorial", "IsWelcomeTutorialCompleted", "IsWorkerTutorialCompleted", "LevelUpTutorialCompleted",
        "IsLevelUpTutorialCompleted", "IsSmartUiTutorialCompleted", "IsTruckCallingTutorialCompleted", "IsWorldSceneTutorialComplete",
        .. ManagerTutorial.AllFlagKeys,
    ];

    /// <summary>A player on a site, with the loading panel gone.</summary>
    /// <param name="money">What the player has; unless given, what a new player has.</param>
    /// <param name="gems">Likewise.</param>
    /// <param name="world">The building's place in the series, from 1.</param>
    /// <param name="settings">"smart", "tabbed", "classic" or the path of a file.</param>
    /// <param name="stored">Keys that are in the store before the launch.</param>
    /// <param name="lessonsDone">Cleared, the lessons run as they do for a new player.</param>
    /// <param name="returning">See <see cref="Setup.Returning"/>.</param>
    public static Driver Site(
        double? money = null, int? gems = null, int world = 1, string? settings = null, (string Key, object Value)[]? stored = null,
        bool lessonsDone = true, bool returning = false) => Site(new Setup
        {
            Money = money,
            Gems = gems,
            World = world,
            Settings = settings,
            Stored = stored ?? [],
            LessonsDone = lessonsDone,
            Returning = returning,
        });

    public static Driver Site(Setup setup)
    {
        var lessons = setup.LessonsDone ? LessonKeys.Select(key => (key, (object)1)) : [];
        var returning = setup.Returning || setup.World > 1;
        var game = new Driver(setup with { Stored = returning ? [.. lessons] : [.. lessons, .. setup.Stored] });
        try
        {
            if (returning)
                game.UntilSite().Relaunch(0, [("CurrentWorkingIndex", setup.World - 1), .. setup.Stored]);
            game.UntilSite();
            if (!setup.KeepsLaunchPopUps)
                game.ClosePopUps();
            if (setup.Money is { } money)
                game.SetMoney(money);
            if (setup.Gems is { } gems)
                game.SetGems(gems);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>The game at its launch, before the first frame.</summary>
    public static Driver Launch(Setup? setup = null) => new(setup ?? new Setup());

    /// <summary>A scene of the caller's making, with the game's phrases and assets, after its first frame.</summary>
    public static Driver Scene(Func<SceneObject> build, Setup? setup = null) => new Driver((setup ?? new Setup()) with
    {
        Game = () =>
        {
            var game = GameContent.Create();
            game.Scenes.Insert(0, new SceneDefinition("sandbox", build));
            return game;
        },
    }).Step();
}
