/*
 * Creates the global prestige controller and builds all it shows: a button on the left-hand rail
 * and two pop-ups. The rail's button calls ResetPrestigeButtonClick, the first panel's reset
 * button OnResetButtonClick, and both panels close through HidePanel. The labels start empty and
 * go to the controller's fields, while the two buttons of the x2 card go to the subscription.
 */
using Strovane.Game.Helpers;
using Strovane.Game.UiScripts;

namespace Strovane.Content;

/// <summary>Global prestige: its HUD button, the panel that explains the gain, and the choice between that and its double.</summary>
public static class PrestigeScreens
{
    public static void Install(GameplayScene scene)
    {
        var (prestige, members) = (new GlobalPrestigeScript(), scene.Subscription);
        scene.AddController(prestige);

        var bonus = Kit.Text("", TextStyle.Caption.Left with { Color = Palette.Money }, 150).Docked(Anchor.Left, 148, 44);
        // The bonus text is a child of the button, so it comes and goes with it. The scene and the
        // controller both keep this one button, and hiding it through either hides it for both.
        scene.PrestigeButton = scene.LeftRail.AddChild(
            Kit.IconButton(Art.Trophy, prestige.ResetPrestigeButtonClick, "Prestige title", color: Palette.Close)
                .With(bonus.As(out prestige.globalPrestigeText)).As(out prestige.globalPrestigeButton));

        // The gain stands in three labels of the second panel: one on the x1 card, one on the x2
        // card, and one inside the member button. The member button's click goes to the
        // subscription, not to the prestige controller as the x1 button's does.
        scene.PopUps.With(
            Kit.PopUp("globalPrestigePanel", "Prestige title", prestige.HidePanel,
                Claims.Prize(Art.Trophy, 260),
                Kit.Text("", TextStyle.Heading).As(out prestige.currentBonusText),
                Kit.Well(Kit.ContentWidth, 270, Kit.Column(4,
                    Kit.Text("", TextStyle.Body, Kit.ContentWidth - 40).As(out prestige.xBuildingCompletedText),
                    Kit.Text("", TextStyle.Small with { Size = 40 }, Kit.ContentWidth - 40).As(out prestige.xBuildingProfitText),
                    Kit.Text("", TextStyle.Big with { Color = Palette.Buy, Size = 76 }, Kit.ContentWidth - 40).As(out prestige.totalProfitText))),
                Kit.Paragraph("Prestige text", 4, TextStyle.Body with { Size = 36 }),
                ResetButton(prestige).As(out prestige.resetButton))
                .As(out prestige.globalPrestigePanel),
            Kit.PopUp("doubleGlobalPrestigePanel", "Prestige choice title", prestige.HidePanel,
                Claims.Prize(Art.Trophy, 260),
                Kit.Paragraph("Prestige choice text"),
                Kit.Space(8),
                Kit.Row(
                    Claims.Card("x1", Palette.Buy, Gain().As(out prestige.singlePrestigeText),
                        Kit.Button("Prestige take", prestige.GetCashOnPrestigeWindow, Palette.Buy, Claims.ButtonWidth, Claims.ButtonHeight)
                            .Named("singlePrestigeButton")),
                    Claims.Card("x2", Palette.Video, Gain().As(out prestige.doublePrestigeText),
                        Claims.VideoButton(RewardType.doublePrestige).As(out members.disableGlobalPrestigeWithAds),
                        Claims.MemberButton(members.VipGlobalPrestigeBtn, Gain().As(out prestige.doublePrestigeVipText))
                            .As(out members.activeGlobalPrestigeWithOutAds))))
                .As(out prestige.doubleGlobalPrestigePanel));
    }

    /// <summary>It shines only once there is something to gain.</summary>
    private static SceneObject ResetButton(GlobalPrestigeScript prestige)
    {
        // Shining has to come first: the switch below looks up the button's Shine while it is
        // being built.
        var button = Kit.Button("Prestige reset", prestige.OnResetButtonClick, width: 520).Shining();
        return button.With(new ButtonShineSwitch { animator = button.Get<Shine>() });
    }

    /// <summary>
    /// Makes a new label on each call, since each one goes into a different parent and field. It is
    /// as wide as a claim button, to line up with the one under it.
    /// </summary>
    private static SceneObject Gain() => Kit.Text("", TextStyle.Heading, Claims.ButtonWidth);
}
