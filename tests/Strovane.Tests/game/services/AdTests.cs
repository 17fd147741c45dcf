/*
 * Checks rewarded videos, interstitials and banners: when they may show, what they pay and which
 * events they report. Most tests run on a site, and those that need trouble plug in UnreliableAds,
 * whose switches delay the start, withhold videos or make the display fail. Pacing values come
 * from Preferences and are lowered there to keep the waits short. Rewards are read from money and
 * from Rewarded_count, reports from the lines sent to each service.
 */
namespace Strovane.Tests;

public sealed class AdTests
{
    [Fact]
    public void Video_closed_early_pays_nothing_and_the_next_one_watched_pays_once()
    {
        using var game = Play.Site().TapWhenReady("levelUpButton").Wait(1);
        var video = VideoButton(RewardType.DOUBLELEVELUP);

        game.Tap(video);
        var stoppedAt = Time.Now;
        game.Wait(4);
        // Game time stands still under a video, although the wait itself goes on.
        Assert.Equal(stoppedAt, Time.Now);
        game.Tap("closeVideo");
        Assert.False(game.CanTap(video));
        Assert.Equal(0, Preferences.Instance.Rewarded_count);

        // Money is read after the tap, with the video already open, so the rise below comes from
        // watching it.
        var before = game.Wait(0.5).Tap(video).Money;
        game.Until(() => !game.Shows("houseVideo"), 6);
        Assert.True(game.Money > before);
        Assert.False(game.Wait(2).Shows("levelUpPanel") || game.Shows("offlinePanel"));
        Assert.Equal(1, Preferences.Instance.Rewarded_count);
        Assert.True(AdsIntegration.rvLoaded);
        // Two videos were opened but one event was sent, as the one closed early reports nothing.
        Assert.Equal(["""ad_rewarded_shown {"placement":"LevelUp"}"""], game.Sent("attribution"));
    }

    [Fact]
    public void Buttons_stay_grey_through_a_late_start_and_no_fill_which_is_retried_every_ten_seconds()
    {
        var ads = new UnreliableAds { StartsLate = true, HasNoFill = true };
        using var game = Play.Site(new Setup { Host = ads.Into }).TapWhenReady("levelUpButton");
        var video = VideoButton(RewardType.DOUBLELEVELUP);
        Assert.Empty(ads.VideoRequests);

        ads.FinishStartUp();
        Assert.False(game.Wait(25).CanTap(video));
        // Tries fall at 0, 10 and 20 seconds; the wait of 25 ends before the fourth.
        Assert.Equal([0, 10, 20], ads.VideoRequests.Select(time => Math.Round(time - ads.VideoRequests[0])));

        (ads.HasNoFill, ads.FailsToDisplay) = (false, true);
        // The try at 30 seconds finds a video, which then fails to display. The panel must stay
        // open and no reward be counted.
        game.Wait(10).Tap(video).Wait(6);
        Assert.True(game.Shows("levelUpPanel"));
        Assert.Equal(0, Preferences.Instance.Rewarded_count);
    }

