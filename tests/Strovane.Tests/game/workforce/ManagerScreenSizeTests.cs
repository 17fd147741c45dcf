/*
 * Checks that every visible text in the delivery manager's panel, and then in the selection of
 * offers, keeps at least the line height that Canvas.SmallestLine gives for the window. The theory
 * runs once in a tall narrow window and once in a wide low one. TooSmall returns the text and
 * height of each offending box, so a failure names them; boxes without area are passed over.
 */
using Strovane.Game.ConstructionSiteManagers;

namespace Strovane.Tests;

public sealed class ManagerScreenSizeTests
{
    // The longest names of powers and ranks in French, which is the longer language.
    private static readonly RosterEntry[] Team =
    [
        new(Rank.Epic, ManagerType.TruckFrequency, 98, IsAssigned: true),
        new(Rank.Legendary, ManagerType.BrickQuality, 165),
        new(Rank.Ordinary, ManagerType.TruckSpeed, 28),
    ];

    [Theory]
    [InlineData(400, 900)]
    [InlineData(1280, 720)]
    public void Manager_panel_and_offers_stand_at_full_size_in_the_narrowest_and_the_lowest_window(int width, int height)
    {
        var window = new Vector2(width, height);
        var setup = ManagerPlay.Staffed([], Team);
        using var game = Play.Site(setup with { Stored = [.. setup.Stored, ("CurrentLanguage", 1)], Options = new() { Size = window } })
            .Wait(2);

        game.OpenPanel(Manager.DeliveryManager).Wait(0.5);
        // Of the three in Team only the first is assigned, so two cards must be listed. Without
        // them the check below would pass on an almost empty panel.
        Assert.Equal(2, ManagersHandler.Instance.deliveryUi.hiredManagersList.Count);
        Assert.Empty(TooSmall(game, window));

        game.Tap($"hire{Manager.DeliveryManager}").Until("managerSelection").Wait(0.5);
        Assert.Empty(TooSmall(game, window));
    }

    private static IEnumerable<string?> TooSmall(Driver game, Vector2 window) =>
        game.Boxes.Where(box => box.W > 0 && box.H > 0 && box.LineHeight < Canvas.SmallestLine(window) - 0.05f)
            .Select(box => $"{box.Text} {box.LineHeight:0.#}");
}
