namespace Strovane.Content;

/// <summary>The first generation of the upgrade interface: a tray with a card for each of the three worker upgrades.</summary>
public static class ClassicUpgradePanel
{
    public static void Install(GameplayScene scene)
    {
        var gui = scene.Gui;
        gui.banner = new SceneObject[3];
        gui.bannerText = new Label[3];

        // In a wide window the tray keeps to the lower right-hand corner, clear of the yard in front of the monument.
        var tray = Kit.Panel(UpgradeWidgets.RowWidth + 60, 340).Docked(Anchor.Bottom, 0, -6).DockedWhenWide(Anchor.BottomRight, -HudScreen.Margin, -6)
            .Named("bottomBg").With(Kit.Row(16,
            Card(0, "Classic workers", Art.MoreWorkers, "#FFE9A8", Level().As(out gui.employeeCountLevelText),
                Buy(gui.UpdateEmployeeCount).As(out gui.employeeCountButton).As(out gui.employeeCountPriceText)),
            Card(1, "Classic speed", Art.FasterWorkers, "#CDE9FF", Level().As(out gui.employeeSpeedLevelText),
                Buy(gui.UpdateEmployeeSpeed).As(out gui.employeeSpeedButton).As(out gui.employeeSpeedPriceText)),
            Card(2, "Classic income", Art.MoreProfit, "#D6F2BC", Level().As(out gui.employeeEarningLevelText),
                Buy(gui.UpdateEmployeeEarning).As(out gui.employeeEarningButton).As(out gui.employeeEarningPriceText))).Placed(0, 16));
        scene.ClassicPanel = Kit.Layer("oldUpgradePanel", tray).Hidden();
        scene.UpgradePanels.With(Kit.Layer("bottomPanel", scene.ClassicPanel).As(out gui.bottomPanel));

        SceneObject Card(int index, string title, Sprite picture, string tint, SceneObject level, SceneObject button) =>
            Kit.Well(296, 262, Color.Hex(tint),
                Kit.Icon(picture, 122).Placed(-78, 60),
                Kit.Label(title, TextStyle.Heading with { Size = 34 }, 156).Placed(62, 88),
                Kit.Tag(level, Palette.Ribbon, 150, 52).Placed(62, 34),
                button.Placed(0, -66),
                Kit.Tag(Kit.Text("", TextStyle.Caption).As(out gui.bannerText[index]), Palette.Close, 160, 56)
                    .Placed(76, 142).Tilted(5).Hidden().As(out gui.banner[index]));
    }

    private static SceneObject Level() => Kit.Text("", TextStyle.Caption with { Size = 30 });

    private static SceneObject Buy(Action onClick) => Kit.TextButton("0", onClick, Palette.Buy, 272, 112, Art.Coin);
}
