/*
 * Covers how managers join the roster: the odds of each way of hiring, gem, free and member hires,
 * the legendary offer, and the names and ranks printed on the cards. Tests set up stored rosters
 * with ManagerPlay.Staffed or SiteWith, go through the selection window by its buttons, and then
 * inspect hiredManagersList on the worker or delivery panel. Many come back to the game
 * afterwards, since a hire counts only if it is restored from storage. IndexSet is a card's number
 * in that storage and starts at 1.
 */
using Strovane.Game.ConstructionSiteManagers;
using Strovane.Game.Managers;
using static Strovane.Tests.ManagerSteps;

namespace Strovane.Tests;

public class ManagerHiringTests
{
    /// <summary>
    /// A roll exactly on a boundary still belongs to the lower rank: by video 80 is Ordinary and
    /// 80.01 is Rare, 95 is Rare and 95.01 is Epic.
    /// </summary>
    [Theory]
    [InlineData(NewManager.VideoAdManager, 80, Rank.Ordinary, Rank.Rare)]
    [InlineData(NewManager.VideoAdManager, 95, Rank.Rare, Rank.Epic)]
    [InlineData(NewManager.Gem100, 70, Rank.Rare, Rank.Epic)]
    [InlineData(NewManager.Gem100, 95, Rank.Epic, Rank.Legendary)]
    [InlineData(NewManager.Gem300, 70, Rank.Epic, Rank.Legendary)]
    public void Rank_changes_just_past_each_boundary(NewManager way, float boundary, Rank on, Rank past) =>
        Assert.Equal((on, past), (HiringOdds.RankFor(way, boundary), HiringOdds.RankFor(way, boundary + 0.01f)));

    [Theory]
    [InlineData(Manager.WorkerManager)]
    [InlineData(Manager.DeliveryManager)]
    public void Gem_hire_costs_its_price_once_however_often_it_is_rerolled(Manager kind)
    {
        // One gem short of the price of 300, so the hire must be refused and the list stay empty.
        using var game = SiteWith().SetGems(299);
        game.OpenSelection(kind).Tap("hireForManyGems").Until("pnNoGems");
        Assert.Empty(ManagersHandler.Instance.PanelOf(kind).hiredManagersList);

        // The log line is written once per draw, so waiting for two of them makes sure the reroll
        // has been drawn before the hire is accepted.
        game.ClosePopUps().SetGems(300).OpenSelection(kind).Tap("hireForManyGems").TapWhenReady("reRollButton")
            .Until(() => game.Log.DebugLines.Count(line => line.StartsWith("Boost Value is")) == 2).TapWhenReady("oKButton");
        var hired = Assert.Single(ManagersHandler.Instance.PanelOf(kind).hiredManagersList);
        // Exactly 300 gems were held, so a second charge for the reroll could not have been met,
        // and 0 shows that the first was taken.
        Assert.Equal((0, 1), (game.Gems, hired.IndexSet));
        Assert.True(hired.mRank >= Rank.Epic);

        game.ComeBack(0);
        var restored = Assert.Single(ManagersHandler.Instance.PanelOf(kind).hiredManagersList);
        // Compared field by field because the card after the restart is a different object from
        // the one hired.
        Assert.Equal(
            (hired.mRank, hired.managerType, hired.powerValue, hired.managerImage.Sprite),
            (restored.mRank, restored.managerType, restored.powerValue, restored.managerImage.Sprite));
    }

    [Fact]
    public void Free_hire_refills_in_an_hour_but_each_kind_gets_its_first_one()
    {
        using var game = SiteWith();
        game.OpenSelection().Tap("freeManagerButton").TapWhenReady("oKButton").ClosePopUps();
        // The worker hire has just used its free turn, yet the first delivery manager must still
        // be free.
        game.OpenSelection(Manager.DeliveryManager).Blur().Tap("freeManagerButton").TapWhenReady("oKButton");
        Assert.Single(ManagersHandler.Instance.deliveryUi.hiredManagersList);

        game.ComeBack(3000).OpenSelection().Wait(5);
        // Of the 3600 seconds, 3000 passed while away. The 600 left have begun to run, so the
        // display stands at nine minutes and some seconds.
        Assert.StartsWith("0:9:", game.TextOf("freeManagerTimeText"));
        Assert.False(game.CanTap("hireButton"));

        // Another 600 seconds complete the hour, and the button must work again.
        game.ClosePopUps().Leave(600).OpenSelection().TapWhenReady("hireButton").TapWhenReady("oKButton");
        Assert.Equal(2, WorkerPanel.hiredManagersList.Count);
    }

    [Fact]
    public void Member_hires_and_rerolls_without_videos_or_waiting()
    {
        // The free first hire is marked as taken, so that both hires have to come through the
        // member's button.
        var setup = ManagerPlay.Staffed([], []);
        using var game = Play.Site(
            setup with { Stored = [.. setup.Stored, ("IsSubscriptionOfferPurchased", 1), ("IsFreeWorkerManagerTaken", 1)] });

        game.OpenSelection().Tap("activeHireManagerWithOutAds").TapWhenReady("VipReRollButton").Wait(1).TapWhenReady("oKButton");
        game.TapWhenReady("hireWorkerManager").TapWhenReady("activeHireManagerWithOutAds", 2).TapWhenReady("oKButton");

        Assert.Equal([1, 2], WorkerPanel.hiredManagersList.Select(card => card.IndexSet));
    }

