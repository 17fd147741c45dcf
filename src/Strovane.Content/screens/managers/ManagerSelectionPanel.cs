using Strovane.Game.ConstructionSiteManagers;
using Strovane.Game.Subscription_Panel_Script;

namespace Strovane.Content;

/// <summary>The three ways to hire, each with its odds.</summary>
public static class ManagerSelectionPanel
{
    // An offer is as wide as a pop-up's content can be: the portrait, the name and the button above, the odds across the card
    // below them. Three offers stand at full size in a window 1350 units high, and leave a lesson's foreman room under them
    // in a tall one.
    private const float Width = Kit.WidestContent, Height = 298;
    private const float Edge = 16, TextLeft = 182;
    private const float ButtonWidth = 240, ButtonHeight = 100, ButtonTop = 78;

    /// <summary>One of the odds, two to a line, whose rank's name is "Légendaire" at longest.</summary>
    private const float ChanceWidth = 290, ChanceHeight = 44, OddsTop = 190;

    // Whether the free hire is ready, and when it will be, is written beside its button.
    private const float ReadyWidth = 200, ReadyX = -ButtonWidth / 2 - 12 - ReadyWidth / 2;

    public static SceneObject Build(ManagerSelection selection, SubscriptionManager membership)
    {
        selection.workerManagersSprites = Pictures(Manager.WorkerManager);
        selection.deliveryManagersSprites = Pictures(Manager.DeliveryManager);
        selection.managerImages = new Picture[3];

        var popUp = Kit.PopUp("managerSelection", "WORKER MANAGERS", selection.ClosePanel,
            Offer(NewManager.VideoAdManager, "ManagerOfferFree", out selection.managerImages[0], FreeHires(selection, membership)),
            Offer(NewManager.Gem100, "ManagerOfferRare", out selection.managerImages[1],
                GemHire("hireForFewGems", () => Preferences.Instance.RareManagerPrice, selection.HireManagerWith100Gems)),
            Offer(NewManager.Gem300, "ManagerOfferEpic", out selection.managerImages[2],
                GemHire("hireForManyGems", () => Preferences.Instance.EpicManagerPrice, selection.HireManagerWith300Gems)));

        // The rule writes the title, by the kind that is being hired.
        popUp.As(out selection.title);
        return popUp.With(selection);
    }

    private static Sprite[] Pictures(Manager kind) =>
        [.. new[] { Rank.Ordinary, Rank.Rare, Rank.Epic }.Select(rank => ManagerPortrait.OfRank(kind, rank))];

    private static SceneObject Offer(NewManager way, string name, out Picture portrait, SceneObject hire)
    {
        var odds = HiringOdds.Of(way);
        return Kit.Card(Width, Height,
            Kit.Picture(Art.Outlined(ManagerDress.PaleColourOf(odds[0].Rank), 30), 150, 164).Placed(Anchor.TopLeft, Edge + 75, -96),
            Kit.Icon(null, 146).Placed(Anchor.TopLeft, Edge + 75, -105).As(out portrait),
            Kit.Label(name, TextStyle.Heading.Left with { Size = 44 }, Width - TextLeft - Edge).Docked(Anchor.TopLeft, TextLeft, -14),
            hire.Placed(Anchor.TopRight, -Edge - ButtonWidth / 2, -ButtonTop - ButtonHeight / 2),
            Kit.Grid(2, 8, [.. odds.Select(chance => Chance(chance.Rank, chance.Percent))]).Docked(Anchor.TopLeft, Edge, -OddsTop));
    }

    private static SceneObject Chance(Rank rank, int percent) =>
        Kit.Slot(ChanceWidth, ChanceHeight,
            Kit.Tag(Kit.Text($"{percent}%", TextStyle.Heading with { Size = 30 }), ManagerDress.PaleColourOf(rank), 100, ChanceHeight)
                .Docked(Anchor.Left),
            Kit.Label(rank.ToString(), TextStyle.Small.Left with { Size = 30 }, ChanceWidth - 108).Docked(Anchor.Left, 108));

    private static SceneObject FreeHires(ManagerSelection selection, SubscriptionManager membership) =>
        Kit.Slot(ButtonWidth, ButtonHeight,
            Kit.Layer("rewardButton",
                Kit.VideoButton("ManagerHire", null, ButtonWidth, ButtonHeight).AsVideoButton(RewardType.HireManagerWithAds)
                    .As(out selection.hireButton).As(out membership.disableHireManagerWithAds),
                Kit.Button("ManagerHire", selection.HireManagerWithAd, Palette.Buy, ButtonWidth, ButtonHeight, Art.Star).Hidden()
                    .As(out membership.activeHireManagerWithOutAds),
                Kit.Tag(Kit.Label("ready", TextStyle.Caption), Palette.Buy, ReadyWidth, 52).Placed(ReadyX, 0).As(out selection.readyLabel),
                Kit.Tag(Kit.Text("", TextStyle.Caption)
                    .As(out selection.freeManagerTimeText), Palette.Slate, ReadyWidth, 52).Placed(ReadyX, 0).Hidden()
                    .As(out selection.freeManagerTextParent)).As(out selection.rewardButton),
            Kit.Button("ManagerFree", selection.HireManagerWithAd, Palette.Buy, ButtonWidth, ButtonHeight).Shining().Hidden()
                .Named("freeManagerButton").As(out selection.freeButton));

    private static SceneObject GemHire(string name, Func<int> price, Action hire)
    {
        var button = Kit.GemButton(0, hire, width: ButtonWidth, height: ButtonHeight).Named(name).As(out Label priceText);
        return button.With(new SettingPrice(priceText, price), new ShortOfGems(price));
    }
}
