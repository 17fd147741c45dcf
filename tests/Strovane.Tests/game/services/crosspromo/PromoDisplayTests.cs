/*
 * Tests what the player sees of an ad and what is counted for it. A PromoRig serves the ad, Show
 * asks for it, and taps go to the named objects of the display. Impressions are read from the
 * server's /seen/ requests, and clicks from the pages opened in the browser, which Clicks cuts
 * down to the part after "tapped/".
 */
using System.Text;
using Strovane.Game.Norvex;
using static Strovane.Game.Norvex.CPAdFormat;

namespace Strovane.Tests;

public sealed class PromoDisplayTests
{
    [Fact]
    public void Interstitial_counts_every_tap_and_closes_after_five_seconds_even_in_a_stopped_game()
    {
        using var rig = new PromoRig(new SampleAd(1, interstitial, "a.mp4"));

        // The header of a clip of ten seconds.
        rig.Media = "moov\0\0\0lmvhd\0\0\0\0dateDATE\0\0\0\u0002\0\0\0\u0014";
        var game = rig.Start().Game;
        // Stops the game's clock, so the countdown to the close button has to run on real time.
        Time.Scale = 0;

        Assert.Equal("1", rig.Show(interstitial));
        game.Tap("InterCanvas").Tap("InterCanvas").Tap("muteButton");
        // Two taps on the canvas make two clicks, while the tap on the mute button adds none.
        Assert.Equal(2, Clicks(rig).Length);
        Assert.True(game.Get<StillVideoPlayer>().IsMuted && rig.Logged("Inter Sound disabled"));
        Assert.False(game.Tap("muteButton").Get<StillVideoPlayer>().IsMuted);
        Assert.True(rig.Logged("Inter Sound enabled"));
        Assert.False(game.Wait(4).Shows("closeBtn"));

        game.Until(() => game.CanTap("closeBtn"), 1.2);
        // Five of the clip's ten seconds have passed, so the bar is half full.
        Assert.Equal(0.5, game.Get<StillVideoPlayer>().progress!.FillAmount, 0.02);
        game.Tap("closeBtn").Step();
        Assert.False(game.Shows("InterCanvas"));
        Assert.Equal(2, Clicks(rig).Length);
        Assert.Contains("interstitial starts", rig.Host.Heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Interstitial_whose_file_is_gone_or_empty_can_be_closed(bool isGone)
    {
        // The empty content is set before Start, which downloads it. The kit thus holds an empty
        // file, or none once it is deleted.
        using var rig = new PromoRig(new SampleAd(1, interstitial, "a.mp4")) { Media = "" }.Start();
        if (isGone)
            File.Delete(Path.Combine(rig.Cache, "a.mp4"));

        Assert.Equal("1", rig.Show(interstitial));

        // With nothing to play, the close button works without the five-second wait.
        Assert.False(rig.Game.Tap("closeBtn").Step().Shows("InterCanvas"));
    }

    [Fact]
    public void Square_shown_again_takes_the_new_ads_frame_badge_and_link()
    {
        using var rig = new PromoRig(
            new(1, square, "a.mp4") { Title = "Dig!", IsUrgent = true }, new(2, square, "b.mp4") { Priority = 2 }).Start();
        rig.Show(square, 2);
        var display = rig.Game.Get<SquareController>();
        Assert.Equal((0, true), (display.videoZone.AnchoredPosition.Y, display.notif.ActiveSelf));

        // Puts the second ad into the display that held the first. Ad 1 is urgent and titled, with
        // its frame at 0 and a badge; ad 2 moves the frame to 30 and drops the badge. The renewed
        // Init counts as another impression of ad 2.
        display.Init((CPDisplaySquare)rig.Host.Received[1]);
        rig.Game.Tap(display.redirectionBtn!).Tap(display.videoPlayer!.Object);

        Assert.Equal((30, false), (display.videoZone.AnchoredPosition.Y, display.notif.ActiveSelf));
        Assert.Equal(["/seen/1", "/seen/2", "/seen/2"], rig.Asked("/seen/").Select(request => request.Path));
        Assert.Equal(["2", "2"], Clicks(rig).Select(click => click[..1]));
    }

    [Fact]
    public void Native_shows_its_image_and_clicks_carry_the_saved_identifier()
    {
        using var rig = new PromoRig(new SampleAd(1, native, "a.png", "Mole Metro"));
        // Latin-1 maps each byte to the character of the same number, so the picture passes
        // through the Media string unchanged.
        rig.Media = Encoding.Latin1.GetString(SamplePictures.Png("mole-metro", 40, 22));
        for (var launch = 0; launch < 2; launch++)
        {
            rig.Start().Relaunch().Start().Show(native);
            rig.Game.Tap("providedBtn");
        }

        Assert.Equal(new Vector2(40, 22), rig.Game.Get<NativeController>().nativeImg.Sprite!.Size);
        Assert.True(rig.Game.ShowsText("Mole Metro"));
        Assert.Equal(2, Clicks(rig).Length);
        // Clicks from two launches reduce to one distinct text, so the identifier was saved and
        // not drawn again.
        Assert.Matches(@"^1\?remote_click_id=cp[0-9a-f]{32}$", Assert.Single(Clicks(rig).Distinct()));
    }

    [Theory]
    [InlineData("file:///")]
    [InlineData("/")]
    public void Tracking_links_that_are_no_web_addresses_are_not_followed(string start)
    {
        using var rig = new PromoRig(new SampleAd(1, native, "a.png"));
        // Swaps the server's address for the given start in the impression and click links,
        // leaving the media address as it was.
        rig.Document = rig.Document.Replace($"_link\":\"{rig.Server.Address}", $"_link\":\"{start}");

        Assert.Equal("", rig.Start().Show(native));
        rig.Game.Tap("providedBtn");

        Assert.Empty(rig.Game.OpenedPages);
    }

    /// <summary>What follows "tapped/" in each address that was opened in the browser.</summary>
    private static string[] Clicks(PromoRig rig) =>
        [.. rig.Game.OpenedPages.Select(page => page.Split("tapped/")[1])];
}
