using Strovane.Game.ConstructionSiteManagers;
using Strovane.Game.Managers;

namespace Strovane.Content;

/// <summary>The shop's four-day offer of a legendary manager, and the panel that presents him once he is taken.</summary>
public static class LegendaryOffer
{
    // The texts stand beside the portrait and wrap within the shop's width; the timer and the button take the lowest line.
    private const float Height = 440, PortraitX = 156, TextLeft = 304, ActionY = 80;

    private static Sprite Portrait => ManagerPortrait.Of(Manager.WorkerManager, Rank.Legendary, ManagerType.WorkerSpeed);

    /// <summary>A hidden row for the shop.</summary>
    public static SceneObject Card(PurchasingScript offers, Action take)
    {
        var timer = offers.managerTimerScript = new ManagerTimerScript();
        var title = new LegendaryManagerTitleScript();
        return Kit.Card(ShopScreen.Width, Height, Color.Hex("#FFE9A8"),
            Kit.Rays(300, Color.White).Placed(Anchor.TopLeft, PortraitX, -150),
            Kit.Icon(Portrait, 250).Placed(Anchor.TopLeft, PortraitX, -148),
            Beside(Kit.Label("ManagerLegendaryOffer", TextStyle.Heading.Left), 20),
            Beside(Kit.Paragraph(null, 2, TextStyle.Hud.Left with { Color = Palette.Money }), 88).As(out title.titleText),
            Beside(Kit.Paragraph("ManagerLegendaryRoll", 2, TextStyle.Small.Left), 206),
            Kit.Pill(out timer.fourDaysTimerText, Art.Clock, 260, 68).Placed(Anchor.BottomLeft, PortraitX, ActionY),
            Kit.Button("ManagerTake", take, width: 260, height: 116).Shining().Named("takeLegendaryManager")
                .Placed(Anchor.BottomRight, -PortraitX, ActionY))
            .Hidden().With(timer, title).As(out offers.legendaryManagerPack);
    }

    private static SceneObject Beside(SceneObject text, float top) =>
        text.Stretched(new Insets(TextLeft, top, 26, Height - top - text.Get<Box>().Size.Y));

    /// <summary>It opens over the shop, outside the pop-up stack.</summary>
    public static SceneObject Welcome(out LegendaryPackScript pack)
    {
        var panel = pack = new LegendaryPackScript();
        return Kit.PopUp("legendaryManagerPanel", "ManagerLegendaryOffer", Palette.Video, null,
            Kit.Prize(Portrait, 380),
            Kit.Paragraph(null, 2, TextStyle.Heading, Kit.WidestContent).As(out panel.boostValue),
            Kit.Paragraph("ManagerLegendaryWaits", width: Kit.WidestContent),
            Kit.Button("ManagerOk", () => panel.Object.SetActive(false)).Named("legendaryManagerOk"))
            .Tinted(Palette.DeepDimmer).With(panel);
    }
}
