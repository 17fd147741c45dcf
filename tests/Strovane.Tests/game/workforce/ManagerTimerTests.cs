/*
 * Follows a manager's boost and rest through everything that could disturb them: taps on the slot,
 * time away, a relaunch, a swap, opening the panel, and the move to another building or a
 * prestige. Each test sets up its own site through ManagerSteps, whose roster order decides who
 * sits at the table and who is only listed. Time passes through Leave, which keeps the game
 * running in the background, or ComeBack, which closes it. The remaining time is then read from
 * the manager on site or from the card in the list, with ranges that leave room for the seconds
 * spent on loading and tapping.
 */
using Strovane.Game.ConstructionSiteManagers;
using Strovane.Game.UiScripts;
using static Strovane.Tests.ManagerSteps;

namespace Strovane.Tests;

// An ordinary manager boosts for 60 s and rests for 180 s.
public class ManagerTimerTests
{
    private static readonly RosterEntry First = new(Rank.Ordinary, ManagerType.IncomePerBrick, 30);
    private static readonly RosterEntry Second = new(Rank.Epic, ManagerType.WorkerSpeed, 100);

    /// <summary>
    /// Reads the earning factor, which First raises through his income power. It says nothing about
    /// a boost by Second, whose power is speed, so the test that has him on site compares the
    /// workers' speed instead.
    /// </summary>
    private static bool IsBoosting => GameManager.Instance.permanentEarningFactor > 1;

    [Fact]
    public void Slot_starts_the_manager_whenever_he_is_ready_and_never_while_he_rests()
    {
        using var game = SiteWith(First);
        game.Until(() => OnSite.isManagerSitOnTable).OpenPanel().Tap("assignedWorkerManager");
        Assert.True(IsBoosting);

        // 61 s outlast the boost of 60 s, so he is now resting. The tap on the slot must change
        // nothing: the text still shows 2 min 50-odd s of the 180 s rest.
        game.ClosePopUps().Leave(61).Until(() => OnSite.isManagerSitOnTable).OpenPanel().Blur().Tap("assignedWorkerManager");
        Assert.False(IsBoosting);
        Assert.StartsWith("Ready in 02m 5", OnSite.gameTimerText.Text);

        // Another 180 s away cover what was left of the rest, so the same tap now starts a full
        // boost of 60 s.
        game.ClosePopUps().Leave(180).OpenPanel().Tap("assignedWorkerManager");
        Assert.True(IsBoosting);
        Assert.Equal(60, OnSite.Timer.TotalSeconds, tolerance: 1);
    }

    /// <summary>
    /// After 20 s away, at most 60 - 20 = 40 s of the boost are left. After 1000 s both boost and
    /// rest could have passed, yet nearly all of the 180 s rest is expected: it is counted from the
    /// return, not from the moment the boost ran out.
    /// </summary>
    [Theory]
    [InlineData(20, WorkingState.Working, 25, 40)]
    [InlineData(1000, WorkingState.Waiting, 175, 180)]
    public void Boost_runs_on_while_the_game_is_closed(int secondsAway, WorkingState state, int leastLeft, int mostLeft)
    {
        using var game = SiteWith(First, Second);
        game.Start().ComeBack(secondsAway).Until("powerWorkerManager");

        Assert.Equal((Rank.Ordinary, state, state == WorkingState.Working), (OnSite.rank, OnSite.workingState, IsBoosting));
        Assert.InRange(OnSite.Timer.TotalSeconds, leastLeft, mostLeft);

        // The lapsed boost was the first manager's; it must not cost the next one a rest.
        game.Swap().Until(() => OnSite.isManagerSitOnTable);
        Assert.Equal(WorkingState.Ready, OnSite.workingState);
    }

    [Fact]
    public void Replaced_manager_keeps_his_rest_in_the_list_through_a_relaunch_and_back_into_the_slot()
    {
        using var game = SiteWith(First, Second);
        // First is swapped out without having boosted, and that alone sends him to rest. Of his
        // 180 s, 100 pass while the game is closed, which leaves at most 80, shown as "01m". The
        // panel is opened twice so that a rest begun afresh by reopening it would be noticed.
        game.Swap().ComeBack(100).OpenPanel().ClosePopUps().OpenPanel();

        var card = Assert.Single(WorkerPanel.hiredManagersList);
        Assert.Equal(("Ash Gable", "+30%", "Ready in"), (card.managerName.Text, card.boostValue.Text, card.effectText.Text));
        Assert.StartsWith("01m", card.readyTime.Text);

        // Puts First back in the slot, where the rest from his card must go on: neither ready at
        // once nor set back to 180 s.
        game.Tap("assignButton");
        Assert.Equal(WorkingState.Waiting, OnSite.workingState);
        Assert.InRange(OnSite.Timer.TotalSeconds, 60, 80);
    }

