using Strovane.Game.ConstructionSiteManagers;
using Strovane.Game.Subscription_Panel_Script;

namespace Strovane.Content;

/// <summary>The three ways to hire, each with its odds.</summary>
public static class ManagerSelectionPanel
{
    private const float ButtonWidth = 240;

    /// <summary>A row of odds, from the end of the portrait to a little short of the button.</summary>
    private const float ChanceWidth = ManagerCard.Width - 20 - ButtonWidth - 16 - 244;
    private const float ButtonHeight = 124;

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

    // The odds end before the button begins, which leaves the longest rank, "Légendaire", its whole width.
    private static SceneObject Offer(NewManager way, string name, out Picture portrait, SceneObject hire)
    {
        var odds = HiringOdds.Of(way);
        return Kit.Card(ManagerCard.Width, 310,
            Kit.Picture(Art.Outlined(ManagerDress.PaleColourOf(odds[0].Rank), 30), 200, 240).Placed(Anchor.Left, 122, 6),
            Kit.Icon(null, 196).Placed(Anchor.Left, 122, -8).As(out portrait),
            Kit.Label(name, TextStyle.Heading.Left with { Size = 44 }, 530).Docked(Anchor.TopLeft, 244, -24),
            Kit.Column(8, [.. odds.Select(chance => Chance(chance.Rank, chance.Percent))]).Docked(Anchor.TopLeft, 244, -100),
            hire.Placed(Anchor.BottomRight, -20 - ButtonWidth / 2, 96));
    }

    private static SceneObject Chance(Rank rank, int percent) =>
        Kit.Slot(ChanceWidth, 50,
            Kit.Tag(Kit.Text($"{percent}%", TextStyle.Heading with { Size = 30 }), ManagerDress.PaleColourOf(rank), 100, 50)
                .Docked(Anchor.Left),
            Kit.Label(rank.ToString(), TextStyle.Small.Left with { Size = 30 }, ChanceWidth - 108).Docked(Anchor.Left, 108));

    private static SceneObject FreeHires(ManagerSelection selection, SubscriptionManager membership) =>
        Kit.Slot(ButtonWidth, ButtonHeight,
            Kit.Layer("rewardButton",
                Kit.VideoButton("ManagerHire", null, ButtonWidth, ButtonHeight).AsVideoButton(RewardType.HireManagerWithAds)
                    .As(out selection.hireButton).As(out membership.disableHireManagerWithAds),
                Kit.Button("ManagerHire", selection.HireManagerWithAd, Palette.Buy, ButtonWidth, ButtonHeight, Art.Star).Hidden()
                    .As(out membership.activeHireManagerWithOutAds),
                Kit.Tag(Kit.Label("ready", TextStyle.Caption), Palette.Buy, 200, 52).Placed(0, 94).As(out selection.readyLabel),
                Kit.Tag(Kit.Text("", TextStyle.Caption)
                    .As(out selection.freeManagerTimeText), Palette.Slate, ButtonWidth, 52).Placed(0, 94).Hidden()
                    .As(out selection.freeManagerTextParent)).As(out selection.rewardButton),
            Kit.Button("ManagerFree", selection.HireManagerWithAd, Palette.Buy, ButtonWidth, ButtonHeight).Shining().Hidden()
                .Named("freeManagerButton").As(out selection.freeButton));

    private static SceneObject GemHire(string name, Func<int> price, Action hire)
    {
        var button = Kit.GemButton(0, hire, width: ButtonWidth, height: ButtonHeight).Named(name).As(out Label priceText);
        return button.With(new SettingPrice(priceText, price), new ShortOfGems(price));
    }
}
