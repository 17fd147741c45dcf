/*
 * Builds the widgets of the starter pack, the pro pack, the fifth-world deal and the two lasting
 * purchases, and ties them to their controllers. Each builder passes controller methods in as
 * button actions and writes the finished widgets back into controller fields through As(out ...).
 * The controllers therefore have to exist before a builder runs, and have to be the same instances
 * that the scene runs. Panels makes the pop-ups, while the three button methods make the rail
 * buttons that open them.
 */
using Strovane.Game.Managers;
using static Strovane.Content.OfferKit;

namespace Strovane.Content;

/// <summary>The panels of the timed offers and the lasting packs.</summary>
public static class OfferScreens
{
    /// <summary>
    /// The phrases are fixed text, not computed from what the grant methods give, so a change to a
    /// pack's contents has to be repeated here.
    /// </summary>
    public static (Sprite Icon, string Phrase)[] StartOfferPerks =>
        [(Art.Gems, "700 gems"), (Art.DoubleCoins, "Double money for 7 days"), (Art.BonusSpeed, "Workers 50% faster for 24 hours")];

    public static (Sprite Icon, string Phrase)[] ProPackPerks =>
        [(Art.Gems, "900 gems"), (Art.BoosterBoot, "Workers twice as fast for 36 hours")];

    /// <summary>
    /// Array order is the order in which the installer adds the panels to the scene's notices:
    /// three offers with countdowns first, then three questions without one. The starter pack
    /// appears in both groups, and both of its take buttons run grants.LimitedTimeOffer.
    /// </summary>
    public static SceneObject[] Panels(OfferParts parts)
    {
        // The locals refer to the same controller objects as parts does, so an out argument such
        // as offers.offerTimer fills the field of the real controller.
        var (offers, grants, pro, deal) = (parts.Offers, parts.Grants, parts.ProPack, parts.Deal);
        return
        [
            Kit.PopUp(nameof(offers.LimitedOfferPanel), "Starter pack", Palette.Close, parts.Gui.LimitedOfferHideBtn,
                Kit.Prize(Art.StarterToolbox, 360),
                Perks(Kit.ContentWidth, StartOfferPerks),
                Countdown(out offers.offerTimer),
                TakeButton(grants.LimitedTimeOffer).As(out offers.BeforeClaimBtn)).As(out offers.LimitedOfferPanel),

            Kit.PopUp(nameof(pro.proPackPanel), "Pro pack", Palette.Video, pro.HideProPackPanel,
                Kit.Prize(Art.ProHelmet, 360),
                Perks(Kit.ContentWidth, ProPackPerks),
                Countdown(out pro.offerTimer, "proOfferTimer"),
                TakeButton(grants.GetProPackDeal).Named("takeProPack")).As(out pro.proPackPanel),

            Kit.PopUp(nameof(deal.empireSatePanel), "Sky-high deal", Palette.Gem, deal.HideEmpireStatePanel,
                Kit.Prize(Art.TowerOfGems, 400),
                GemCount(PackGrantScript.FifthWorldGems),
                Kit.Paragraph("A tower of gems, only while you build your fifth monument."),
                Countdown(out deal.empireOfferTimerText),
                TakeButton(grants.GetEmpireStatePack).Named("takeFifthWorldDeal")).As(out deal.empireSatePanel),

            Question(nameof(offers.conformationLimitedOfferPanel), "Starter pack", Art.StarterToolbox,
                "Its boosts start right away and keep running while you are gone.",
                grants.LimitedTimeOffer, offers.OnHideLimitedOfferPanel).As(out offers.conformationLimitedOfferPanel),

            Question(nameof(offers.conformationDoubleEarningPanel), "Double earnings", Art.EndlessCoins,
                "Bricks, level-ups and VIP gifts pay twice as much, for good.",
                grants.DoubleEarning, offers.OnHideConformationDoubleEarningButtonClick).As(out offers.conformationDoubleEarningPanel),

            Question(nameof(offers.conformationRemoveallAds), "No ads", Art.NoAds,
                "No more ad breaks. Reward videos stay, for when you want them.",
                grants.AdsRemove, offers.OnClickHideRemoveAllAdsPanel).As(out offers.conformationRemoveallAds),
        ];
    }

    /// <summary>
    /// The button has its own countdown label, otherPanelOfferTime, apart from the panel's
    /// offerTimer, so the controller has two texts to keep in step. It starts hidden, and
    /// promotionIcon is the handle for showing it.
    /// </summary>
    public static SceneObject StartOfferButton(OfferParts parts) =>
        TimedButton(Art.StarterToolbox, Palette.Money, parts.Gui.GetLimitedOfferPanel, out parts.Offers.otherPanelOfferTime)
            .As(out parts.Offers.promotionIcon).Hidden();

    public static SceneObject ProPackButton(ProPackManager pro) =>
        TimedButton(Art.ProHelmet, Palette.Close, pro.ActiveProPackPanel, out pro.buttonOfferTimer).As(out pro.proPackButton).Hidden();

    public static SceneObject DealButton(EmpireStateManager deal) =>
        TimedButton(Art.TowerOfGems, Palette.Money, deal.ActiveEmpireStatePanel, out deal.empireOfferTimerTextButton)
            .As(out deal.empireStateButton).Hidden();

    /// <summary>
    /// Kit.Amount hands its label out separately, so the number is written after the part is built.
    /// The caller passes PackGrantScript's own constant, which keeps the panel in line with it.
    /// </summary>
    private static SceneObject GemCount(int gems)
    {
        var part = Kit.Amount(out var amount, Art.Gem);
        amount.Text = $"{gems}";
        return part;
    }

    /// <summary>
    /// The take button's name is derived from the panel's, so conformationRemoveallAds gets
    /// conformationRemoveallAdsTake. Renaming the controller field renames both objects, because
    /// the callers pass nameof.
    /// </summary>
    private static SceneObject Question(string name, string title, Sprite picture, string phrase, Action take, Action close) =>
        Kit.PopUp(name, title, close, Kit.Prize(picture), Kit.Paragraph(phrase, 3), TakeButton(take).Named(name + "Take"))
            .Tinted(Palette.DeepDimmer);
}
