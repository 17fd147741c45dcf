/*
 * Creates the settings controller and builds its gear button on the HUD and its pop-up, along with
 * the exit question, whose buttons and panel belong to the gameplay controller instead. The
 * settings pop-up is a column of rows for sound, vibration and language, then the membership slot
 * and the privacy links. The parts that change with the player's choices or membership are handed
 * to the settings controller or the subscription.
 */
using Strovane.Game.Subscription_Panel_Script;
using Strovane.Game.UiScripts;

namespace Strovane.Content;

/// <summary>The settings pop-up with its button, and the question that the back key asks.</summary>
public static class SettingsScreen
{
    /// <summary>
    /// Sets the panel's width too, which is 80 more: 680, or 40 free on each side of a row. A wider
    /// row would push the close button out of the narrowest window.
    /// </summary>
    private const float RowWidth = 600;

    public static void Install(GameplayScene scene)
    {
        var settings = new SettingUiController();
        scene.AddController(settings);
        // The button is 116 across, so a middle 58 beyond the margin leaves its right edge exactly
        // 30 units from the window's.
        var button = Kit.IconButton(Art.Gear, settings.ShowSettingPanel, size: 116).Named("settingsButton")
            .Placed(Anchor.TopRight, -HudScreen.Margin - 58, -76);
        // Narrowed records the button's present place as the usual one, so it must come after
        // Placed.
        scene.Hud.With(HudScreen.Narrowed(button, Anchor.TopRight, HudScreen.NarrowSettingsPlace.X, HudScreen.NarrowSettingsPlace.Y));
        scene.PopUps.With(
            Settings(settings, scene.Subscription).As(out settings.settingPanel),
            Exit(scene.Gui).As(out scene.Gui.exitPanel));
    }

    private static SceneObject Settings(SettingUiController settings, SubscriptionManager members)
    {
        // The join button and the member's tag share one slot, and the tag starts hidden; showing
        // both would lay one over the other.
        var membership = Kit.Slot(RowWidth, 124,
            Kit.Button("Settings join", settings.HideSettingPanel, Palette.Video, RowWidth, 124, Art.Star).As(out members.startSettingBtn),
            Kit.Tag(Kit.Label("Settings member", TextStyle.Hud), Palette.Video, RowWidth, 96).Hidden().As(out members.activeSettingBtn));

        // The settings make way for the membership panel, which the stack would refuse.
        members.startSettingBtn.Get<Button>().OnClick.Author(members.ActiveSubscriptionPanel);

        var language = Kit.DropDown(["English", "Français"], settings.LanguageSelection, 430).As(out settings.dropdown);
        // The language row has an empty name because its drop-down, 430 wide and 22 from the
        // right, begins at 148, where a name would stand.
        var rows = Kit.Column(24,
            Row(Art.Speaker, Name("Settings sound"), Kit.Switch(out settings.onImage, settings.OnSoundButtonClick).Named("soundButton")),
            Row(Art.Vibration, Name("Settings vibration"),
                Kit.Switch(out settings.vibOnImage, settings.OnVibrationButtonClick).Named("vibrationButton")),
            Row(Art.Languages, Kit.Space(0), language),
            membership.As(out settings.vipMemberShipButton),
            PrivacyLink(members).As(out settings.englishPrivacyPolicy),
            PrivacyLink(members).Hidden().As(out settings.frenchPrivacyPolicy));
        // The ribbon and the close button stay outside this slot, so hiding panelInside leaves
        // them in view.
        var inside = Kit.Slot(RowWidth, 850, rows).As(out settings.panelInside);
        // As wide as a pop-up can be with its close button inside the narrowest window.
        return Kit.Dimmer("settingPanel").Hidden().With(Kit.Panel(RowWidth + 80, 1000,
            inside,
            Kit.Ribbon("Settings title", 560).Placed(Anchor.Top, 0, -16),
            Kit.CloseButton(settings.HideSettingPanel).Named("settingPanelClose").Placed(Anchor.TopRight, -40, -26)));
    }

    /// <summary>
    /// The icon spans 26 to 122 of the row's 600 units and the name starts at 144. With a name 250
    /// wide, a control has from 394 to 578.
    /// </summary>
    private static SceneObject Row(Sprite icon, SceneObject name, SceneObject control) =>
        Kit.Well(RowWidth, 156,
            Kit.Icon(icon, 96).Placed(Anchor.Left, 74, -2),
            name.Docked(Anchor.Left, 144, 0),
            control.Docked(Anchor.Right, -22, -4));

    private static SceneObject Name(string phrase) => Kit.Label(phrase, TextStyle.Heading.Left with { Size = 44 }, 250);

    private static SceneObject PrivacyLink(SubscriptionManager members) =>
        Kit.LinkButton("Settings privacy", members.PrivacyPolicy, RowWidth);

    // The back key works during a lesson too, so the question is lifted over the lesson's window.
    private static SceneObject Exit(GamePlayGui gui) => Kit.PopUp("exitPanel", "Exit title", gui.OnHideExitPanel,
        Kit.Icon(Art.ExitDoor, 240),
        Kit.Paragraph("Exit text"),
        Kit.Row(
            Kit.Button("Exit quit", gui.OnGameExitButtonClick, Palette.Close).Named("exitButton"),
            Kit.Button("Exit stay", gui.OnHideExitPanel).Named("stayButton"))).With(new Canvas { SortOrder = Kit.LessonOrder + 5 });
}
