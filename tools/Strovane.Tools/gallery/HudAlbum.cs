/*
 * Lists the shots of the classic HUD, each as a name, the steps that lead to the screen and the
 * setup it starts from. The setups grow out of one another by "with", so a change to Classic
 * reaches all those derived from it. The helpers below hold steps that several shots share or that
 * need calls into the game's own objects. Most steps are taps on named widgets, so renaming a
 * widget in the game breaks the shots that tap it.
 */
using Strovane.Game.Managers;
using Strovane.Game.UiScripts;

namespace Strovane.Tools;

/// <summary>The HUD with the classic panel, its pop-ups, the world map and the classic lessons.</summary>
public sealed class HudAlbum : IAlbum
{
    private static readonly Setup Classic = new() { Settings = "classic", Money = 2400, Gems = 3 };
    /// <summary>
    /// Returning makes the stored bar value go in after the first visit; otherwise the defaults of
    /// a first run would replace it.
    /// </summary>
    private static readonly Setup LevelDue = Classic with { Returning = true, Stored = [("CurrentLevelFillBarValue", 1f)] };
    private static readonly Setup NewPlayer = new() { Settings = "classic", LessonsDone = false };

    /// <summary>
    /// A finished building. The pop-ups that open at launch are kept, so the steps here have to
    /// reckon with them.
    /// </summary>
    private static readonly Setup Completed = Classic with
    {
        Returning = true,
        KeepsLaunchPopUps = true,
        Stored = [("IsCurrentBuildingComplete", 1), ("CurrentBrickIndex0", 1000)],
    };

    /// <summary>
    /// The second world with rent from the first building, which the offline, prestige and map
    /// shots draw on.
    /// </summary>
    private static readonly Setup Landlord = Classic with
    {
        World = 2,
        Stored = [("PassiveRentOfBuilding0", new Money(640).ToJson()), ("OfflineBonusPlayerPref", 1)],
    };

    /// <summary>
    /// "with" replaces the whole list of stored keys, so Landlord's keys are spread into the new
    /// one to keep the rent.
    /// </summary>
    private static readonly Setup RentLessonDue = Landlord with { Stored = [.. Landlord.Stored, ("EarningTutorial", 0)] };

