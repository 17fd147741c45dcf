/*
 * Checks the world map in the classic interface: the paged window, its arrows, the visit to a
 * finished building and the older scrolling list. The world number passed to Play.Site counts from
 * 1 while entries count from 0, so world 4 means that entries 0 to 2 are finished and entry 3 is
 * under construction. Settings such as Idle_production and useNewWorldWindow are changed before
 * worldButton is tapped, because the tap is what brings up the map under test.
 */
using Strovane.Game.Other;
using Strovane.Game.SliderScripts;
using Strovane.Game.VelkoSdk.Scripts;

namespace Strovane.Tests;

public sealed class WorldMapTests
{
    [Fact]
    public void Each_page_knows_its_building_and_only_finished_ones_can_be_visited()
    {
        // Rents are stored for the three finished buildings; the last is large enough to show the
        // shortened form, 2500 as 2.5K.
        using var game = Play.Site(world: 4, settings: "classic", stored:
        [
            ("PassiveRentOfBuilding0", new Money(5).ToJson()),
            ("PassiveRentOfBuilding1", new Money(7).ToJson()),
            ("PassiveRentOfBuilding2", new Money(2500).ToJson()),
        ]).Tap("worldButton");
        var pages = game.Get<Slider>().grid.Children;
        var order = BuildingOrderManager.Instance;
        Assert.Equal(order.GetTotalBuildingsCount() + 1, pages.Count);
        Assert.Equal(pages.Count, game.Get<Slider>().paginationGrid.Children.Count);
        // The page after the last building carries no HouseProgress, which is why the loop below
        // leaves it out.
        Assert.Null(pages[^1].Find<HouseProgress>());

        var entries = pages.SkipLast(1).Select(page => page.Get<HouseProgress>()).ToArray();
        for (var place = 0; place < entries.Length; place++)
        {
            var entry = entries[place];
            Assert.Equal(place, entry.index);
            Assert.Equal(order.GetMyRecord(place).myName, entry.NameOfBuilding);
            Assert.Equal(Localization.Get(entry.NameOfBuilding), entry.txtName.Text);
            Assert.Equal($"{place + 1}", entry.txtMyID.Text);
            // Place 3 is the current site: lower places are complete and earn rent, higher ones
            // are covered, and it alone shows its worker count.
            Assert.Equal(place < 3, entry.completed.ActiveInHierarchy);
            Assert.Equal(place > 3, entry.deactivePanel.ActiveInHierarchy);
            Assert.Equal(place == 3, entry.workerCount.ActiveInHierarchy);
            Assert.Equal(place < 3, entry.passiveIncomeOfBuilding.Object.ActiveInHierarchy);
        }

        Assert.Equal(1, entries[2].fillBar.FillAmount);
        Assert.EndsWith("2.5K", entries[2].passiveIncomeOfBuilding.Text);
        Assert.Equal($"1/{EmployeeSpawner.Instance.MaxEmployeesSpawn}", entries[3].employeeCountText.Text);

        // One turn from the first page leads to the second building, so the visited scene's title
        // must begin with 2. The title is read only after the download flag is set.
        game.Tap("worldNextButton").Wait(2).Tap("visitButton").Until(() => WorldScene.Current is { flagDownloaded: true });
        Assert.StartsWith("2.  ", game.TextOf("txtTitle"));
    }

    [Fact]
    public void Arrows_grey_where_there_is_no_page_to_turn_to()
    {
        using var game = Play.Site(world: 2, settings: "classic").Tap("worldButton").Wait(1);
        var pages = game.Get<Slider>().grid.Children.Count;
        Assert.Equal((false, true), (game.CanTap("worldPreviousButton"), game.CanTap("worldNextButton")));

        // The map opens on the first page, so one turn fewer than there are pages reaches the
        // last.
        for (var page = 1; page < pages; page++)
            game.Tap("worldNextButton").Wait(0.5);
        Assert.Equal((true, false), (game.CanTap("worldPreviousButton"), game.CanTap("worldNextButton")));
    }

    [Fact]
    public void Without_idle_production_no_entry_shows_a_rent()
    {
        using var game = Play.Site(world: 3, settings: "classic");
        Preferences.Instance.Idle_production = 0;
        game.Tap("worldButton");
        Assert.All(Scenes.FindAll<HouseProgress>(), entry => Assert.False(entry.passiveIncomeOfBuilding.Object.ActiveInHierarchy));
    }

    [Fact]
    public void Old_list_holds_the_series_and_what_is_to_come()
    {
        using var game = Play.Site(world: 2, settings: "classic");
        // Sends the next tap on worldButton to the older list instead of the paged window.
        game.Get<UiWorldOrderManager>().useNewWorldWindow = false;
        game.Tap("worldButton").Wait(0.5);
        var list = game.Get<UiWorldOrderManager>().contentPanel;
        var count = BuildingOrderManager.Instance.GetTotalBuildingsCount();
        Assert.Equal(count + 1, list.Object.Children.Count);
        // The content height must fit the entries exactly, including the extra one after the
        // buildings.
        Assert.Equal((count + 1) * UiWorldOrderManager.ItemHeight, list.Size.Y, 1);
        Assert.Equal("Brandenburg Gate", list.Object.Children[1].Get<HouseProgress>().txtName.Text);
    }
}
