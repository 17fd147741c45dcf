/*
 * Lists the shots of the managers' offices, hiring, card pictures and lessons. Most start from a
 * roster given as RosterEntry lists, one for workers and one for deliveries, which ManagerPlay
 * turns into a setup. The lesson shots instead clear the lesson flags, raise the events that start
 * the lesson and follow its taps up to the wanted step.
 */
using Strovane.Game.ConstructionSiteManagers;
using Strovane.Game.Managers;

namespace Strovane.Tools;

public sealed class ManagersAlbum : IAlbum
{
    /// <summary>
    /// Part of the list is computed: one office shot for each rank, of which only the Ordinary one
    /// is checked, and one shot for each tap of the delivery lesson. A new rank or lesson step
    /// therefore gets its picture by itself. Step counts from 0 and the name from 1, so step 0 is
    /// "managers-lesson-1".
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        .. Ranks.All.Select(rank => new Shot($"managers-office-{rank.ToString().ToLowerInvariant()}", AtWork)
        {
            Setup = Staffed(
                [new(rank, ManagerType.WorkerSpeed, 100, IsAssigned: true)], [new(rank, ManagerType.TruckSpeed, 60, IsAssigned: true)]),
            IsChecked = rank == Rank.Ordinary,
        }),
        new("managers-portraits", game => game.Step()) { Start = setup => Play.Scene(Portraits, setup), HasText = false },
        new("managers-first-table", game => Lesson(game, Manager.WorkerManager, 0)),
        new("managers-first-start", game => Lesson(game, Manager.WorkerManager, 5))
        {
            Setup = new() { Settings = "tabbed" },
            IsChecked = false,
        },
        new("managers-empty", game => game.Tap("tableWorkerManager").Wait(1)) { Setup = Staffed([], []) },
        new("managers-workers", game => Swap(game, "tableWorkerManager")) { Setup = Teams },
        new("managers-deliveries", game => Swap(game, "tableDeliveryManager")) { Setup = Teams },
        new("managers-selection", game => Select(game).Wait(1)) { Setup = Staffed([], []) },
        new("managers-selection-refilling", game =>
            Select(game).Tap("freeManagerButton").TapWhenReady("oKButton").TapWhenReady("hireWorkerManager").Wait(1))
        {
            Setup = Staffed([], []),
        },
        new("managers-reveal", game => Select(game).Tap("hireForManyGems").Until("oKButton").Wait(0.5)) { Setup = Staffed([], []) },
        new("managers-legendary-offer", game => game.Wait(2).Tap("ShopBtn").Wait(1)) { Setup = WithOffer },
        new("managers-legendary-taken", game => game.Wait(2).Tap("ShopBtn").Wait(1).Tap("takeLegendaryManager").Wait(1))
        {
            Setup = WithOffer,
        },
        .. Enumerable.Range(0, ManagerPlay.LessonTaps(Manager.DeliveryManager).Length).Select(step =>
            new Shot($"managers-lesson-{step + 1}", game => Lesson(game, Manager.DeliveryManager, step))
            {
                Setup = new() { World = 2 },
            }),
    ];

    /// <summary>
    /// Each team has one assigned manager and three free ones of other ranks, so Swap has somebody
    /// to put in the other's place.
    /// </summary>
    private static Setup Teams => Staffed(
        [
            new(Rank.Rare, ManagerType.UpgradeCost, -26, IsAssigned: true),
            new(Rank.Legendary, ManagerType.IncomePerBrick, 254),
            new(Rank.Epic, ManagerType.WorkerSpeed, 103),
            new(Rank.Ordinary, ManagerType.IncomePerBrick, 31),
        ],
        [
            new(Rank.Ordinary, ManagerType.TruckSpeed, 33, IsAssigned: true),
            new(Rank.Epic, ManagerType.TruckFrequency, 98),
            new(Rank.Legendary, ManagerType.BrickQuality, 165),
            new(Rank.Rare, ManagerType.TruckSpeed, 61),
        ]);

    private static Setup WithOffer => new() { World = 2, Stored = [("IsManagerShown", 1)] };

    /// <summary>
    /// The gems are set on top of what ManagerPlay returns, so every staffed shot can pay for
    /// hiring.
    /// </summary>
    private static Setup Staffed(RosterEntry[] workers, RosterEntry[] deliveries) =>
        ManagerPlay.Staffed(workers, deliveries) with { Gems = 500 };

    /// <summary>
    /// Draws the portraits of all cards without a running site, so a new card in ManagerCardValues
    /// appears here with no further change.
    /// </summary>
    private static SceneObject Portraits() => Kit.Canvas("portraits", 0,
        Kit.Backdrop("ground", Palette.Sky),
        Kit.Grid(4, 12, [.. ManagerCardValues.All.Select(card => Kit.Icon(card.Portrait, 250))]));

    /// <summary>
    /// Uses the worker manager's power, then waits until the delivery manager's shows as well, so
    /// both offices are in the picture.
    /// </summary>
    private static void AtWork(Driver game) => game.TapWhenReady("powerWorkerManager").Until("powerDeliveryManager").Wait(4);

    /// <summary>
    /// Opens the table's window and assigns the manager whose button is ready first; the long wait
    /// lets the change play out on the site.
    /// </summary>
    private static void Swap(Driver game, string table) => game.Wait(2).Tap(table).TapWhenReady("assignButton").Wait(30);

    private static Driver Select(Driver game) => game.Tap("tableWorkerManager").TapWhenReady("hireWorkerManager").Until("managerSelection");

    /// <summary>
    /// Plays a lesson up to the window of the given step, without tapping that step's own target.
    /// The step has to be below the number of taps, since the last line reads the entry at that
    /// index.
    /// </summary>
    private static void Lesson(Driver game, Manager kind, int step)
    {
        game.Wait(1);
        // The flags go before the events are raised, so that the lessons start as if none had been
        // seen.
        foreach (var key in ManagerTutorial.AllFlagKeys)
            Prefs.DeleteKey(key);
        // Both events are raised by hand, which spares the shot from building up to those
        // percentages.
        EventManagerScript.BuildingFirstPercentCompleted();
        EventManagerScript.BuildingSecondPercentCompleted();
        var taps = ManagerPlay.LessonTaps(kind);
        // The range leaves the step itself out: step 0 taps nothing, step 2 goes through entries 0
        // and 1 and then waits for the window of entry 2.
        foreach (var (window, target) in taps[..step])
            game.Until(window).TapWhenReady(target);
        game.Until(taps[step].Window).Wait(1);
    }
}
