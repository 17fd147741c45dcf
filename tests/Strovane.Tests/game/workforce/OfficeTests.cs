/*
 * Checks that the managers' tables and buttons can be reached by a tap on every monument, and that
 * a restored delivery manager stays out of sight where his table is not open. Both tests store a
 * roster with assigned managers and wait until these sit at their tables before they look.
 * IsInReach decides what counts as tappable.
 */
using Strovane.Game.ConstructionSiteManagers;
using Strovane.Game.UiScripts;

namespace Strovane.Tests;

public class OfficeTests
{
    private static readonly RosterEntry Foreman = new(Rank.Rare, ManagerType.WorkerSpeed, 50, IsAssigned: true);
    private static readonly RosterEntry Dispatcher = new(Rank.Rare, ManagerType.TruckSpeed, 60, IsAssigned: true);

    [Theory]
    [InlineData("smart")]
    [InlineData("tabbed")]
    [InlineData("classic")]
    public void Tables_power_buttons_and_bell_can_be_tapped_on_every_site(string settings)
    {
        // Misses are collected over all monuments and reported together, so one run names every
        // place to correct.
        var outOfReach = new List<string>();
        foreach (var monument in Monuments.All)
        {
            var setup = MonumentSetup.For(monument, workers: 1, settings: settings);
            using var game = Play.Site(setup with { Stored = [.. setup.Stored, .. ManagerPlay.Staffed([Foreman], [Dispatcher]).Stored] });
            // Classic settings and the first world have no deliveries' table, so asking for one
            // there would wait in vain.
            Manager[] kinds = settings == "classic" || setup.World == 1
                ? [Manager.WorkerManager]
                : [Manager.WorkerManager, Manager.DeliveryManager];
            // The managers must be seated before the power buttons are looked for, and pop-ups
            // closed, or they would cover the targets.
            game.Until(() => kinds.All(ManagersHandler.Instance.IsManagerSitOnChair)).ClosePopUps().Wait(0.2);
            outOfReach.AddRange(kinds.SelectMany(kind => new[] { $"table{kind}", $"power{kind}" })
                .Concat(game.Shows("callVehicles") ? ["callVehicles"] : [])
                .Where(name => !IsInReach(game, game.Find(name))).Select(name => $"{monument.Name}: {name}"));
        }

        Assert.True(outOfReach.Count == 0, string.Join('\n', outOfReach));
    }

    [Fact]
    public void Delivery_manager_without_his_table_after_a_prestige_is_not_seen_and_opens_no_lesson()
    {
        var setup = ManagerPlay.Staffed([], [Dispatcher]);
        // A return to world 1 with the start flag at 0 is the state after a prestige: the roster
        // holds a delivery manager, but his table is still locked.
        using var game = Play.Site(
            setup with { World = 1, Returning = true, Stored = [.. setup.Stored, ("IsDeliveryManagerStartWorking", 0)] });
        var manager = ManagersHandler.Instance.deliveryManager;
        game.Until(() => manager.isManagerSitOnTable).Wait(1);
        Assert.True(GamePlayGui.Instance.IsStackEmpty);
        Assert.Equal((false, false), (game.Shows("tableDeliveryManager"), manager.CurrentActiveManager().ActiveInHierarchy));
    }

    // The middle must be free: an edge that peeps over a panel is not found by a player.
    private static bool IsInReach(Driver game, SceneObject target) =>
        game.CanTap(target) && (target.Find<Box>() is not null || HitTest.At(Canvas.Project(target.Position)!.Value) is null);
}
