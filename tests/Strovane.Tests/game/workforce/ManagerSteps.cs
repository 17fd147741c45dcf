using Strovane.Game.ConstructionSiteManagers;

namespace Strovane.Tests;

/// <summary>What a player does with hired managers.</summary>
internal static class ManagerSteps
{
    public static ConstructionManager OnSite => ManagersHandler.Instance.workerManager;

    public static ConstructionManager_UI WorkerPanel => ManagersHandler.Instance.workerUi;

    /// <summary>A site with both tables, on which the rosters have been restored. The first of each kind is assigned.</summary>
    public static Driver SiteWith(params RosterEntry[] roster) => SiteUnder("smart", roster);

    public static Driver SiteUnder(string settings, params RosterEntry[] roster)
    {
        RosterEntry[] Of(Manager kind) =>
            [.. roster.Where(entry => KindOf(entry.Type) == kind).Select((entry, i) => entry with { IsAssigned = i == 0 })];
        return Play.Site(ManagerPlay.Staffed(Of(Manager.WorkerManager), Of(Manager.DeliveryManager)) with { Settings = settings }).Wait(2);
    }

    public static Manager KindOf(ManagerType power) => power <= ManagerType.UpgradeCost ? Manager.WorkerManager : Manager.DeliveryManager;

    public static Driver Start(this Driver game, Manager kind = Manager.WorkerManager) => game.TapWhenReady($"power{kind}");

    public static Driver OpenPanel(this Driver game, Manager kind = Manager.WorkerManager) =>
        game.Tap($"table{kind}").Until($"hire{kind}");

    public static Driver OpenSelection(this Driver game, Manager kind = Manager.WorkerManager) =>
        game.OpenPanel(kind).Tap($"hire{kind}").Until("managerSelection").Wait(0.5);

    /// <summary>Assigns the first listed manager.</summary>
    public static Driver Swap(this Driver game, Manager kind = Manager.WorkerManager) =>
        game.OpenPanel(kind).Tap("assignButton").ClosePopUps();

    /// <summary>Minimises the window, and dismisses what greets the player afterwards.</summary>
    public static Driver Leave(this Driver game, double seconds) => game.Away(seconds).Wait(0.5).ClosePopUps();

    /// <summary>Closes the game and returns to the site, up to the moment when the rosters are back.</summary>
    public static Driver ComeBack(this Driver game, double afterSeconds) => game.BackAfter(afterSeconds).Wait(2);
}
