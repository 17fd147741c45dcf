using Strovane.Game.ConstructionSiteManagers;
using Strovane.Game.UiScripts;

namespace Strovane.Content;

/// <summary>A kind's panel: the assigned slot, the list of hired managers and the Hire button.</summary>
public static class ManagerPanel
{
    // As tall as a tall window lets it be; a lower one makes it give way.
    private const float ListHeight = 760;

    /// <summary>What a hollow adds round the cards in it, across; it adds less above and below.</summary>
    public const float WellRim = 32;

    private const float SlotRim = 24, SlotHeight = ManagerCard.Height + SlotRim;

    // The empty slot's chair and hint, which is all it holds while a lesson keeps room under the panel.
    private const float EmptySlotHeight = 250;

    // In a low window the list of managers shows fewer cards, and scrolls, rather than shrink the pop-up.
    private const float ShortestList = ManagerCard.Height;

    private const float UnderCounters = 80;

    // How far a pop-up's ribbon stands over its top edge.
    private const float RibbonOverTop = 64;

    public static SceneObject Build(ConstructionManager_UI panel, Manager kind, out SceneObject hire)
    {
        panel.currentManagerUi = kind;
        panel.ordinaryManagerPrefab = ManagerCard.Templates(kind, Rank.Ordinary);
        panel.rareMangerPrefab = ManagerCard.Templates(kind, Rank.Rare);
        panel.epicMangerPrefab = ManagerCard.Templates(kind, Rank.Epic);
        panel.legendaryMangerPrefab = ManagerCard.Templates(kind, Rank.Legendary);

        var isWorker = kind == Manager.WorkerManager;
        var list = Kit.Scroll(ManagerCard.Width, ListHeight - 16, out var content);
        panel.content = content.Object;
        hire = Kit.Button("ManagerHire", panel.HireManager, width: 460, icon: Art.Plus).Named($"hire{kind}");
        var popUp = Kit.PopUp(isWorker ? "workerUi" : "deliveryUi", isWorker ? "WORKER MANAGERS" : "DELIVERY MANAGER", ClosePopUp,
            Heading("ManagerOnSite"),
            Hollow(SlotHeight, Art.OfficeChair, "ManagerSlotEmpty", ManagerCard.Slot(kind, out panel.assignedManger))
                .As(out panel._assignedManagerParent).With(new GivesWay(SlotHeight) { LeastWhileKeeping = EmptySlotHeight }),
            Heading("ManagerTeam"),
            Hollow(ListHeight, Art.Briefcase, "ManagerListEmpty", list.Stretched(new Insets(WellRim / 2, 8, WellRim / 2, 8)))
                .With(new GivesWay(ShortestList)),
            hire).With(panel);

        // In a tall window the panel reaches the top, where the counters stay over it; lower, its list gives way and its title
        // stands clear of them. A wide window has room beside them, and there the panel stands as far under the middle as its
        // ribbon rises over its top, so that the window's height holds ribbon and panel with room for the hand under a card.
        popUp.Children[0].Placed(0, -UnderCounters).PlacedWhenWide(Anchor.Centre, 0, -RibbonOverTop / 2);
        return popUp;
    }

    private static void ClosePopUp() => GamePlayGui.Instance.HidePopUp();

    private static SceneObject Heading(string phrase) =>
        Kit.Slot(ManagerCard.Width, 30, Kit.Label(phrase, TextStyle.Heading.Left with { Size = 38 }, ManagerCard.Width).Placed(0, -4));

    // The hint lies where the first card will cover it.
    private static SceneObject Hollow(float height, Sprite picture, string hint, SceneObject cards) =>
        Kit.Well(ManagerCard.Width + WellRim, height,
            Kit.Icon(picture, 150).Placed(Anchor.TopLeft, 110, -140),
            Kit.Paragraph(hint, 3, TextStyle.Small.Left with { Size = 36 }, 420).Docked(Anchor.TopLeft, 210, -72),
            cards);
}
