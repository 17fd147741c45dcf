using Strovane.Game.Helpers;
using Strovane.Game.Managers;
using static Strovane.Content.OfferKit;

namespace Strovane.Content;

/// <summary>The shop: offers first, then gems, what gems buy, and the lasting packs. Nothing in it costs real money.</summary>
public static partial class ShopScreen
{
    /// <summary>The width of the shop's column, and of every card in it: as wide as a pop-up may be, for the narrowest window.</summary>
    public const float Width = Kit.WidestPanel;
    private const float Gap = 20;
    private const float Third = (Width - 2 * Gap) / 3;

    public static Sprite[] GemPackPictures => [Art.GemsOnTrowel, Art.GemPouch, Art.GemBucket, Art.GemBarrow, Art.GemChest, Art.GemTruck];

    public static SceneObject Build(OfferParts parts)
    {
        var (gui, offers) = (parts.Gui, parts.Offers);
        var scroll = Kit.Scroll(Canvas.Width, 0, out var content,
        [
            .. OfferEntries(parts),
            Heading("Free gems"),
            FreeGems(parts.FreeGems),
            Heading("Gem packs"),
            Kit.Grid(3, Gap, [.. GemPackPictures.Select((picture, index) => GemPack(parts.Grants, picture, index))]),
            Heading("Speed boosters"),
            .. Boosters(parts.Boosters),
            Heading("Time warps"),
            Warps(parts.Boosters),
            Heading("Yours for good"),
            .. LastingPacks(parts),
        ]);

        // The offers on show decide the content's height, and the rows share out what is left over.
        var column = content.Object.Get<Layout>();
        column.FitsContent = false;
        column.Alignment = Anchor.Top;
        column.Padding = new Insets(0, 16, 0, 40);
        content.AnchorMin = Anchor.TopLeft;
        content.AnchorMax = Anchor.TopRight;
        content.Object.With(new SpreadRows(), new NewShopAnchoringScript());
        gui.viewOfInappPanel = content;

        var heights = new ContentScript
        {
            limitedOfferPanel = offers.limitedOfferPanelDisable,
            limitedOfferTimePanel = offers.limitedClaimedPanel,
            proPackPanel = offers.proPackInAppPanel,
            rareManagerPanel = offers.legendaryManagerPack,
            contentTransform = content,
        };
        var marker = new EnableObject2 { obj = parts.FreeGems.Gems5Notification };
        return Kit.Dimmer(nameof(gui.newAppPanel)).Hidden().With(heights, marker).As(out gui.newAppPanel).With(
            Kit.Plate(0, 0, Palette.Panel, 2).Stretched(),
            // The list starts under the ribbon's tails, so that no heading or card scrolls up against them.
            scroll.Named("shopScroll").Stretched(new Insets(0, 324, 0, 0)),
            Kit.Plate(0, 156, Palette.Ribbon, 2).Across(156),
            Kit.Picture(Art.ShopAwning, 0, 126).Across(126, -150),
            Kit.Ribbon("Shop", 560).Placed(Anchor.Top, 0, -232),
            // Beside the ribbon where the counters take their whole row.
            HudScreen.LoweredWhenNarrow(Kit.CloseButton(gui.OnInAppHideButtonClick).Named("newAppPanelClose").Placed(Anchor.TopRight, -88, -76),
                156));
    }

    /// <summary>Hangs the free gems' badge under the shop button, over a rail that moves down to make room for it.</summary>
    public static void HangBadge(GameplayScene scene, NewShopScript free)
    {
        var rail = free.layoutParent = scene.LeftRail.Get<Box>();
        var group = Kit.Slot(0, 0).Named("shopButtonGroup").Placed(Anchor.TopLeft, HudScreen.RailMiddle, rail.AnchoredPosition.Y - 24);
        var label = Kit.Label("Free!", TextStyle.Caption with { Size = 34 });
        label.Get<Label>().Icon = Art.Gem;
        var badge = Kit.Tag(label, Palette.Close, 220, 56).Breathing().Placed(0, -170).Hidden().As(out free.Shop_Button_Notify);
        scene.Hud.AddChild(group)
            .With(scene.Gui.ShopBtn.Placed(0, -46), badge, scene.LeftRail.Placed(Anchor.Centre, 0, NewShopScript.GroupRestY));
    }

    private static SceneObject Heading(string phrase) =>
        Kit.Slot(Width, 84,
            Kit.Plate(Width, 10, Palette.Well, 5),
            Kit.Tag(Kit.Label(phrase, TextStyle.Hud with { Size = 42 }), Palette.Slate, 560, 76));

