using Strovane.Game.Other;
using Strovane.Game.SliderScripts;

namespace Strovane.Content;

/// <summary>The world map and its button. It has two windows, of which the scene chooses one: a carousel, and the older list.</summary>
public static class WorldMapScreen
{
    public const float Width = Kit.ContentWidth;

    /// <summary>
    /// In a tall window the map stands this much above the middle, which leaves room under it for the foreman's lessons. A
    /// wide window is too low for that room, and the map stands in the middle at full size.
    /// </summary>
    public const float Lift = 80;

    /// <summary>Where a finished building's visit button stands, from the middle of the map when it is not lifted.</summary>
    public const float VisitButtonY =
        (Kit.RoomUnderContent - Kit.RoomUnderTitle) / 2 + (Height - WorldMapEntries.PageHeight) / 2 + WorldMapEntries.VisitButtonY;

    // A page and the row of dots under it, and no more, so that the lowest window shows the pop-up all but at full size.
    private const float Height = WorldMapEntries.PageHeight + 30;

    public static void Install(GameplayScene scene)
    {
        var gui = scene.Gui;
        var windows = new UiWorldOrderManager
        {
            useNewWorldWindow = true,
            itemPrefab = new Template(WorldMapEntries.ListItem),
            comingSoonItem = new Template(WorldMapEntries.ComingSoonItem),
        };
        scene.WorldButton = scene.LeftRail.AddChild(Kit.IconButton(Art.WorldMap, gui.OnWorldButtonClick, "Hud world").Named("worldButton"));
        scene.PopUps.With(Kit.PopUp("worldPanel", "World title", gui.OnHideWorldButton,
            Kit.Slot(Width, Height, Carousel().As(out windows.newWindow), List(windows).Hidden().As(out windows.oldWindow)))
            .With(windows).As(out gui.worldPanel));
        gui.worldPanel.Children[0].Placed(0, Lift).PlacedWhenWide(Anchor.Centre);
    }

    private static SceneObject Carousel()
    {
        var view = Kit.SideScroll(Width, WorldMapEntries.PageHeight, 0, out var pages).Named("worldPages").Docked(Anchor.Top);
        // Small enough that a dot for every monument fits across the page.
        var dots = Kit.Row(8).With(new ToggleGroup()).Placed(Anchor.Bottom, 0, 14);
        var snap = new HorizontalScrollSnap { scrollRect = view.Get<ScrollView>(), pagination = dots };
        snap.scrollRect.Glides = false;
        view.With(snap, new NextPageHeadStart(snap), new Slider
        {
            grid = pages.Object,
            panelToSpawn = new Template(WorldMapEntries.Page),
            comingSoonPanel = new Template(WorldMapEntries.ComingSoonPage),
            paginationGrid = dots,
            pageDotTemplate = new Template<Toggle>(() => Kit.PageDot(20)),
            horizontalScrollSnap = snap,
        });

        var hint = Kit.Tag(Kit.Label("World swipe", TextStyle.Caption), Palette.Slate, 460, 68).Named("swipeHint").Placed(0, -120);
        view.Add(new EnableObjsOnDeActiveThis { ObjectsToPopUp = [hint] });
        var previous = Kit.RoundButton(Art.ChevronLeft, snap.SlidePrev, 100).Named("worldPreviousButton").Placed(Anchor.Left, 0, 110);
        var next = Kit.RoundButton(Art.ChevronRight, snap.SlideNext, 100).Named("worldNextButton").Placed(Anchor.Right, 0, 110);
        (snap.previousButton, snap.nextButton) = (previous.Get<Button>(), next.Get<Button>());
        return Kit.Slot(Width, Height, view, dots, hint, previous, next);
    }

    // The list makes its content taller itself, item by item.
    private static SceneObject List(UiWorldOrderManager windows)
    {
        var list = Kit.Scroll(Width, Height, out windows.contentPanel).Stretched();
        var column = windows.contentPanel.Object.Sized(Width, 0).Get<Layout>();
        (column.Spacing, column.Padding, column.Alignment) = (0, default, Anchor.Top);
        return list;
    }
}
