/*
 * Builds the delivery parts that an upgrade interface places where it wants them, and stores their
 * objects, labels and pictures in the three managers given to the constructor. TierStrip has to
 * run before UpgradedPopUp, whose picture follows the one that TierStrip creates. The pop-ups for
 * the booster and the reset each hold a video button and a hidden button that does without the
 * video; both go to the membership manager.
 */
using Strovane.Game.Helpers;
using Strovane.Game.Managers;
using Strovane.Game.SmartUiScript;
using Strovane.Game.Subscription_Panel_Script;

namespace Strovane.Content;

/// <summary>What belongs to deliveries under any upgrade interface: the tier bar, the speed booster's offer and three pop-ups.</summary>
public sealed class DeliveryScreens(SmartUiManager ui, DeliveryManager deliveries, SubscriptionManager membership)
{
    /// <summary>The vehicle in use, and the way to the next one.</summary>
    public SceneObject TierStrip(float width)
    {
        // The round badge overlaps the bar's left end, so the label begins past it.
        var barWidth = width - 90;
        // The badge reaches from 0 to 100 and the bar begins at 90, so the label's inset of 14
        // starts it at 104.
        var bar = Kit.Bar(out deliveries.fillImage, barWidth, 64, Palette.Gem);
        return Kit.Slot(width, 90,
            bar.Docked(Anchor.Right).With(Kit.Label("Next", TextStyle.Caption).Stretched(new Insets(14, 0, 6, 0))),
            Kit.Icon(Art.RoundFace(Palette.Sky), 100).Placed(Anchor.Left, 50, 2),
            Kit.Icon(Art.Delivery, 92).Placed(Anchor.Left, 50, 10).As(out deliveries.vehicleImage),
            Kit.Text("0/5", TextStyle.Caption, 90).Placed(Anchor.Left, 50, -34).As(out deliveries.unlockTruckText));
    }

    /// <summary>The offer button and the running booster's countdown, which slide in from the left edge in turn.</summary>
    public SceneObject BoosterWidgets(float height)
    {
        // Both behaviours are created ahead of their objects, because the builders below write
        // labels and pictures into their fields; With then attaches each to the object it belongs
        // to.
        var timer = new TruckSpeedBoosterTimer();
        var opening = new TruckBoosterAnimation { imgEndWhiteBG = Art.ButtonFace(Palette.Video) };
        var offer = Kit.Slot(290, 140,
            Kit.Picture(Art.ButtonFace(Palette.Money), 140, 132).Placed(-55, 0).As(out opening.WhiteBG),
            Kit.Slot(260, 132).Placed(5, 0).As(out opening.eWhiteBG),
            Kit.Icon(Art.FasterVehicles, 110).Placed(-55, 12),
            Kit.Text("x2", TextStyle.Title with { Size = 56 }, 100).Placed(66, 8),
            Kit.Icon(Art.Video, 56).Placed(122, 58))
            .With(new Button(ui.ShowTruckBonusPanel), opening);
        var countdown = Kit.Slot(290, 110,
            Kit.Pill(out timer.timerText, Art.FasterVehicles, 240, 72).Placed(22, 0),
            Kit.Text("x2", TextStyle.Caption with { Color = Palette.Money }, 60).Placed(-72, -50))
            .With(timer);
        // Both slots are 290 wide and docked at -300, so they end 10 short of the left edge and
        // stay out of sight until they slide in. The extra 15 puts them on one middle line: 140 /
        // 2 = 70 for the offer, and 15 + 110 / 2 = 70 for the countdown.
        return Kit.Layer("truckBooster",
            offer.Docked(Anchor.BottomLeft, -300, height).As(out ui.truckSpeedBoosterButton).Hidden(),
            countdown.Docked(Anchor.BottomLeft, -300, height + 15).As(out ui.truckTimerImage).Hidden());
    }

    /// <summary>
    /// The two "Speed up" buttons share one purpose: the first goes through a rewarded video, the
    /// second calls ActivateTruckBooster directly and begins hidden.
    /// </summary>
    public SceneObject BoosterPopUp() => Kit.PopUp("truckBonusPanel", "Rush delivery", Palette.Video, ui.HideTruckBonusPanel,
        Kit.Prize(Art.FasterVehicles),
        Kit.Paragraph("TruckBoosterOffer"),
        DullUntilLoaded(Kit.VideoButton("Speed up", null, 480).AsVideoButton(RewardType.TruckBooster))
            .As(out membership.disableTruckBoosterWithAds),
        Kit.Button("Speed up", ui.ActivateTruckBooster, Palette.Gem, 480).As(out membership.activeTruckBoosterWithOutAds).Hidden())
        .As(out ui.truckBonusPanel);

    public SceneObject UpgradedPopUp() => Kit.PopUp("truckUpgradedPanel", "New vehicle!", Palette.Gem, null,
        VehicleInUse(),
        Kit.Text("", TextStyle.Heading).As(out ui.truckLevelText),
        Kit.Paragraph("TruckUpgradedNote", style: TextStyle.Small with { Size = 36 }),
        Kit.Button("Splendid!", ui.HideTruckUpgradedTutorial, width: 420).Named("truckUpgradedPanelClose"))
        .Tinted(Palette.DeepDimmer).As(out ui.truckUpgradedPanel);

    /// <summary>
    /// The left column sells for the single amount. The right one has two "Sell x5" buttons under
    /// one amount: the video's, and a hidden one that calls GetDoubleTruckResetReward without a
    /// video.
    /// </summary>
    public SceneObject ResetPopUp() => Kit.PopUp("truckResetPanel", "A fresh start",
        Kit.Paragraph("TruckResetOffer", lines: 3, TextStyle.Body with { Size = 38 }),
        Kit.Prize(out deliveries.truckImageForResetPanel, Art.Delivery, 360),
        Kit.Text("", TextStyle.Heading).As(out deliveries.truckLevelText),
        Kit.Row(
            Kit.Column(8,
                Kit.Amount(out deliveries.singleRewardText, Art.Gem, TextStyle.Title, 300),
                Kit.Button("Sell", deliveries.GetTruckResetReward).Named("claimTruckReset")),
            Kit.Column(8,
                Kit.Amount(out deliveries.doubleRewardText, Art.Gem, TextStyle.Title, 300),
                Kit.VideoButton("Sell x5", null).AsVideoButton(RewardType.TruckReset).As(out membership.disableFreshStartWithAds),
                Kit.Button("Sell x5", deliveries.GetDoubleTruckResetReward, Palette.Gem)
                    .As(out membership.activeFreshStartWithOutAds).Hidden())))
        .As(out deliveries.truckResetPanel);

    /// <summary>
    /// The caption is looked up inside the button, so the button must be complete when it is passed
    /// in.
    /// </summary>
    private static SceneObject DullUntilLoaded(SceneObject videoButton) =>
        videoButton.With(new TextColorSetter { childText = videoButton.FindInChildren<Label>(), disableColor = Color.Hex("#D5DAE4") });

    private SceneObject VehicleInUse()
    {
        // The field deliveries.vehicleImage is read here, once, so a tier strip built later would
        // leave this picture tied to whatever the field held before.
        var prize = Kit.Prize(out var vehicle, Art.Delivery, 420);
        vehicle.Object.Add(new SameSprite(deliveries.vehicleImage));
        return prize;
    }
}