    /// <summary>A tall card: a title, a picture on its glow, and a button.</summary>
    private static SceneObject Tile(float width, float height, Color color, SceneObject title, Sprite picture, SceneObject button) =>
        Kit.Card(width, height, color,
            Kit.Icon(Art.Glow, Math.Min(290, width - 10)).Placed(Anchor.Top, 0, -166),
            Kit.Icon(picture, Math.Min(176, width - 50)).Placed(Anchor.Top, 0, -166),
            title.Placed(Anchor.Top, 0, -46),
            button.Placed(Anchor.Bottom, 0, 76));

    /// <summary>A wide card: a picture beside a title over two lines of text, and under them whatever is to be pressed.</summary>
    private static SceneObject Strip(Color color, Sprite picture, string title, string phrase, params SceneObject[] buttons) =>
        Strip(color, picture, title, phrase, Kit.Slot(StripButton, 110, buttons));

    private static SceneObject Strip(Color color, Sprite picture, string title, string phrase, SceneObject under) =>
        Kit.Card(Width, 330, color,
            Kit.Icon(picture, 156).Placed(Anchor.Left, 104, 4),
            Kit.Label(title, TextStyle.Heading.Left with { Size = 44 }, StripText).Docked(Anchor.TopLeft, 190, -30),
            Kit.Paragraph(phrase, 2, TextStyle.Small.Left, StripText).Docked(Anchor.TopLeft, 190, -92),
            under.Placed(Anchor.BottomRight, -30 - under.Get<Box>().Size.X / 2, 84));

    private const float StripText = Width - 190 - 30;
    private const float StripButton = 280;

    private static SceneObject FreeGems(NewShopScript free)
    {
        const float width = (Width - Gap) / 2;
        const float button = width - 44;
        var claim = Kit.Slot(button, 104,
            Kit.Button("Claim gift", free.ButtonClick, width: button, height: 104).Shining().As(out free.ActiveButton),
            Kit.TextButton("", null, width: button, height: 104, icon: Art.Clock).As(out free.DisableButton).As(out free.GemsTimer).Hidden());
        free.DisableButton.Interactable = false;
        var video = Kit.VideoButton("Get it free", null, button, 104).AsVideoButton(RewardType.GetGems).Named("freeGemsVideo");
        return Kit.Row(Gap,
            Tile(width, 380, Mint, GemTitle(ShopRewardScreens.FreeGift), Art.GemGift, claim)
                .With(Kit.Badge().Placed(Anchor.TopRight, -42, -40).As(out free.Gems5Notification)),
            Tile(width, 380, Cream, GemTitle(0).With(new FreeRewardGems()), Art.GemReel, video));
    }

    private static SceneObject GemPack(PackGrantScript grants, Sprite picture, int index) =>
        Tile(Third, 380, Lilac, GemTitle(PackGrantScript.GemPacks[index]), picture,
            Kit.Button("Take it", () => grants.GetGemPack(index), width: Third - 24, height: 104).Named($"gemPack{index}"));

    private static SceneObject GemTitle(int gems)
    {
        var title = Kit.Text($"{gems}", TextStyle.Hud, Third - 30);
        title.Get<Label>().Icon = Art.Gem;
        return title;
    }

    private static SceneObject[] LastingPacks(OfferParts parts)
    {
        var offers = parts.Offers;
        var doubling = TakeButton(parts.Grants.DoubleEarning, StripButton, 110).Breathing(0.03f)
            .As(out offers.doubleEarningActiveBtn).As(out offers.doubleEarningShiningEffects);
        return
        [
            Strip(Cream, Art.EndlessCoins, "Double earnings", "Everything you build pays twice as much.",
                    doubling, Owned(StripButton).As(out offers.doubleEarningDisableBtn))
                .With(Details("doubleEarningDetails", offers.DoubleCurrencyForever, doubling)),
            Strip(Palette.Sky, Art.NoAds, "No ads", "Level up without an ad break.",
                    Kit.Button("Take it", parts.Grants.AdsRemove, width: StripButton, height: 110).As(out offers.adsActiveBtn),
                    Owned(StripButton).As(out offers.adsDisableBtn))
                .With(Details("noAdsDetails", offers.OnclickRemoveAllAdsPanel, offers.adsActiveBtn)),
        ];
    }

    /// <summary>A question mark that tells more of a pack, for as long as the pack is offered.</summary>
    private static SceneObject Details(string name, Action onClick, SceneObject takeButton)
    {
        var mark = Kit.PictureButton(Art.RoundFace(Palette.Ribbon), onClick, 68, 68).Named(name).Placed(Anchor.TopLeft, 42, -42)
            .With(Kit.Text("?", TextStyle.Caption with { Size = 40 }, 60).Placed(0, 3));
        takeButton.Add(new ShowsAlong(mark));
        return mark.Hidden();
    }
}