    /// <summary>
    /// Shots that share a setup still differ in how long they wait: the coins are caught 0.35
    /// seconds after the level-up window is closed, so a change to that wait can miss them.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("hud-site", game => game.Tap("employeeCountButton").Tap("employeeCountButton").Wait(22)) { Setup = Classic },
        new("hud-boosted", Boosted) { Setup = Landlord },
        new("hud-level-up", game => LevelUp(game).Wait(1)) { Setup = LevelDue },
        new("hud-level-up-coins", game => LevelUp(game).Tap("levelUpCloseButton").Wait(0.35)) { Setup = LevelDue, HasText = false },
        new("hud-no-gems", game => LevelUp(game).Tap("levelUpGemsButton")) { Setup = LevelDue },
        new("hud-ornaments", game => game.Tap("ornamentButton")) { Setup = Classic },
        new("hud-ornaments-forced", game => Ornaments(game, 1)) { Setup = Completed },
        new("hud-continue", game => Ornaments(game, 4).Until("tapToContinuePanel").Wait(1.5)) { Setup = Completed },
        new("hud-end-of-series", EndOfSeries) { Setup = Classic },
        new("hud-settings", game => game.Tap("settingsButton")) { Setup = Classic },
        new("hud-exit", game => game.Key(Key.Escape)) { Setup = Classic },
        new("hud-save-failed", SaveFails) { Setup = Classic },
        new("hud-offline", game => game.Away(7200).Until("offlinePanel").Wait(1)) { Setup = Landlord },
        new("hud-offline-no-gems", game => game.Away(7200).TapWhenReady("offlineGemsButton")) { Setup = Landlord },
        new("hud-prestige", game => game.Tap("globalPrestigeButton").Wait(1)) { Setup = Landlord },
        new("hud-prestige-choice", game => game.Tap("globalPrestigeButton").Tap("resetButton").Wait(1)) { Setup = Landlord },
        new("world-finished", game => WorldPage(game, 0)) { Setup = Landlord },
        new("world-building", game => WorldPage(game.Wait(25), 0)) { Setup = Classic },
        new("world-locked", game => WorldPage(game, 2)) { Setup = Landlord },
        new("world-coming-soon", game => WorldPage(game, 20)) { Setup = Landlord },
        new("world-list", WorldList) { Setup = Landlord },
        new("lesson-welcome", game => game.Until("welcomeWindow").Wait(3.6)) { Setup = NewPlayer },
        new("lesson-hire", game => game.Until("upgradeWorkerPanel").Step()) { Setup = NewPlayer },
        new("lesson-tap", game => Hired(game).Wait(1)) { Setup = NewPlayer },
        new("lesson-level", game => Hired(game).Until("levelUpLessonPanel")) { Setup = NewPlayer },
        new("lesson-world", game => game.Wait(9)) { Setup = RentLessonDue },
        new("lesson-rent", game => game.Wait(9).Tap("worldButton").Wait(4)) { Setup = RentLessonDue },
        new("lesson-visit", game => game.Wait(9).Tap("worldButton").Wait(4).Tap("earningPanel").Wait(3)) { Setup = RentLessonDue },
    ];

    /// <summary>The data folder is gone, so the save at the loss of focus fails.</summary>
    private static void SaveFails(Driver game)
    {
        // The crash entry is announced before the folder goes, since an unexpected one would stop
        // the run. The same chained call yields the driver whose data folder is deleted.
        Directory.Delete(game.ExpectCrash("could not be saved").DataFolder, recursive: true);
        game.Wait(2).Blur().Wait(0.5);
    }

    /// <summary>
    /// Waits for the button instead of tapping at once, and hands back the driver so that each shot
    /// can go on from the window in its own way.
    /// </summary>
    private static Driver LevelUp(Driver game) => game.TapWhenReady("levelUpButton");

    /// <summary>
    /// Buys from row 0 upwards, each button as soon as it is ready: a count of 1 taps just row 0, a
    /// count of 4 taps rows 0 to 3. The driver is threaded through so that steps can follow.
    /// </summary>
    private static Driver Ornaments(Driver game, int count) =>
        Enumerable.Range(0, count).Aggregate(game, (played, row) => played.TapWhenReady($"ornamentBuyButton{row}"));

    /// <summary>
    /// Takes a new player past the hiring lesson, where the tapping and levelling lessons are
    /// picked up.
    /// </summary>
    private static Driver Hired(Driver game) => game.Until("upgradeWorkerPanel").Tap("employeeCountButton");

    /// <summary>
    /// Switches the booster and the banner on by calling the game's objects directly, so the shot
    /// needs no purchase. It then plays on until the level-up button shows too.
    /// </summary>
    private static void Boosted(Driver game)
    {
        game.Get<BoosterManager>().ActivateNewBooster(3, 5400);
        game.Get<GamePlayGui>().ShowBannerOnButton(15);
        game.Until("levelUpButton");
    }

    /// <summary>
    /// Calls for the windows directly, so the shot needs no finished series of buildings.
    /// </summary>
    private static void EndOfSeries(Driver game)
    {
        game.Get<GamePlayGui>().ShowPrestigeWindows();
        game.Wait(1);
    }

    /// <summary>
    /// The page is the number of taps on "next" from where the map opens: 0 stays there, 2 goes two
    /// further. The last wait comes after all the taps.
    /// </summary>
    private static void WorldPage(Driver game, int page)
    {
        game.Tap("worldButton");
        for (var i = 0; i < page; i++)
            game.Tap("worldNextButton");
        game.Wait(2);
    }

    private static void WorldList(Driver game)
    {
        // The switch has to be set before the tap on the world button, which opens the map.
        game.Get<UiWorldOrderManager>().useNewWorldWindow = false;
        game.Tap("worldButton").Wait(0.5);
    }
}
