using Strovane.Game.Helpers;
using Strovane.Game.Other;

namespace Strovane.Content;

/// <summary>One building on the world map, as a page of the carousel or as an item of the list.</summary>
public static class WorldMapEntries
{
    /// <summary>Low enough that the map stands whole, at full size, in the lowest window.</summary>
    public const float PageHeight = 930;

    /// <summary>Where a finished building's visit button stands, from the middle of its page.</summary>
    public const float VisitButtonY = StatusY + VisitY;

    private const float StatusY = -339;

    private const float VisitY = -66;

    private const float Width = WorldMapScreen.Width;

    /// <summary>The postcard of a page, which leaves room on either side for the buttons that turn the pages.</summary>
    private const float PagePostcard = 440;

    // An item of the list keeps the width of its text, which the rent needs in French, and its postcard takes what is left.
    private const float ItemText = 452;
    private const float ItemPostcard = Width - ItemText - 36;
    private const float ItemTextX = Width / 2 - 10 - ItemText / 2;

    public static SceneObject Page()
    {
        var house = new HouseProgress();
        return Kit.Slot(Width, PageHeight,
            Kit.Text("", TextStyle.Heading with { Size = 56 }, Width).Placed(0, 428).As(out house.txtName),
            Postcard(house, PagePostcard).Placed(0, 91),
            Status(house, Width - 50).Placed(0, StatusY)).Named("worldPage").With(house);
    }

    public static SceneObject ListItem()
    {
        var house = new HouseProgress();
        return Kit.Slot(Width, UiWorldOrderManager.ItemHeight, Kit.Card(Width, 360,
            Postcard(house, ItemPostcard).Placed(Anchor.Left, 20 + ItemPostcard / 2, 4),
            Kit.Text("", TextStyle.Heading with { Size = 38 }, ItemText).Placed(ItemTextX, 132).As(out house.txtName),
            Status(house, ItemText).Placed(ItemTextX, -26))).Named("worldItem").With(house);
    }

    public static SceneObject ComingSoonPage() => Kit.Slot(Width, PageHeight,
        Kit.Label("World soon", TextStyle.Heading with { Size = 56 }, Width).Placed(0, 428),
        Kit.Icon(Art.Postcard, PagePostcard).Placed(0, 91).With(Kit.Icon(Art.Crane, PagePostcard * 0.72f).Placed(0, -8)),
        Kit.Paragraph("World soon text", width: Width - 50).Placed(0, -320));

    public static SceneObject ComingSoonItem() => Kit.Slot(Width, UiWorldOrderManager.ItemHeight, Kit.Card(Width, 360,
        Kit.Icon(Art.Postcard, ItemPostcard).Placed(Anchor.Left, 20 + ItemPostcard / 2, 4).With(Kit.Icon(Art.Crane, ItemPostcard * 0.72f)),
        Kit.Label("World soon", TextStyle.Heading, ItemText).Placed(ItemTextX, 4)));

    /// <summary>The monument in blueprint blue, which its colours fill from the ground up as it is built.</summary>
    private static SceneObject Postcard(HouseProgress house, float size)
    {
        var picture = Kit.Icon(null, size * 0.92f).As(out house.fillImageHouse);
        house.fillImageHouse.FillMode = FillMode.BottomToTop;
        var shadow = Kit.Icon(null, size * 0.92f).Tinted(Color.Hex("#6A94DC")).With(new SameSprite(house.fillImageHouse));
        var badge = Math.Max(76, size * 0.17f);
        return Kit.Icon(Art.Postcard, size).With(shadow, picture,
            Kit.Slot(badge, badge,
                Kit.Icon(Art.RoundFace(Palette.Ribbon), badge).As(out house.idUnlocked),
                Kit.Icon(Art.RoundFace(Color.Hex("#E4E8F0")), badge).As(out house.idLocked),
                Kit.Text("", new TextStyle(badge * 0.48f, Color.White), badge).Placed(0, 2).As(out house.txtMyID)
                    .With(new ChangeColor()))
                .Placed(Anchor.TopLeft, badge * 0.3f, -badge * 0.3f));
    }

    private static SceneObject Status(HouseProgress house, float width) => Kit.Slot(width, 250,
        Kit.Slot(width, 250,
            Kit.Bar(out house.fillBar, width, 56).Placed(0, 96),
            Kit.Pill(out house.employeeCountText, Art.HardHat, 300, 84).Placed(0, -30).As(out house.workerCount),

            // Only a finished building has this button: the viewer cannot show any other.
            Kit.Slot(width, 250,
                Kit.Icon(Art.Tick, 84).Placed(Anchor.Right, -30, 104),
                VisitButton(house).Placed(0, VisitY))
                .As(out house.completed),
            Kit.Amount(out house.passiveIncomeOfBuilding, Art.Coin, TextStyle.Body with { Size = 36 }, width).Placed(0, 34))
            .As(out house.activePanel),
        Kit.Slot(width, 250,
            Kit.Icon(Art.Lock, 116).Placed(0, 62),
            Kit.Paragraph("World locked", 2, TextStyle.Small with { Size = 34 }, width).Placed(0, -52)).As(out house.deactivePanel));

    /// <summary>
    /// While the second monument is built, a gem on the button tells a new landlord what a visit brings. Its plus sign says
    /// that the gems are gained: a gem alone on a button reads as its price.
    /// </summary>
    private static SceneObject VisitButton(HouseProgress house)
    {
        var gem = Kit.Row(0, Kit.Text("+", TextStyle.Hud with { Size = 48 }, 34), Kit.Icon(Art.Gem, 60))
            .Named("visitGem").Placed(Anchor.Right, -64, 4).Hidden();
        var button = Kit.Button("World visit", house.OnClickWorldItem, width: 460, height: 116).Named("visitButton");
        button.Tag = "Pre";
        return button.With(gem, new SceneObject("visitHint").With(new FindObjectOfType { obj = gem }));
    }
}
