/*
 * Each test starts a subscribed, returning player through Member, brings up an offer, taps its
 * WithOutAds button and compares the reward. Balances are usually set just before the claim, so
 * that what is read afterwards is the reward alone.
 */
using Strovane.Game.Managers;
using Strovane.Game.SmartUiScript;

namespace Strovane.Tests;

/// <summary>What a video pays for, a member gets at once, from a button in the same place.</summary>
public sealed class MemberClaimTests
{
    [Fact]
    public void Level_up_pays_five_times()
    {
        using var game = Member(world: 1, ("CurrentLevelFillBarValue", 1f)).Tap("levelUpButton").Until("activeLevelUpBtnWithOutAds");
        // With the money set to 0 first, the balance is the reward: 1250, five times a plain 250.
        Assert.Equal(1250, game.SetMoney(0).Tap("activeLevelUpBtnWithOutAds").Money, 3);
        Assert.False(game.Shows("levelUpPanel"));
    }

    [Fact]
    public void Rent_of_an_absence_pays_five_times()
    {
        using var game = Member(world: 2, ("PassiveRentOfBuilding0", new Money(1000).ToJson()), ("OfflineBonusPlayerPref", 1));
        game.Away(7200).Until("activeOfflineEarningWithOutAds");
        // The promise is read before the tap, which closes the panel. The money received goes
        // through Money.ToString, so both sides are formatted and rounded alike.
        var promised = game.TextOf("offlineX5RewardTextWithoutAds");
        Assert.Equal(promised, new Money(game.SetMoney(0).Tap("activeOfflineEarningWithOutAds").Money).ToString());
        Assert.False(game.Shows("offlinePanel"));
    }

    [Fact]
    public void Prestige_is_doubled()
    {
        using var game = Member(world: 3).Tap("globalPrestigeButton").Tap("resetButton").TapWhenReady("activeGlobalPrestigeWithOutAds");
        // The plain bonus would be 10%, and doubling makes it 20%. Leaving the site has to be
        // awaited first, or UntilSite could end on the old one.
        Assert.Equal("+20%", game.Until(() => !game.IsOnSite).UntilSite().ClosePopUps().TextOf("globalPrestigeText"));
    }

    [Fact]
    public void Old_vehicle_fetches_five_times_its_gems()
    {
        using var game = Member(world: 3, ("SmartUILastTruckMaxLevel", 3), ("LastVehicleTypeString", "Truck")).SetGems(0);
        // Five times three gems, starting from none.
        Assert.Equal(15, game.TapWhenReady("activeFreshStartWithOutAds").Wait(1).Gems);
    }

    [Fact]
    public void Truck_booster_starts_and_its_end_leaves_a_gem_booster_its_speed()
    {
        using var game = Member(world: 2).SetGems(60);
        SmartUiManager.Instance.ShowTruckBoosterButton();
        game.Wait(0.5).Tap("truckSpeedBoosterButton").TapWhenReady("activeTruckBoosterWithOutAds");
        Assert.Equal(2, GameManager.Instance.truckSpeedBoosterFactor);

        // A gem booster is started on top of the running truck bonus. After 700 seconds the bonus
        // flag is 0 but the factor is 3, so the end of the bonus must not reset the speed to 1.
        BoosterManager.Instance.OnBoosterButtonClick(1);
        game.Away(700).Wait(1);
        Assert.Equal((0, 3), (DataManager.Instance.IsTruckSpeedBonusActivated, GameManager.Instance.truckSpeedBoosterFactor));
    }

    private static Driver Member(int world, params (string, object)[] stored) =>
        Play.Site(world: world, returning: true, stored: [("IsSubscriptionOfferPurchased", 1), .. stored]);
}
