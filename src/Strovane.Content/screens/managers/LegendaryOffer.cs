using Strovane.Game.ConstructionSiteManagers;
using Strovane.Game.Managers;

namespace Strovane.Content;

/// <summary>The shop's four-day offer of a legendary manager, and the panel that presents him once he is taken.</summary>
public static class LegendaryOffer
{
    private static Sprite Portrait => ManagerPortrait.Of(Manager.WorkerManager, Rank.Legendary, ManagerType.WorkerSpeed);

    /// <summary>A hidden row for the shop.</summary>
    public static SceneObject Card(PurchasingScript offers, Action take)
    {
        var timer = offers.managerTimerScript = new ManagerTimerScript();
        var title = new LegendaryManagerTitleScript();
        return Kit.Card(ShopScreen.Width, 370, Color.Hex("#FFE9A8"),
            Kit.Rays(300, Color.White).Placed(Anchor.Left, 156, 6),
            Kit.Icon(Portrait, 250).Placed(Anchor.Left, 156, 8),
            Kit.Label("ManagerLegendaryOffer", TextStyle.Heading.Left, 570).Docked(Anchor.TopLeft, 304, -22),
            Kit.Text("", TextStyle.Hud.Left with { Color = Palette.Money }, 570).Docked(Anchor.TopLeft, 304, -92).As(out title.titleText),
            Kit.Label("ManagerLegendaryRoll", TextStyle.Small.Left, 570).Docked(Anchor.TopLeft, 304, -162),
            Kit.Pill(out timer.fourDaysTimerText, Art.Clock, 260, 68).Placed(Anchor.BottomLeft, 464, 90),
            Kit.Button("ManagerTake", take, width: 260, height: 116).Shining().Named("takeLegendaryManager")
                .Placed(Anchor.BottomRight, -156, 90))
            .Hidden().With(timer, title).As(out offers.legendaryManagerPack);
    }

    /// <summary>It opens over the shop, outside the pop-up stack.</summary>
    public static SceneObject Welcome(out LegendaryPackScript pack)
    {
        var panel = pack = new LegendaryPackScript();
        return Kit.PopUp("legendaryManagerPanel", "ManagerLegendaryOffer", Palette.Video, null,
            Kit.Prize(Portrait, 380),
            Kit.Text("", TextStyle.Heading).As(out panel.boostValue),
            Kit.Paragraph("ManagerLegendaryWaits"),
            Kit.Button("ManagerOk", () => panel.Object.SetActive(false)).Named("legendaryManagerOk"))
            .Tinted(Palette.DeepDimmer).With(panel);
    }
}
