/*
 * Checks the viewer for finished buildings: its rent, gem timers, lesson, camera and stepping
 * between monuments. Tests start on a site and enter through Visit, which sets the finished count
 * and the chosen place, loads the World scene and waits for IsOnShow. Stepping with the next or
 * previous button loads another building, so the tests wait on IsOnShow again before they read
 * anything.
 */
using Strovane.Game.BuildingScripts;
using Strovane.Game.VelkoSdk.Scripts;

namespace Strovane.Tests;

public sealed class WorldViewerTests
{
    [Fact]
    public void The_viewer_pays_rent_and_one_gem_reward_and_hands_both_back_to_the_site()
    {
        using var game = Visit(Play.Site(money: 100, gems: 0, world: 2, stored: [("PassiveRentOfBuilding0", new Money(5).ToJson())]));
        Assert.Equal(game.PiecesTotal, game.PiecesShown);
        Assert.StartsWith("1.  ", game.TextOf("txtTitle"));
        Assert.False(game.CanTap("btnNext") || game.CanTap("btnPre"));

        // Three taps within one countdown bring one gem. Ten waited seconds turn the ten-minute
        // timer into 00:09:50.
        game.Tap("collectGemsButton").Blur().Tap("collectGemsButton").Wait(1).Tap("collectGemsButton").Wait(9);
        Assert.Equal(("1", "00:09:50s"), (game.TextOf("totalGemText"), game.TextOf("gemTimerText")));

        game.Tap("closeWorldButton").UntilSite();
        Assert.Equal(1, game.Gems);
        // Rent of 5 for each of about ten seconds lifts 100 to 150; the upper bound leaves room
        // for three more payments.
        Assert.InRange(game.Money, 150, 165);
    }

    [Fact]
    public void Rent_paid_in_the_viewer_outlives_a_kill_after_a_blur()
    {
        using var game = Visit(Play.Site(money: 100, world: 2, stored: [("PassiveRentOfBuilding0", new Money(5).ToJson())]));
        game.Wait(10).Blur().Kill().Relaunch().UntilSite();
        Assert.InRange(game.Money, 145, 160);
    }

    [Fact]
    public void Stepping_between_buildings_keeps_each_gem_timer_apart_and_members_get_double()
    {
        using var game = Visit(Play.Site(gems: 0, world: 2, stored: [("IsSubscriptionOfferPurchased", 1)]), finished: 2);
        game.Tap("collectGemsButton").Wait(1).Away(300).Wait(60).Tap("btnNext").Until(IsOnShow).Step();
        // About six of the ten minutes have passed, so the first building's timer must be partly
        // filled, while the second has no key before its first collection.
        Assert.InRange(Prefs.GetFloat("fill_image_Timer0"), 0.05f, 0.9f);
        Assert.False(Prefs.HasKey("fill_image_Timer1"));
        Assert.Equal("+4", game.TextOf("gemsToGivenText"));

        // Members get 2 on the first building and 4 on the second. The third tap meets the first
        // building's running timer and adds nothing, so the total is 6.
        game.Tap("collectGemsButton").Wait(1).Tap("btnPre").Until(IsOnShow).Step().Tap("collectGemsButton").Wait(1);
        Assert.Equal("6", game.TextOf("totalGemText"));
    }

    [Theory]
    [InlineData("classic", "gemCollectPanel", "exitPanel")]
    [InlineData("smart", "smartGemButton", "smartExitPanel")]
    public void The_lesson_allows_the_gem_and_then_the_way_back(string settings, string first, string second)
    {
        using var game = Visit(Play.Site(gems: 0, world: 2, settings: settings, stored: [("IsWorldSceneTutorialComplete", 0)]));
        Assert.False(game.Until(first).CanTap("closeWorldButton"));

        // The tap is aimed at the window point in the middle of the gem button, not at the
        // button's name.
        game.Tap(Canvas.WindowRect(game.Find("collectGemsButton").Get<Box>()).Centre).Until(second).Tap("closeWorldButton").UntilSite();
        Assert.Equal((1, 1), (game.Gems, game.Saved.GetInt("IsWorldSceneTutorialComplete")));
    }

    [Fact]
    public void A_building_of_several_units_stands_idle_and_can_be_turned_all_the_way_round()
    {
        using var game = Visit(Play.Site(world: 2), finished: 9, place: 8).Wait(3);
        Assert.Empty(game.Find("Building-8").InChildren<BuildingPathScript>(includeInactive: true));
        var view = game.Get<WorldCameraController>();

        game.Key(Key.Left, seconds: 2).Wait(1);
        var yaw = view.camRotator.EulerAngles.Y;
        // The yaw is a raw angle near 300, far enough from 0 and 360 for the plain subtraction
        // below to hold without folding.
        Assert.InRange(yaw, 295, 315);
        game.Drag(Screen.Size / 2, Screen.Size / 2 - new Vector2(100, 0)).Wait(1);
        Assert.InRange(yaw - view.camRotator.EulerAngles.Y, 20, 35);
    }

    [Fact]
    public void Next_shows_every_monument_of_the_series_finished_and_still()
    {
        const int Count = 20;
        using var game = Visit(Play.Site(world: 2), finished: Count);
        for (var place = 0; place < Count; place++)
        {
            // Visit already shows place 0, so only later rounds step on. Titles count from 1,
            // object names from 0.
            if (place > 0)
                game.Tap("btnNext").Until(IsOnShow).Step();
            Assert.StartsWith($"{place + 1}.  ", game.TextOf("txtTitle"));
            Assert.Equal(game.PiecesTotal, game.PiecesShown);
            var building = game.Find($"Building-{place}");
            Assert.Empty(building.InChildren<BuildingPathScript>(includeInactive: true));
            Assert.Empty(building.InChildren<BuildingBricksScript>(includeInactive: true));
            Assert.Null(building.FindInChildren<BuildingManagerScript>(includeInactive: true));
            Assert.Null(building.FindInChildren<EmployeeSpawner>(includeInactive: true));
        }

        Assert.False(game.CanTap("btnNext"));
    }

    /// <summary>
    /// The pattern is false while there is no current scene, and LoadingAnimation is then not read
    /// at all.
    /// </summary>
    private static bool IsOnShow() => WorldScene.Current is { flagDownloaded: true } && !LoadingAnimation.Instance.pnLoading.ActiveSelf;

    private static Driver Visit(Driver game, int finished = 1, int place = 0)
    {
        GameManager.Instance.MoveToWorld(finished);
        GameManager.Instance.UnloadResourceBuilding();
        // Places count from 0, so with nine finished buildings the last is 8. The index is set
        // before the scene loads, to be there when the viewer starts.
        DataManager.Instance.WorldClickIndex = place;
        Scenes.Load(SceneNames.World);
        return game.Until(IsOnShow).Step();
    }
}
