using Strovane.Game.SmartUiScript;

namespace Strovane.Content;

/// <summary>The smart interface's two buttons on the HUD: one opens the panel, the other buys the cheapest upgrade.</summary>
public static class SmartHudButtons
{
    private static readonly AnimationClip Beckon = new(1.1f, pose => pose.Scale("smartButtonParent", 1 + 0.035f * pose.Wave()));

    /// <summary>How high the delivery booster's offer stands in a tall window: over the button, clear of the cheapest upgrade.</summary>
    public const float BoosterHeight = ButtonY + ButtonHeight / 2 + 6;

    private const float ButtonWidth = 390;
    private const float ButtonHeight = 130;
    private const float ButtonY = 78;

    // From the middle of the lower edge to either end of what the open panel covers, less a margin.
    private const float Under = SmartPanelScreen.Width / 2 - 20;

    // In a tall window both stand where the panel rises over them, so that it hides them whole: in the narrowest one they fill
    // the lower edge, with the booster's offer over the button. In a wide one both stand at the lower right.
    public static SceneObject Build(SmartUiManager ui) => Kit.Layer("smartPanel",
        SmartPanelScreen.PanelButton(ButtonOptions.SmartBtn,
            click => Kit.Button("Upgrades", click, Palette.Ribbon, ButtonWidth, ButtonHeight, Art.UpgradeArrows))
            .Named("openSmartPanel").Placed(Anchor.Bottom, -Under + ButtonWidth / 2, ButtonY)
            .PlacedWhenWide(Anchor.BottomRight, -HudScreen.Margin - 230 - 40 - ButtonWidth / 2, 132).With(BobbingBadge(ui)),
        Cheapest(ui).Placed(Anchor.Bottom, Under - 115, 156).PlacedWhenWide(Anchor.BottomRight, -HudScreen.Margin - 115, 156))
        .As(out ui.smartPanel).Hidden();

    // It dips to a fixed height in its parent, so where it rests decides how far it moves.
    private static SceneObject BobbingBadge(SmartUiManager ui)
    {
        const float rest = -113;
        var badge = Kit.Badge(size: 68).Placed(0, rest).Hidden().With(new MoveUpDownAnim { myY = rest, waitDelay = 0 });
        return Kit.Slot(0, 0, badge.As(out ui.notifyObject)).Placed(Anchor.TopRight, -12, -4 - rest);
    }

    private static SceneObject Cheapest(SmartUiManager ui)
    {
        // Until the first choice lends it another list, a click only chooses.
        var icon = Kit.PictureButton(Art.MoreWorkers, ui.UpdateSmartButton, 134, 134)
            .Named("cheapestUpgrade").Placed(0, 12).As(out ui.smartButton);
        var frame = Kit.PictureButton(Art.RoundFace(Palette.Buy), () => ui.smartButton.OnClick.Invoke(), 230, 230).With(
            Kit.Icon(Art.Disc, 166).Tinted(Palette.Panel).Placed(0, 8),
            icon,
            Kit.Text("", TextStyle.Hud with { Size = 40 }, 200).Placed(0, -88).As(out ui.minimumLevel),
            Kit.Icon(Art.RoundFace(Palette.Money), 72).Placed(78, 80).With(Kit.Icon(Art.ArrowUp, 42).Placed(0, 3)));
        ui.animator = new Animator { MovesScene = true }.While("Active", Beckon);
        return Kit.Slot(230, 230, frame.As(out ui.smartButtonParent)).As(out ui.smartButtonUpdater).With(ui.animator);
    }
}