    [Fact]
    public void Interstitials_keep_every_pacing_rule_and_only_one_that_shows_excuses_an_absence()
    {
        var ads = new UnreliableAds();
        using var game = Play.Site(new Setup { Host = ads.Into, World = 2 });
        // Seconds before the first interstitial, between two of them, and after a rewarded video.
        var settings = Preferences.Instance;
        (settings.Interstitial_first_delay, settings.Interstitial_frequency, settings.Inter_pause_after_RV) = (20, 10, 30);

        GameManager.Instance.currentLevel = 1;
        Assert.False(Shows(), "before the first delay");
        game.Until(() => Time.UnscaledNow > 20);
        GameManager.Instance.currentLevel = 0;
        Assert.False(Shows(), "below the first level");
        GameManager.Instance.currentLevel = 1;
        ads.FailsToDisplay = true;
        Assert.False(Shows(), "when it cannot be displayed");
        ads.FailsToDisplay = false;
        // It shows straight after the failed attempt, so a failure does not start the pause
        // between ads.
        Assert.True(Shows());
        // Time spent with the ad open does not count towards the pause: 9 seconds after closing is
        // too soon, 10.5 is enough.
        game.Wait(9);
        Assert.False(Shows(), "too soon after the last");
        game.Wait(1.5);
        Assert.True(Shows());

        AdsIntegration.Instance.ShowRewarded(VideoButton(RewardType.DOUBLELEVELUP).Get<RewardButton>());
        game.Step().Tap("closeVideo").Wait(29);
        Assert.False(Shows(), "too soon after a video");
        game.Wait(1.5);
        Assert.True(Shows());
        // The third is the one after the video; the failed display left no event.
        Assert.Equal(3, game.Sent("analytics").Count(line => line == """ad_interstitial_shown {"placement":"level up"}"""));

        bool Shows()
        {
            AdsIntegration.Instance.ShowInterstitial();
            var shows = game.Step().Shows("houseVideo");
            // The flag drops to 0 only when an ad really opened, so a refused one does not excuse
            // the player's absence.
            Assert.Equal(shows ? 0 : 1, DataManager.Instance.ShowOfflineEarningAfterVideoAdd);
            if (shows)
            {
                // The close button is still locked after 1.8 seconds and works after 2.1.
                Assert.False(game.Wait(1.8).CanTap("closeVideo"));
                game.Wait(0.3).Tap("closeVideo");
            }

            return shows;
        }
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void Closing_a_level_up_brings_an_interstitial_unless_ads_were_removed(int removed, bool shows)
    {
        using var game = Play.Site(stored: [("IsAdsRemove", removed)]);
        Preferences.Instance.Interstitial_first_delay = 1;
        Assert.Equal(shows, game.TapWhenReady("levelUpButton").TapWhenReady("levelUpCloseButton").Wait(1).Shows("houseVideo"));
    }

    /// <summary>
    /// The video rewarded here is one more than the stored count, so 9 reaches the tenth. The tenth
    /// and fifteenth are reported only once 48 or 72 hours have passed; the twentieth and thirtieth
    /// need no wait.
    /// </summary>
    [Theory]
    [InlineData(9, 47, null)]
    [InlineData(9, 49, "10th_rv_first_48h")]
    [InlineData(14, 73, "15th_rv_first_72h")]
    [InlineData(19, 0, "20th_rewarded")]
    [InlineData(29, 0, "30th_rewarded")]
    public void Milestones_count_videos_and_hours_since_the_first_launch(int watched, int hours, string? expected)
    {
        using var game = Play.Launch(new Setup { Stored = [("consent_law_name", "NONE"), ("rewarded_count", watched)] }).Step(3);
        game.ShiftClock(hours * 3600);
        AdsIntegration.Instance.RewardedVideoRewardUser("unit");
        // Find returns null when no milestone line was sent, which matches the first row.
        Assert.Equal(expected, game.Sent("social").Find(line => line.Contains("th_")));
    }

    [Fact]
    public void Video_that_loads_after_the_site_was_left_skips_its_destroyed_buttons()
    {
        var ads = new UnreliableAds { HasNoFill = true };
        using var game = Play.Site(new Setup { Host = ads.Into });
        var button = VideoButton(RewardType.DOUBLELEVELUP).Get<RewardButton>();
        // Destroyed before any video has loaded, so the later load finds a button that is gone and
        // must leave its flag unset.
        button.Object.DestroyNow();
        ads.HasNoFill = false;
        game.Until(() => AdsIntegration.rvLoaded);
        Assert.False(button.rvLoaded);
    }

    [Fact]
    public void Banner_is_ready_from_its_request_until_it_is_destroyed_and_an_unknown_position_is_the_bottom()
    {
        using var game = Play.Launch();
        var handler = NorvexManager.Instance.adsManager;

        // 9 is no defined position; the cast lets it through, and the handler has to fall back to
        // the bottom.
        handler.RequestBanner("", (BannerPosition)9);
        Assert.True(handler.BannerAdUnitReady(""));
        Assert.Contains($"Banner created at {Anchor.Bottom}", game.Log.DebugLines);

        handler.DestroyBanner("", BannerPosition.BOTTOM);
        Assert.False(handler.BannerAdUnitReady(""));
    }

    /// <summary>
    /// Inactive objects are included because the button's panel may still be closed. First throws
    /// if no button has this reward.
    /// </summary>
    private static SceneObject VideoButton(RewardType reward) =>
        Scenes.FindAll<RewardButton>(includeInactive: true).First(button => button.myRewardType == reward).Object;
}