    [Fact]
    public void Damaged_record_costs_only_its_own_card()
    {
        var entry = new RosterEntry(Rank.Rare, ManagerType.UpgradeCost, -25);
        var setup = ManagerPlay.Staffed([entry, entry, entry], []);
        // The second record gets a rank outside the known ones and the third a timer that is not a
        // number. The second card is dropped, while the third stays under its own number and
        // counts as ready.
        using var game = Play.Site(setup with { Stored = [.. setup.Stored, ("Worker2Rank", 7), ("WorkerCoolDownTimer3", "soon")] }).Wait(2);

        Assert.Equal(
            [(1, "-25%", true), (3, "-25%", true)],
            WorkerPanel.hiredManagersList.Select(card => (card.IndexSet, card.boostValue.Text, card.isManagerReadyToUse)));
    }

    [Fact]
    public void Legendary_offer_adds_its_manager_once()
    {
        using var game = Play.Site(world: 2, stored: [("IsManagerShown", 1)]).Wait(2);
        // Coming back at once checks that the purchase is restored as a single card and that the
        // offer does not return with it.
        game.Tap("ShopBtn").Wait(1).Tap("takeLegendaryManager").TapWhenReady("legendaryManagerOk").ComeBack(0);

        var card = Assert.Single(WorkerPanel.hiredManagersList);
        Assert.Equal((Rank.Legendary, ManagerType.WorkerSpeed), (card.mRank, card.managerType));
        Assert.InRange(card.powerValue, 197, 207);
        Assert.False(PurchasingScript.Instance.legendaryManagerPack.ActiveSelf);
    }

    [Fact]
    public void Legendary_offer_runs_out_in_four_days_though_the_shop_stays_shut()
    {
        using var game = Play.Site(world: 2, stored: [("IsManagerShown", 1)]).Wait(2);
        // Four days are 96 hours, so after 95.5 hours half an hour is left and the timer shows 29
        // minutes and some seconds.
        game.ComeBack(95.5 * 3600).Tap("ShopBtn").Wait(1);
        Assert.StartsWith("00:29:", game.TextOf("fourDaysTimerText"));

        // The pop-ups are closed first, so the last half hour runs out with the shop shut and the
        // pack must be gone when it opens.
        game.ClosePopUps().Leave(1800).Tap("ShopBtn").Wait(1);
        Assert.False(PurchasingScript.Instance.legendaryManagerPack.ActiveSelf);
    }

    [Fact]
    public void Cards_in_french_name_their_rank_in_french_wherever_they_stand()
    {
        var setup = ManagerPlay.Staffed(
            [new(Rank.Epic, ManagerType.WorkerSpeed, 50, IsAssigned: true), new(Rank.Legendary, ManagerType.IncomePerBrick, 250)], []);
        using var game = Play.Site(setup with { Stored = [.. setup.Stored, ("CurrentLanguage", 1)], Gems = 300 }).Wait(2);
        game.OpenPanel();
        // The percentage follows the language as well: French puts a space before the sign.
        Assert.Equal(("Légendaire", "+250 %"), (Assert.Single(WorkerPanel.hiredManagersList).managerRank.Text, WorkerPanel.hiredManagersList[0].boostValue.Text));
        Assert.Equal("Épique", WorkerPanel.assignedManger.managerRank.Text);

        // Assigning swaps the two managers, so the epic one moves from the assigned place to the
        // list and its rank is printed on another card.
        game.Tap("assignButton").Wait(0.5);
        Assert.Equal("Épique", Assert.Single(WorkerPanel.hiredManagersList).managerRank.Text);

        game.ClosePopUps().OpenSelection().Tap("hireForManyGems").Until("oKButton");
        // This way of hiring gives either of two ranks by chance, so both French names are
        // accepted.
        Assert.Contains(game.TextOf("managerRank"), new[] { "Épique", "Légendaire" });
    }

    [Fact]
    public void No_two_managers_share_a_name_whatever_their_kind()
    {
        var setup = ManagerPlay.Staffed(
            [new(Rank.Epic, ManagerType.WorkerSpeed, 50, IsAssigned: true), new(Rank.Rare, ManagerType.IncomePerBrick, 30)],
            [new(Rank.Ordinary, ManagerType.TruckSpeed, 33, IsAssigned: true), new(Rank.Epic, ManagerType.TruckFrequency, 98)]);
        using var game = Play.Site(setup).Wait(2);
        ConstructionManager_UI[] panels = [ManagersHandler.Instance.workerUi, ManagersHandler.Instance.deliveryUi];
        // The assigned manager is not in the hired list, so he is appended; two panels of two
        // cards make four names.
        var shown = panels.SelectMany(panel => panel.hiredManagersList.Append(panel.assignedManger)).Select(card => card.managerName.Text);
        Assert.Equal(4, shown.Distinct().Count());

        // Long rosters come round the list again, and tell their names apart.
        var rosters = Enumerable.Range(1, 60).SelectMany(index => new[] { Manager.WorkerManager, Manager.DeliveryManager }
            .Select(kind => HiredManagerScript.NameOf(kind, index)));
        // Sixty numbers for two kinds make 120 names, and none may repeat, even between a worker
        // manager and a delivery manager.
        Assert.Equal(120, rosters.Distinct().Count());
    }
}
