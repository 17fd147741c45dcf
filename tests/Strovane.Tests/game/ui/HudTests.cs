/*
 * Covers the controls around the building site: upgrade prices, floating earnings, the back key,
 * settings, the world map and the safe area. Each test starts a game of its own at the site and
 * acts through the Driver, then reads labels or component state. Where the result depends on time,
 * as with the map's pages, the test waits for the movement to end before it reads.
 */
using Strovane.Game.Managers;
using Strovane.Game.SliderScripts;
using Strovane.Game.UiScripts;

namespace Strovane.Tests;

public sealed class HudTests
{
    [Theory]
    [InlineData("employeeCount")]
    [InlineData("employeeSpeed")]
    [InlineData("employeeEarning")]
    public void Upgrade_can_be_bought_with_exactly_its_price(string upgrade)
    {
        // One short of the price, so the button must refuse; with 500 the purchase leaves exactly
        // 0.
        using var game = Play.Site(money: 499, settings: "classic");
        Assert.False(game.CanTap(upgrade + "Button"));
        game.SetMoney(500).Tap(upgrade + "Button");
        Assert.Equal("0", game.TextOf("totalMoney"));
        Assert.Equal("lvl. 2", game.TextOf(upgrade + "LevelText"));
        Assert.NotEqual("500", game.TextOf(upgrade + "PriceText"));
    }

    [Fact]
    public void Earnings_landing_together_show_one_amount_and_none_over_the_counters()
    {
        using var game = Play.Site();
        var (gui, camera) = (GamePlayGui.Instance, Camera.Main!);
        var middle = camera.ScreenPointToRay(Screen.Size / 2);
        var ahead = middle.At(15);
        var counter = Canvas.WindowRect(gui.totalMoneyParent.Get<Box>()).Centre;
        var underCounter = camera.ScreenPointToRay(counter - new Vector2(0, 50));
        // Counts active children, because labels may already be there before the first call; the
        // test compares against that number.
        int Shown() => gui.parentTextPopUp.Children.Count(label => label.ActiveSelf);

        var before = Shown();
        var counts = new List<int>();
        // The second amount lands on the first and adds no label. The third lies six units to the
        // side and adds one. The fourth falls just under the money counter and adds none, which
        // gives 1, 1, 2, 2.
        foreach (var at in new[] { ahead - camera.Object.Right * 3, ahead - camera.Object.Right * 3, ahead + camera.Object.Right * 3,
            underCounter.At(15) })
        {
            gui.ShowTextPopUp(at);
            counts.Add(Shown() - before);
        }

        Assert.Equal([1, 1, 2, 2], counts);
    }

    [Fact]
    public void Back_key_asks_before_quitting_and_never_opens_over_a_pop_up()
    {
        // Escape is pressed with the settings open, where it must not bring up the question about
        // quitting.
        using var game = Play.Site(settings: "classic").Tap("settingsButton").Key(Key.Escape);
        Assert.False(game.Shows("exitPanel"));
        game.ClosePopUps().Key(Key.Escape).Tap("stayButton").Key(Key.Escape).Tap("exitButton");
        Assert.False(game.IsRunning);
    }

    [Fact]
    public void Silence_and_language_last_across_a_relaunch()
    {
        using var game = Play.Site(world: 2, settings: "classic");
        game.Tap("settingsButton").Tap("soundButton").Tap("dropdown").TapText("Français");
        Assert.True(game.ShowsText("Réglages"));
        Assert.StartsWith("Loyers", OfflineBonusManager.Instance.totalPassiveEarning.Text);
        // The relaunch shows that both choices were stored, not just applied to the running game.
        game.Relaunch().UntilSite();
        Assert.Equal(0, game.Runtime.MasterVolume);
        Assert.Equal("niv 0", game.TextOf("levelUpText"));
        Assert.StartsWith("Loyers", game.TextOf("totalPassiveEarning"));
    }

    /// <summary>
    /// Speed or distance turns the page. 80 pixels in 0.2 seconds is 400 a second and turns, while
    /// 50 in the same time is 250 and does not. 80 in 0.9 seconds is too slow, but 300 turns at
    /// either speed. A drag to the right on the first page stays there.
    /// </summary>
    [Theory]
    [InlineData(80, 0.2, 1)]
    [InlineData(50, 0.2, 0)]
    [InlineData(80, 0.9, 0)]
    [InlineData(300, 0.2, 1)]
    [InlineData(300, 0.9, 1)]
    [InlineData(-80, 0.2, 0)]
    public void Dragging_the_world_map_settles_on_a_whole_page(float pixelsLeft, double seconds, int page)
    {
        using var game = Play.Site(settings: "classic").Tap("worldButton");
        game.Drag(new Vector2(420, 520), new Vector2(420 - pixelsLeft, 520), seconds).Wait(2);
        // The position runs from 0 to 1 in twenty steps, so page 1 stands at 0.05.
        Assert.Equal(page / 20f, game.Get<HorizontalScrollSnap>().scrollRect.NormalizedPosition, 4);
        Assert.False(game.CanTap("visitButton"));
    }

    [Fact]
    public void Mouse_wheel_turns_the_world_map_by_whole_pages()
    {
        using var game = Play.Site(settings: "classic").Tap("worldButton");
        var middle = new Vector2(270, 480);
        // The first two movements come together and count as one page. After the pause a further
        // one counts anew, so the map ends on page 2 and not 3.
        game.Wheel(middle, -1).Wheel(middle, -0.2f).Wait(2).Wheel(middle, -1).Wait(2);
        Assert.Equal(2 / 20f, game.Get<HorizontalScrollSnap>().scrollRect.NormalizedPosition, 4);
    }

    [Fact]
    public void Bottom_inset_lifts_the_safe_area_by_half_as_much_again()
    {
        using var game = Play.Site(settings: "classic");
        game.Runtime.SafeArea = new Rect(0, 48, 540, 912);
        game.Get<CanvasHelper>().ApplySafeArea();
        var area = game.Find("SafeArea").Get<Box>();
        // The inset is 48 of 960, or 0.05, and half as much again is 0.075. The top anchor moves
        // up by the same extra 0.025, from 1 to 1.025, so the area keeps its height.
        Assert.Equal(0.075f, area.AnchorMin.Y, 4);
        Assert.Equal(1.025f, area.AnchorMax.Y, 4);
    }
}
