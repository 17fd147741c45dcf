using Strovane.Game.SecondSmartUi;

namespace Strovane.Tests;

public sealed class UpgradePanelLayoutTests
{
    // In the narrowest window, in the longer language, each page of either panel shows whole: nothing of it past the window's
    // edges, and every text at a readable size inside its box, the tabbed panel's discount stickers too.
    [Theory]
    [InlineData("smart", "openSmartPanel")]
    [InlineData("smart", "openSmartPanel truckButtonInWorkerPanel")]
    [InlineData("smart", "openSmartPanel ornamentButtonInWorkerPanel")]
    [InlineData("tabbed", "")]
    [InlineData("tabbed", "truckUpgradeButton")]
    public void Every_page_of_the_upgrade_panels_fits_the_narrowest_window_with_its_texts_readable(string settings, string taps)
    {
        var window = new Vector2(400, 900);
        var french = new Setup { Settings = settings, World = 2, Money = 1e7, Stored = [("CurrentLanguage", 1)], Options = new() { Size = window } };
        using var game = Play.Site(french).Wait(2.5);
        if (settings == "tabbed")
            game.Get<SmartTabUiManager>().ShowBannerOnButton(15);
        foreach (var tap in taps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            game.Tap(tap).Wait(0.6);
        game.Wait(0.5);

        var panel = game.Find(settings == "smart" ? "smartUiParent" : "SmartTabUi");
        var shown = game.Boxes.Where(box => box.W > 0 && box.H > 0 && box.Widget?.IsWithin(panel) == true).ToList();
        Assert.Contains(shown, box => box.IsTarget);
        Assert.Empty(shown.Where(box => box.X < -1 || box.Y < -1 || box.Rect.Max.X > window.X + 1 || box.Rect.Max.Y > window.Y + 1)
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
