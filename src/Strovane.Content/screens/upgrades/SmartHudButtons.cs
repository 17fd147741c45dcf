using Strovane.Game.SmartUiScript;

namespace Strovane.Content;

/// <summary>The smart interface's two buttons on the HUD: one opens the panel, the other buys the cheapest upgrade.</summary>
public static class SmartHudButtons
{
    private static readonly AnimationClip Beckon = new(1.1f, pose => pose.Scale("smartButtonParent", 1 + 0.035f * pose.Wave()));

    // In the narrowest window the button fits between the delivery booster, 290 units from the left edge, and the cheapest upgrade.
    // In a wide one both stand at the lower right, where the panel rises over them.
    public static SceneObject Build(SmartUiManager ui) => Kit.Layer("smartPanel",
        SmartPanelScreen.PanelButton(ButtonOptions.SmartBtn,
            click => Kit.Button("Upgrades", click, Palette.Ribbon, 390, 160, Art.UpgradeArrows))
            .Named("openSmartPanel").Placed(Anchor.Bottom, 15, 132).PlacedWhenWide(Anchor.BottomRight, -HudScreen.Margin - 230 - 40 - 195, 132).With(BobbingBadge(ui)),
        Cheapest(ui).Placed(Anchor.BottomRight, -HudScreen.Margin - 115, 156))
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
