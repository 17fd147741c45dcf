using static Strovane.Content.OfferKit;

namespace Strovane.Content;

public static partial class ShopScreen
{
    private static SceneObject[] OfferEntries(OfferParts parts)
    {
        var (offers, pro, week) = (parts.Offers, parts.ProPack, parts.Week);
        return
        [
            Hero("Starter pack", Palette.Close, Art.StarterToolbox, OfferScreens.StartOfferPerks, Countdown(out offers.mainOfferTimer),
                    TakeButton(offers.MakeLimitedOffer2).Named("shopStartOffer"))
                .With(new Button(offers.MakeLimitedOffer) { ShowsState = false }).As(out offers.limitedOfferPanelDisable),

            Strip(Cream, Art.StarterToolbox, "Starter pack", "Your money is doubled until the time runs out.",
                    Kit.Text("", TextStyle.Hud, 280).As(out week.daysLeft).Placed(0, 40),
                    Kit.Tag(Kit.Text("", TextStyle.Caption).As(out week.SevenDayOfferTimer), Palette.Slate, 240, 60).Placed(0, -28))
                .As(out offers.limitedClaimedPanel).Hidden(),

            Hero("Pro pack", Palette.Video, Art.ProHelmet, OfferScreens.ProPackPerks, Countdown(out pro.inAppOfferTimer),
                    TakeButton(pro.ShowProPackPanelOverShop).Named("shopProPack"))
                .As(out offers.proPackInAppPanel).Hidden(),

            offers.legendaryManagerPack,
        ];
    }

    // The picture and the countdown stand in a column on the left, the perks and the button in one on the right; the
    // perks are low, so that the longest of them keeps to two lines in either language.
    private static SceneObject Hero(
        string title, Color ribbon, Sprite picture, (Sprite Icon, string Phrase)[] perks, SceneObject countdown, SceneObject button) =>
        Kit.Card(Width, 740, Color.White,
            Kit.Icon(Art.Rays, 330).Tinted(Palette.Money).Placed(-270, 16),
            Kit.Icon(picture, 280).Placed(-270, 16),
            Perks(PerkColumn, perks, PerkHeight).Placed(PerkCentre, 10),
            Kit.Ribbon(title, 760, ribbon).Placed(Anchor.Top, 0, -84),
            countdown.Sized(290, 72).Placed(Anchor.Bottom, -250, 108),
            button.Sized(PerkColumn, Kit.ButtonHeight).Placed(Anchor.Bottom, PerkCentre, 104));

    private const float PerkColumn = 500;
    private const float PerkHeight = 104;
    private const float PerkCentre = Width / 2 - 30 - PerkColumn / 2;
}
