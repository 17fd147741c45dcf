/*
 * Builds the offers that open the shop's list: the starter pack, the strip that stands for it once
 * claimed, the Pro pack and the manager pack. The starter pack begins visible, while the strip and
 * the Pro pack begin hidden; they are stored in parts.Offers so that they can be switched later.
 */
using static Strovane.Content.OfferKit;

namespace Strovane.Content;

public static partial class ShopScreen
{
    private static SceneObject[] OfferEntries(OfferParts parts)
    {
        var (offers, pro, week) = (parts.Offers, parts.ProPack, parts.Week);
        // The starter card is itself a button for MakeLimitedOffer, while the button on it calls
        // MakeLimitedOffer2. The manager pack is not built here, so offers.legendaryManagerPack
        // must be assigned beforehand.
        return
        [
            Hero("Starter pack", Palette.Close, Art.StarterToolbox, OfferScreens.StartOfferPerks, Countdown(out offers.mainOfferTimer),
                    TakeButton(offers.MakeLimitedOffer2).Named("shopStartOffer"))
                .With(new Button(offers.MakeLimitedOffer) { ShowsState = false }).As(out offers.limitedOfferPanelDisable),

            Strip(Cream, Art.StarterToolbox, "Starter pack", "Your money is doubled until the time runs out.",
                    Kit.Row(16,
                        Kit.Text("", TextStyle.Hud.Right, 220).As(out week.daysLeft),
                        Kit.Tag(Kit.Text("", TextStyle.Caption).As(out week.SevenDayOfferTimer), Palette.Slate, 240, 60)))
                .As(out offers.limitedClaimedPanel).Hidden(),

            Hero("Pro pack", Palette.Video, Art.ProHelmet, OfferScreens.ProPackPerks, Countdown(out pro.inAppOfferTimer),
                    TakeButton(pro.ShowProPackPanelOverShop).Named("shopProPack"))
                .As(out offers.proPackInAppPanel).Hidden(),

            offers.legendaryManagerPack,
        ];
    }

    // Under the ribbon the picture stands on the left, and the countdown over the button on the right; the perks take the
    // card's width below them, low, so that the longest keeps to two lines in either language.
    private static SceneObject Hero(
        string title, Color ribbon, Sprite picture, (Sprite Icon, string Phrase)[] perks, SceneObject countdown, SceneObject button) =>
        Kit.Card(Width, 470 + perks.Length * (PerkHeight + 12), Color.White,
            Kit.Ribbon(title, Width - 40, ribbon).Placed(Anchor.Top, 0, -84),
            Kit.Icon(Art.Rays, 290).Tinted(Palette.Money).Placed(Anchor.Top, PictureCentre, -300),
            Kit.Icon(picture, 240).Placed(Anchor.Top, PictureCentre, -300),
            countdown.Sized(290, 72).Placed(Anchor.Top, ButtonCentre, -236),
            button.Sized(ButtonWidth, Kit.ButtonHeight).Placed(Anchor.Top, ButtonCentre, -350),
            Perks(Width - 60, perks, PerkHeight).Placed(Anchor.Bottom, 0, 30 + perks.Length * (PerkHeight + 12) / 2));

    /// <summary>
    /// With its gap of 12 a perk takes 116, so three perks make the card 470 + 348 = 818 high and
    /// put their block's centre at 30 + 174 = 204 from the bottom.
    /// </summary>
    private const float PerkHeight = 104;
    private const float ButtonWidth = 360;
    /// <summary>
    /// Measured from the card's middle: a margin of 40 from the left edge, then 145, half the width
    /// of the rays.
    /// </summary>
    private const float PictureCentre = -Width / 2 + 40 + 145;
    private const float ButtonCentre = Width / 2 - 30 - ButtonWidth / 2;
}
