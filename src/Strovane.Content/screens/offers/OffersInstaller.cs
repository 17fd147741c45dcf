using Strovane.Game.Helpers;
using Strovane.Game.UiScripts;
using Strovane.Game.VelkoSdk.Scripts;

namespace Strovane.Content;

/// <summary>Puts the shop, the offers, the timed bonuses, the wheel and the rating dialogue into the gameplay scene.</summary>
public static class OffersInstaller
{
    public static void Install(GameplayScene scene)
    {
        var parts = new OfferParts(scene);
        var rating = new RateUsScript { storeAppId = "strovane" };
        AddControllers(scene, parts, rating);
        parts.Offers.hideOther = scene.Hud;
        parts.Membership.permanentEarning2xBooster = parts.Doubling.Object;

        scene.PopUps.With(ShopScreen.Build(parts), WheelScreen.Panel(parts.Gui)).With(BonusScreens.Panels(parts));

        // Offers also open over the shop, without the stack, and are left behind when a lesson closes it.
        scene.Notices.With(OfferScreens.Panels(parts))
            .With(MembershipScreens.Panels(parts.Membership, parts.Grants))
            .With([.. ShopRewardScreens.Panels(parts).Select(panel => panel.Tinted(Palette.DeepDimmer))])
            .With(RatingScreens.Panels(rating));
        scene.RightRail
            .With(OfferScreens.StartOfferButton(parts), OfferScreens.ProPackButton(parts.ProPack), OfferScreens.DealButton(parts.Deal))
            .With(BonusScreens.DoublingTimer(parts.Doubling))
            .With(BonusScreens.DoublingButton(parts.Doubling).As(out parts.Membership.permanentEarningBooster))
            .With(BonusScreens.RotatingButtons(parts.Gui));
        scene.World.With(VipVisitor.Build(parts.Vip));
        AddChristmas(scene);

        var wheelButton = WheelScreen.Button(parts.Gui);
        scene.Assembled += root =>
        {
            // Its room is kept while it is away, which shows nowhere but at the end of the rail.
            scene.LeftRail.With(wheelButton);
            ShopScreen.HangBadge(scene, parts.FreeGems);
            Canvas[] canvases = [.. root.Children.Select(child => child.Find<Canvas>()).OfType<Canvas>()];
            root.With(CheatScreen.Build(canvases, BonusObjects.Add(scene)));
        };
    }

    private static void AddControllers(GameplayScene scene, OfferParts parts, RateUsScript rating)
    {
        Component[] controllers =
        [
            parts.FreeGems, parts.Doubling, parts.ProPack, parts.Deal, parts.Week, parts.Offers, parts.Membership,
            parts.Grants, parts.Vip, new BonusRotatingTimed(), rating,
        ];
        foreach (var controller in controllers)
            scene.AddController(controller);
        scene.AddController(new booster24hr(), new ProPackBoosterFor24());
        scene.AddController(parts.Doubling.timer).Hidden();
    }

    private static void AddChristmas(GameplayScene scene)
    {
        var christmas = new ChristmasModeUi();
        scene.AddController(christmas);

        // The event has no buildings of its own yet, so only developers are shown the way in.
        scene.RightRail.AddChild(ChristmasScreens.Button(christmas)).SetActive(App.IsDevelopment);
        scene.PopUps.With(ChristmasScreens.Panels(christmas));
    }
}
