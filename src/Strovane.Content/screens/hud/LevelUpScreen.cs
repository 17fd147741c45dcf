/*
 * Builds the level-up pop-up and the notice about missing gems, and wires their buttons to the
 * gameplay controller. As hands the panels, amounts and member buttons to fields of the controller
 * and the subscription, so both can reach them after Install has returned.
 */
namespace Strovane.Content;

public static class LevelUpScreen
{
    /// <summary>
    /// Goes both to the controller and onto the gem button, so that the price shown and the
    /// controller's number start out equal.
    /// </summary>
    private const int GemPrice = 5;

    public static void Install(GameplayScene scene)
    {
        var (gui, members) = (scene.Gui, scene.Subscription);
        gui.gemsNeedToBuyLevelUp5XBonus = GemPrice;

        // Kept in a local because the notice below needs this same button.
        var gemsClaim = Claims.GemButton(GemPrice, gui.OnLeveUp5xButtonClick).Named("levelUpGemsButton");
        scene.PopUps.With(Kit.PopUp("levelUpPanel", "Level up title",
            Claims.Prize(Art.Star),
            Kit.Amount(out gui.levelUpEarningAmountText, Art.Coin, TextStyle.Winnings),
            Kit.Space(4),
            Kit.Row(
                Claims.Card("x3", Palette.Gem, Claims.Amount().As(out gui.levelUp5XBonusText), gemsClaim),
                Claims.Card("x5", Palette.Video, Claims.Amount().As(out gui.levelUp2XBonusText),
                    Claims.VideoButton(RewardType.DOUBLELEVELUP).As(out members.disableLevelBtnWithAds),
                    Claims.MemberButton(gui.OnLevelUpx5ButtonClick, Claims.Amount().As(out gui.levelUp5XBonusTextWithoutAds))
                        .As(out members.activeLevelUpBtnWithOutAds))),
            Kit.Button("Claim collect", gui.OnLevelUpCloseButtonClick, width: 460).Named("levelUpCloseButton")).As(out gui.levelUpPanel));

        scene.Notices.With(Kit.PopUp("pnNoGems", "No gems title", Palette.Gem, gui.OnHideShopButtonClick,
            Kit.Icon(Art.Gems, 280),
            Kit.Paragraph("No gems text"),
            Kit.Button("No gems shop", gui.MoveToShop, width: 560, icon: Art.ShopFront).Named("noGemsShopButton"))
            .Tinted(Palette.DeepDimmer).As(out gui.pnNoGems));
        // Must follow the statement above, whose As sets pnNoGems.
        gui.pnNoGems.Add(new HideButtonOnEnable { button = gemsClaim.Get<Button>() });
    }
}
