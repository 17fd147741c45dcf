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

    private static SceneObject Hero(
        string title, Color ribbon, Sprite picture, (Sprite Icon, string Phrase)[] perks, SceneObject countdown, SceneObject button) =>
        Kit.Card(Width, 740, Color.White,
            Kit.Icon(Art.Rays, 430).Tinted(Palette.Money).Placed(-280, 10),
            Kit.Icon(picture, 330).Placed(-280, 10),
            Perks(520, perks).Placed(205, 10),
            Kit.Ribbon(title, 760, ribbon).Placed(Anchor.Top, 0, -84),
            countdown.Placed(Anchor.Bottom, -268, 108),
            button.Placed(Anchor.Bottom, 205, 104));
}
