/*
 * Plays the classic panel's lessons through the Driver, by taps, keys and waits. One test walks
 * the whole way from launch to the first rent, and BuildMonument covers the long middle stretch
 * where the first building goes up. Each tap depends on the window the one before it opened, so
 * the steps cannot be reordered. A second test checks that the welcome text stays on screen long
 * enough to read, in two languages.
 */
using Strovane.Game.ConstructionSiteManagers;
using Strovane.Game.Helpers;

namespace Strovane.Tests;

public sealed class ClassicLessonTests
{
    /// <summary>
    /// In order of preference: BuildMonument taps the first of these that can be tapped.
    /// </summary>
    private static readonly string[] Upgrades = ["employeeCountButton", "employeeSpeedButton", "employeeEarningButton"];

    [Fact]
    public void New_player_is_led_by_tapping_alone_from_the_welcome_to_the_first_rent()
    {
        using var game = Play.Launch(new Setup { Settings = "classic" }).UntilSite().ClosePopUps();
        // The first tap must leave the window standing; it goes later, before upgradeWorkerPanel
        // comes up.
        Assert.True(game.Until("welcomeWindow").Tap("welcomeWindow").Shows("welcomeWindow"));
        game.Until("upgradeWorkerPanel").Step();
        Assert.False(game.CanTap("employeeSpeedButton"));
        game.Tap("employeeCountButton");
        // Fifteen taps bring boostFactor to 2 with the panel still open, and the sixteenth closes
        // it.
        for (var tap = 1; tap <= 15; tap++)
            game.Tap("tapTapPanel");
        Assert.Equal(2, game.Get<GameManager>().boostFactor);
        Assert.False(game.Tap("tapTapPanel").Shows("tapTapPanel"));
        game.TapWhenReady("lessonLevelUpButton").Tap("levelUpCloseButton");

        BuildMonument(game);
        game.TapWhenReady("tapToContinuePanel").Step(2).UntilSite().ClosePopUps().Until("worldPopUpPanel").Step();
        Assert.False(game.CanTap("ShopBtn"));
        game.Key(Key.Escape).Tap("stayButton").Wait(5).Tap("worldButton").Wait(3.1).Tap("earningPanel").Wait(2.1).Tap("previewPanel");

        // Read before the lesson's gem is tapped, so that the comparison back on the site shows a
        // gain of exactly one.
        var gems = game.Saved.GetInt("TotalDiamonds_", 0);
        game.Until(() => Scenes.Find<GemsTimerScript>() is not null).Wait(1);
        game.Tap("lessonGemButton").Wait(2).Tap("closeWorldButton").UntilSite();
        Assert.Equal(gems + 1, game.Gems);
        var before = game.Money;
        Assert.True(game.Wait(1).Money > before);
        Assert.True(game.ClosePopUps().Shows("totalPassiveEarning"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Welcome_can_be_read_whole_before_the_first_brick_may_end_it(int language)
    {
        using var game = Play.Launch(new Setup { Settings = "classic", Stored = [("CurrentLanguage", language)] }).Until("welcomeWindow");
        var words = Localization.Get("Lesson welcome");
        // The text must be complete and still be there 1.5 seconds later.
        Assert.True(game.UntilText(words).Wait(1.5).ShowsText(words));
    }

    private static void BuildMonument(Driver game)
    {
        var lessons = new Queue<(string Window, string Target)>(ManagerPlay.LessonTaps(Manager.WorkerManager));
        // Each pass plays five seconds, so 1800 gives up after 360 passes. A lesson goes before an
        // upgrade, and its target leaves the queue once its window shows.
        for (var second = 0; second < 1800 && !game.Shows("ornamentPanel"); second += 5)
        {
            // The manager's lessons come up half-way.
            if (lessons.TryPeek(out var lesson) && game.Shows(lesson.Window))
                game.TapWhenReady(lessons.Dequeue().Target);
            else if (Upgrades.FirstOrDefault(game.CanTap) is { } upgrade)
                game.Tap(upgrade);
            game.Wait(5);
        }

        for (var i = 0; i < 4; i++)
            game.Tap($"ornamentBuyButton{i}");
        game.Until("tapToContinuePanel");
    }
}