    [Fact]
    public void Listed_cards_neither_end_the_boost_on_site_nor_begin_a_rest_by_being_shown()
    {
        using var game = SiteWith(First, Second);
        game.Start().OpenPanel().Blur().Wait(1);

        Assert.True(OnSite.isManagerPowerOn && IsBoosting);
        Assert.True(WorkerPanel.hiredManagersList[0].isManagerReadyToUse);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Roster_and_boost_outlast_the_building(bool byPrestige)
    {
        // Second is named first here and so takes the table, while First is listed. This is the
        // reverse of the other tests.
        using var game = SiteWith(Second, First);
        game.Start().Wait(1);
        var hub = ManagersHandler.Instance;

        if (byPrestige)
        {
            Scenes.Load(SceneNames.Reset);
        }
        else
        {
            GamePlayGui.Instance.HideUiOnBuildingComplete();
            Assert.False(game.Shows("tableWorkerManager"));
            GameManager.Instance.MoveToWorld(2);
            Scenes.Load(SceneNames.Main);
        }

        // Loading a scene replaces the handler, and the old one may still be current for a while.
        // Waiting for an instance other than hub keeps the assertions from reading the site that
        // is being left.
        game.Until(() => ManagersHandler.Current is { } next && next != hub).UntilSite().Until(() => OnSite.state == ManagerState.Working);
        // Second's power of 100 means 100% more speed, hence the factor of 2.
        Assert.Equal(GameManager.Instance.employeeSpeed * 2, GameManager.Instance.CurrentSpeed);
        Assert.InRange(OnSite.Timer.TotalSeconds, 150, 178);
        Assert.Equal(30, Assert.Single(WorkerPanel.hiredManagersList).powerValue);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Rests_on_site_and_in_the_list_outlast_the_building(bool byPrestige)
    {
        RosterEntry[] deliveries = [new(Rank.Rare, ManagerType.TruckSpeed, 60), new(Rank.Rare, ManagerType.TruckFrequency, 50)];
        // The roster is split by kind, so First sits at the workers' table and the TruckSpeed
        // manager at the deliveries' table, with TruckFrequency listed.
        using var game = SiteWith([First, .. deliveries]);
        game.Start().Leave(61).Until(() => OnSite.isManagerSitOnTable);
        // The swap sends TruckSpeed to the list with a rest and seats TruckFrequency, who is then
        // started. Before the move there is thus a rest on site, a boost on site and a rest in the
        // list, and each must arrive with its own time.
        game.Swap(Manager.DeliveryManager).Until(() => ManagersHandler.Instance.deliveryManager.isManagerSitOnTable);
        game.Start(Manager.DeliveryManager).Wait(1);
        var hub = ManagersHandler.Instance;

        if (byPrestige)
        {
            Scenes.Load(SceneNames.Reset);
        }
        else
        {
            GamePlayGui.Instance.HideUiOnBuildingComplete();
            GameManager.Instance.MoveToWorld(2);
            Scenes.Load(SceneNames.Main);
        }

        game.Until(() => ManagersHandler.Current is { } next && next != hub).UntilSite();
        var delivery = ManagersHandler.Instance.deliveryManager;
        game.Until(() => delivery.state == ManagerState.Working && OnSite.isManagerSitOnTable);
        Assert.Equal((WorkingState.Waiting, WorkingState.Working), (OnSite.workingState, delivery.workingState));
        Assert.InRange(OnSite.Timer.TotalSeconds, 150, 178);
        Assert.InRange(delivery.Timer.TotalSeconds, 90, 118);

        // After a prestige the deliveries' table waits for the second building, but the list is restored all the same.
        var listed = Assert.Single(ManagersHandler.Instance.deliveryUi.hiredManagersList);
        Assert.Equal((ManagerType.TruckSpeed, false), (listed.managerType, listed.isManagerReadyToUse));
        Assert.StartsWith("03m", listed.readyTime.Text);
    }
}
