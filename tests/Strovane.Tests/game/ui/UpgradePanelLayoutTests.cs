using Strovane.Game.SecondSmartUi;

namespace Strovane.Tests;

public sealed class UpgradePanelLayoutTests
{
    private static readonly Vector2 Narrowest = new(400, 900);
    private static readonly Vector2 Phone = new(540, 960);

    // In the longer language each page of either panel shows whole in the narrowest window and in a phone's, and again after
    // the window has been resized from one to the other while it is open: nothing of it past the window's edges, no two of
    // its buttons on each other, every text readable and inside its box, the tabbed panel's discount stickers too.
    [Theory]
    [InlineData("smart", "openSmartPanel", false)]
    [InlineData("smart", "openSmartPanel truckButtonInWorkerPanel", true)]
    [InlineData("smart", "openSmartPanel ornamentButtonInWorkerPanel", false)]
    [InlineData("tabbed", "", true)]
    [InlineData("tabbed", "truckUpgradeButton", false)]
    public void Every_page_of_the_upgrade_panels_shows_whole_with_its_texts_readable_as_the_window_narrows_or_widens(
        string settings, string taps, bool opensNarrowest)
    {
        var (first, then) = opensNarrowest ? (Narrowest, Phone) : (Phone, Narrowest);
        var french = new Setup
        {
            Settings = settings,
            World = 2,
            Money = 1e7,
            Stored = [("CurrentLanguage", 1)],
            Options = new() { Size = first },
        };
        using var game = Play.Site(french).Wait(2.5);
        if (settings == "tabbed")
            game.Get<SmartTabUiManager>().ShowBannerOnButton(15);
        foreach (var tap in taps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            game.Tap(tap).Wait(0.6);

        var panel = game.Find(settings == "smart" ? "smartUiParent" : "SmartTabUi");
        AssertShowsWhole(game.Wait(0.5), panel, first);
        Runtime.Current.ScreenSize = then;
        AssertShowsWhole(game.Step(2), panel, then);
    }

    private static void AssertShowsWhole(Driver game, SceneObject panel, Vector2 window)
    {
        var shown = game.Boxes.Where(box => box.W > 0 && box.H > 0 && box.Widget?.IsWithin(panel) == true).ToList();
        var targets = shown.Where(box => box.IsTarget).ToList();
        Assert.NotEmpty(targets);
        Assert.Empty(shown.Where(box => box.X < -1 || box.Y < -1 || box.Rect.Max.X > window.X + 1 || box.Rect.Max.Y > window.Y + 1)
            .Select(box => box.Name));
        Assert.Empty(targets.SelectMany(one => targets.Where(other => other != one && !one.Widget!.IsWithin(other.Widget!)
            && !other.Widget!.IsWithin(one.Widget!) && one.Rect.Overlap(other.Rect) is { Width: > 1, Height: > 1 }))
            .Select(box => box.Name));
        Assert.Empty(shown.Where(box => box.LineHeight < Canvas.SmallestLine(window)).Select(box => box.Text));

        var labels = panel.InChildren<Label>().Where(label => label.Object.ActiveInHierarchy && label.Text.Length > 0);
        Assert.Empty(labels.Where(Overflows).Select(label => label.Text));
    }

    private static bool Overflows(Label label)
    {
        var layout = new TextLayout();
        layout.Fit(label);
        return layout.Overflows;
    }
}
