/*
 * Builds the pop-ups that offer a bonus for watching a video, and the rail buttons and timer that
 * go with them. Each builder writes its objects into fields of GamePlayGui, SubscriptionManager or
 * PermanentEarningBonus, so that those scripts can reach them afterwards. Panels covers the
 * boosters and the VIP's gift, RotatingButtons the rail buttons of the same boosters, and
 * DoublingButton and DoublingTimer the doubled earnings. The rail buttons and the timer start
 * hidden.
 */
using Strovane.Game.Helpers;
using Strovane.Game.UiScripts;
using static Strovane.Content.OfferKit;

namespace Strovane.Content;

/// <summary>What a video can buy on the site: the three extra boosters, the VIP's gift and doubled earnings.</summary>
public static class BonusScreens
{
    /// <summary>
    /// Each pop-up offers its bonus by two routes: the video button carries only a RewardType,
    /// while the member's button calls the granting method directly. The type and the method on one
    /// pop-up must therefore stand for the same bonus. The membership script gets both buttons
    /// through its out fields, and the member's one starts hidden.
    /// </summary>
    public static SceneObject[] Panels(OfferParts parts)
    {
        var (gui, club) = (parts.Gui, parts.Membership);
        return
        [
            Booster(gui, nameof(gui.speedBoosterPanel), "Full speed", Art.BonusSpeed, "Your workers run twice as fast for 30 seconds!",
                VideoOrMember(RewardType.bonusTimedSpeed, gui.GiveSpeedBoosterReward,
                    out club.disableSpeedBoosterWithAds, out club.activeSpeedBoosterWithOutAds)).As(out gui.speedBoosterPanel),

            Booster(gui, nameof(gui.goldenBrickPanel), "Golden bricks", Art.BonusGolden,
                "For 30 seconds every brick is gold and pays far more!",
                VideoOrMember(RewardType.bonusGoldenBricks, gui.GiveGoldenBrickReward,
                    out club.disableGoldenBrickWithAds, out club.activeGoldenBrickWithOutAds)).As(out gui.goldenBrickPanel),

            Booster(gui, nameof(gui.superEmployeePanel), "Super builders", Art.BonusSuper, "Heroes hurl bricks into place for 15 seconds!",
                VideoOrMember(RewardType.bonusTeam, gui.GiveSuperEmployeeReward,
                    out club.disableSuperBuilderWithAds, out club.activeSuperBuilderWithOutAds)).As(out gui.superEmployeePanel),

            Kit.PopUp(nameof(gui.pnVIPBonus), "VIP visit", Royal, gui.OnVIPCancel,
                Kit.Prize(Art.VipBriefcase),
                Kit.Paragraph("A wealthy admirer would like to sponsor your monument."),
                Kit.Amount(out gui.txtVIPBonus, Art.Coin, TextStyle.Winnings),
                VideoOrMember(RewardType.bonusVIP, parts.Vip.GiveVipReward,
                    out club.disableVipBonusWithAds, out club.activeVipBonusWithOutAds))
                .As(out gui.pnVIPBonus),
        ];
    }

    public static SceneObject[] RotatingButtons(GamePlayGui gui) =>
    [
        Draining(Art.BonusSpeed, gui.OnSpeedBoosterButtonClick).As(out gui.speedBoosterButton),
        Draining(Art.BonusGolden, gui.OnGoldenBrickButtonClick).As(out gui.goldenBrickButton),
        Draining(Art.BonusSuper, gui.OnSuperEmployeeButtonClick).As(out gui.superEmployeeButton),
    ];

    /// <summary>The button rests enlarged, so its face is shrunk to match the rest of the rail.</summary>
    public static SceneObject DoublingButton(PermanentEarningBonus doubling)
    {
        var face = Kit.Picture(Art.ButtonFace(Palette.Video), 140, 140).Shining().With(
            Kit.Icon(Art.Coin, 84).Placed(-14, 18),
            Kit.Text("x2", TextStyle.Hud with { Size = 48 }, 80).Placed(28, -2),
            Kit.Icon(Art.Video, 54).Placed(-64, 56),
            RailTag(out doubling.permanentBoosterTimer));
        var button = Kit.Slot(96, 128, face).With(new Button()).AsVideoButton(RewardType.x2Permanent).Hidden();
        // The two scales multiply to 1, so the face keeps its own size whatever ButtonScale is: at
        // 1.25, say, 140 shrinks to 112 and grows back to 140. The slot around it has no such
        // correction and does change size.
        face.LocalScale = new Vector3(1 / PermanentEarningBonus.ButtonScale);
        button.LocalScale = new Vector3(PermanentEarningBonus.ButtonScale);
        return button.As(out doubling.permanentEarningButton);
    }

    /// <summary>The running doubling, on a face like its rail's buttons, with the time it has left.</summary>
    public static SceneObject DoublingTimer(PermanentEarningBonus doubling) =>
        Kit.Picture(Art.ButtonFace(Palette.Money), 140, 140).With(
                Kit.Icon(Art.DoubleCoins, 88).Placed(-20, 20),
                Kit.Text("x2", TextStyle.Hud with { Size = 44 }, 70).Placed(36, 2),
                RailTag(out doubling.timer.timerText, "doublingTimeLeft"))
            .As(out doubling.permanentEarningTimerImage).Hidden();

    /// <summary>
    /// The boosters share one closing handler, which has to serve whichever of them is open. The
    /// VIP's pop-up closes through a handler of its own and so is built apart.
    /// </summary>
    private static SceneObject Booster(GamePlayGui gui, string name, string title, Sprite picture, string phrase, SceneObject buttons) =>
        Kit.PopUp(name, title, Palette.Video, gui.OnHideExtraBoosterButtonClick, Kit.Prize(picture), Kit.Paragraph(phrase), buttons);

    private static SceneObject Draining(Sprite icon, Action onClick)
    {
        // Made first, because the dial's out parameter writes its fill image into this instance,
        // which then joins the button as a component. Each button gets its own script, so their
        // dials stay independent.
        var script = new ButtonScript();
        return Kit.Slot(140, 150,
                Kit.Rays(250),
                Kit.Dial(out script.fillAmountImage, 150, Palette.Video).With(
                    Kit.Icon(Art.Disc, 104).Tinted(Palette.Sky),
                    Kit.Icon(icon, 104).Breathing(),
                    Kit.Icon(Art.Video, 54).Placed(-58, 54)))
            .With(new Button(onClick), script).Hidden();
    }
}
