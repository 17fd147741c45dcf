using Strovane.Game.UiScripts;

namespace Strovane.Content;

/// <summary>The classic ornament pop-up and its button. The building fills in the rows' names and pictures.</summary>
public static class OrnamentScreen
{
    private const int Rows = 4;

    public static void Install(GameplayScene scene)
    {
        var gui = scene.Gui;
        gui.ornamentBuyButtons = new Button[Rows];
        gui.ornamentPriceText = new Label[Rows];
        gui.notifyText = new Label[Rows];
        gui.ornamentNameText = new Label[Rows];
        gui.iconImage = new Picture[Rows];

        var badge = Kit.Badge().Hidden().With(new PulseScaleAnimation { Start_Scale = 0.9f, End_Scale = 1.2f });
        scene.OrnamentButton = scene.LeftRail.AddChild(
            Kit.IconButton(Art.OrnamentTab, gui.OnOrnamentButtonClick, "Hud ornaments", color: Palette.Gem).Named("ornamentButton")
                .With(badge.As(out gui.newAvailableObject)));

        scene.PopUps.With(Kit.PopUp("ornamentPanel", "Ornaments title", gui.OnOrnamentBackButtonClick,
            Kit.Paragraph("Ornaments text"),
            Kit.Column(10, [.. Enumerable.Range(0, Rows).Select(index => Row(gui, index))])).As(out gui.ornamentPanel));
        gui.ornamentBackButton = gui.ornamentPanel.FindChild("ornamentPanelClose")!;
    }

    // Four rows and the words above them fit the lowest window at full size, and the narrowest: a name and what it needs may
    // take two lines each between the picture and the button.
    private static SceneObject Row(GamePlayGui gui, int index) => Kit.Card(Kit.ContentWidth, 198,
        Kit.Well(144, 144, Palette.Sky, Kit.Icon(null, 136).As(out gui.iconImage[index])).Placed(Anchor.Left, 86, 6),
        Kit.Column(2,
            Kit.Paragraph(null, 2, TextStyle.Heading.Left with { Size = 38 }, 258).As(out gui.ornamentNameText[index]),
            Kit.Paragraph(null, 2, TextStyle.Small.Left with { Size = 30 }, 258).As(out gui.notifyText[index])).Placed(-26, 6),
        Kit.TextButton("", () => gui.UnlockNewOrnament(index), Palette.Buy, 196, 116).Named($"ornamentBuyButton{index}")
            .Placed(Anchor.Right, -112, 4).As(out gui.ornamentBuyButtons[index]).As(out gui.ornamentPriceText[index]));
}
