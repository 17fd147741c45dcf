/*
 * Builds the pop-ups that announce a reward and wires each to the code that closes it or hands the
 * reward over. Panels creates its panel components first, because the builders then store labels
 * and pictures in them through out arguments. The finished pop-ups are kept in parts.Gui,
 * parts.Boosters and parts.FreeGems, and are also returned as an array for the caller to place in
 * the scene.
 */
using Strovane.Game.Helpers;
using Strovane.Game.Other;
using static Strovane.Content.OfferKit;

namespace Strovane.Content;

/// <summary>The panels that announce what the shop or the wheel has given. They lie over the pop-up that is open.</summary>
public static class ShopRewardScreens
{
    /// <summary>
    /// The shop's gift tile takes its title from this too, so the tile and the panel name the same
    /// amount.
    /// </summary>
    public const int FreeGift = 5;

    public static SceneObject[] Panels(OfferParts parts)
    {
        var (gui, boosters) = (parts.Gui, parts.Boosters);
        var gems = gui.diamondPanel = new DiamondRewardPanel { gemSprites = ShopScreen.GemPackPictures };
        var gift = new GemsPopUpPanel { gemsValue = FreeGift };
        var countdown = new RewardPanel();
        // ShopScreen.Build assigns ActiveButton when it lays out the free gems, so it has to run
        // before this.
        parts.FreeGems.ActiveButton.OnClick.Author(gift.ShowPanel);
        // The last panel's button reads gui.foreverEarningPanel only when clicked. The button is
        // made before its panel, so at this point there is no object to pass yet.
        return
        [
            Kit.PopUp(nameof(gui.diamondPanel), "Gems for you!", Palette.Gem, null,
                Kit.Prize(out gems.gemImage, Art.Gems, 360),
                Kit.Text("", TextStyle.Big).As(out gems.amountText),
                Collect(gems.OnCollectButtonClick, "collectGems")).With(gems),

            Kit.PopUp("gemsRewardPanel", "Gems for you!", Palette.Gem, null,
                Kit.Prize(out gift.gemImage, Art.GemGift, 360),
                Kit.Text("", TextStyle.Big).As(out gift.amountText),
                Kit.Paragraph("The next gift comes in four hours.", style: TextStyle.Small),
                Collect(gift.OnCollectButtonClick, "collectGift")).With(gift).As(out parts.FreeGems.gemsRewardPanel),

            Kit.PopUp(nameof(boosters.boosterPanel), "Booster on!",
                Kit.Prize(out boosters.iconImage, Art.BoosterCoffee, 360),
                Kit.Paragraph("Watch your crew pick up the pace."),
                Countdown(out countdown.timerText),
                Kit.Button("Great!", boosters.HideBoosterPanel, width: WideButton).Named("boosterPanelClose"))
                .With(countdown).As(out boosters.boosterPanel),

            Kit.PopUp(nameof(boosters.timeRewardPanel), "Payday!", Palette.Buy, null,
                Kit.Prize(Art.MoneyBag, 360),
                Kit.Amount(out boosters.timeTextAmount, Art.Coin, TextStyle.Winnings),
                Collect(boosters.OnTimeWarpCollectButtonClick, "collectTimeWarp")).As(out boosters.timeRewardPanel),

            Kit.PopUp(nameof(gui.foreverEarningPanel), "Double earnings", Palette.Buy, null,
                Kit.Prize(Art.EndlessCoins, 360),
                Kit.Paragraph("From now on you earn twice as much!"),
                Kit.Button("Great!", () => gui.foreverEarningPanel.SetActive(false), width: WideButton).Named("foreverEarningPanelClose"))
                .As(out gui.foreverEarningPanel),
        ];
    }

    private static SceneObject Collect(Action onClick, string name) =>
        Kit.Button("Collect", onClick, width: WideButton).Shining().Named(name);
}
