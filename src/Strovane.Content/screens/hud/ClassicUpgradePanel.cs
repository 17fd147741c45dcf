namespace Strovane.Content;

/// <summary>The first generation of the upgrade interface: a tray with a card for each of the three worker upgrades.</summary>
public static class ClassicUpgradePanel
{
    private const float TrayHeight = 340, CardHeight = 262, CardsLift = 16;

    // The tray's box reaches past the window's side edges by this much, where its drawing is transparent; the cards keep as far
    // inside its box, and this far apart.
    private const float Overhang = 20, Outside = 40, Gap = 16;

    // Each card is anchored to a third of the tray; what it leaves of its third is the same for all three.
    private const float Slack = (2 * Outside + 2 * Gap) / 3;

    /// <summary>The tray's width in a wide window, where it keeps to the lower right-hand corner; the cards are then 296 across.</summary>
    private const float WideWidth = 3 * 296 + 2 * Gap + 2 * Outside;

    public static void Install(GameplayScene scene)
    {
        var gui = scene.Gui;
        gui.banner = new SceneObject[3];
        gui.bannerText = new Label[3];

        // In a tall window the tray spans the window, so that the cards share whatever width it has; in a wide one it keeps to
        // the lower right-hand corner, clear of the yard in front of the monument.
        var tray = Kit.Panel(0, TrayHeight).Named("bottomBg").With(
            Card(0, "Classic workers", Art.MoreWorkers, "#FFE9A8", Level().As(out gui.employeeCountLevelText),
                Buy(gui.UpdateEmployeeCount).As(out gui.employeeCountButton).As(out gui.employeeCountPriceText)),
            Card(1, "Classic speed", Art.FasterWorkers, "#CDE9FF", Level().As(out gui.employeeSpeedLevelText),
                Buy(gui.UpdateEmployeeSpeed).As(out gui.employeeSpeedButton).As(out gui.employeeSpeedPriceText)),
            Card(2, "Classic income", Art.MoreProfit, "#D6F2BC", Level().As(out gui.employeeEarningLevelText),
                Buy(gui.UpdateEmployeeEarning).As(out gui.employeeEarningButton).As(out gui.employeeEarningPriceText)));
        var box = tray.Get<Box>();
        (box.AnchorMin, box.AnchorMax, box.Pivot) = (Anchor.BottomLeft, Anchor.BottomRight, Anchor.Bottom);
        box.SetOffsets(new Vector2(-Overhang, -6), new Vector2(Overhang, TrayHeight - 6));
        tray.Add(new WidePlacement
        {
            Wide = new(Anchor.BottomRight, Anchor.BottomRight, Anchor.BottomRight,
            new Vector2(-HudScreen.Margin, -6), new Vector2(WideWidth, TrayHeight))
        });

        scene.ClassicPanel = Kit.Layer("oldUpgradePanel", tray).Hidden();
        scene.UpgradePanels.With(Kit.Layer("bottomPanel", scene.ClassicPanel).As(out gui.bottomPanel));

        // A card 226 units across in the narrowest window: the title over the picture, the level's tag over the picture's
        // corner, and the price under them; a wider card spreads them apart.
        SceneObject Card(int index, string title, Sprite picture, string tint, SceneObject level, SceneObject button)
        {
            var card = Kit.Well(0, CardHeight, Color.Hex(tint),
                Kit.Label(title, TextStyle.Heading with { Size = 34 }, 0).Stretched(new Insets(12, 16, 12, CardHeight - 60)),
                Kit.Icon(picture, 92).Placed(Anchor.Left, 56, 26),
                Kit.Tag(level, Palette.Ribbon, 136, 52).Placed(Anchor.Right, -76, 18),
                button.Stretched(new Insets(12, CardHeight - 121, 12, 9)),
                Kit.Tag(Kit.Text("", TextStyle.Caption).As(out gui.bannerText[index]), Palette.Close, 160, 56)
                    .Placed(Anchor.TopRight, -86, 18).Tilted(5).Hidden().As(out gui.banner[index]));
            var left = index switch { 0 => Outside, 1 => Gap + Outside - Slack, _ => Slack - Outside };
            var third = card.Get<Box>();
            third.IgnoresLayout = true;
            (third.AnchorMin, third.AnchorMax) = (new Vector2(index / 3f, 0), new Vector2((index + 1) / 3f, 0));
            var bottom = (TrayHeight - CardHeight) / 2 + CardsLift;
            third.SetOffsets(new Vector2(left, bottom), new Vector2(left - Slack, bottom + CardHeight));
            return card;
        }
    }

    private static SceneObject Level() => Kit.Text("", TextStyle.Caption with { Size = 30 });

    private static SceneObject Buy(Action onClick) => Kit.TextButton("0", onClick, Palette.Buy, 0, 112, Art.Coin);
}
