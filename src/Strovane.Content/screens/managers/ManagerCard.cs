/*
 * Builds the card face for both the managers in a panel's list and the slot of the one on duty.
 * Face lays out the common parts and stores each in a field of the script it is given, so that
 * script must exist before the parts do. TemplateOf wraps Face in a factory and fills in the fixed
 * values of one manager, while Slot leaves the face blank and hidden. ManagerPanel takes the
 * templates rank by rank and places the slot above the list.
 */
using Strovane.Game.ConstructionSiteManagers;

namespace Strovane.Content;

/// <summary>The face that a listed manager and the assigned slot share.</summary>
public static class ManagerCard
{
    // As wide as the narrowest window lets a pop-up's well be; what the manager does is read first, what to do with him under it.
    public const float Width = Kit.WidestContent - ManagerPanel.WellRim;
    /// <summary>
    /// ManagerPanel derives the slot's height and the shortest list from this, so a change here
    /// moves its layout too.
    /// </summary>
    public const float Height = 296;

    // The portrait's column is as wide as its rank's tag, which "Légendaire" fills.
    private const float PortraitX = 118, TagWidth = 208;
    /// <summary>
    /// The text starts 10 units right of the rank's tag: 118 + 104 + 10 = 232, and it ends 14 units
    /// before the card's right edge.
    /// </summary>
    private const float TextLeft = PortraitX + TagWidth / 2 + 10, TextWidth = Width - TextLeft - 14;

    // The effect's label, the timer's pill and the button share the lowest line, each clear of the next, under the portrait's tag.
    private const float ActionY = 64;
    private const float ButtonWidth = 200;
    private const float EffectWidth = 160, EffectX = 20 + EffectWidth / 2;
    /// <summary>
    /// The label spans 20 to 180 and the pill, centred on 272, spans 188 to 356, which leaves 8
    /// units between them.
    /// </summary>
    private const float PillWidth = 168, PillX = EffectX + EffectWidth / 2 + 8 + PillWidth / 2;

    /// <summary>
    /// The filter keeps the order of ManagerCardValues.All, so a kind and rank give one template
    /// per type, for workers UpgradeCost, IncomePerBrick, WorkerSpeed.
    /// </summary>
    public static Template<HiredManagerScript>[] Templates(Manager kind, Rank rank) =>
        [.. ManagerCardValues.All.Where(values => values.Kind == kind && values.Rank == rank).Select(TemplateOf)];

    /// <summary>The slot, inactive until someone is assigned. Its button and the whole card both start him.</summary>
    public static SceneObject Slot(Manager kind, out AssignedManagerScript slot)
    {
        // Made first, because both buttons below bind to its StartManagerWorking.
        slot = new AssignedManagerScript { fillingBarSprite = [Art.BarFill(Palette.Shade(Palette.Buy, 0.25f))] };
        var start = Kit.Button("ManagerStart", slot.StartManagerWorking, Palette.Video, ButtonWidth, 100).Named($"start{kind}");
        var face = Face(slot, kind, start).Named($"assigned{kind}").Hidden();
        return face.With(new Button(slot.StartManagerWorking) { ShowsState = false });
    }

    /// <summary>
    /// Card and parts are created inside the lambda, so each run of it yields its own set and
    /// shares only the values.
    /// </summary>
    private static Template<HiredManagerScript> TemplateOf(ManagerCardValues values) => new(() =>
    {
        var card = new HiredManagerScript
        {
            mRank = values.Rank,
            managerType = values.Type,
            powerValue = values.Power,
            duration = values.BoostSeconds,
            cooldownTime = values.RestSeconds,
            boostSprite = [values.PowerIcon, Art.TeaBreak, values.PowerIcon],
        };
        // Face has to run before the lines below, since it assigns the fields that they colour and
        // fill.
        var face = Face(card, values.Kind, Kit.Button("ManagerAssign", card.ClickOnAssignMangerButton, Palette.Buy, ButtonWidth, 100));
        card.managerBg.Color = card.managerRank.Color = ManagerDress.PaleColourOf(values.Rank);
        card.managerImage.Sprite = values.Portrait;
        card.boostImage.Sprite = values.PowerIcon;
        // Only the list's cards hide the bar here; the slate plate behind it stays, and the slot's
        // bar is left as Face made it.
        card.managerFillBar.SetActive(false);
        return face.Named($"{values.Rank}{values.Type}");
    });

    /// <summary>
    /// An AssignedManagerScript is accepted here as well, which is how the slot gets the same
    /// fields filled as a listed card.
    /// </summary>
    private static SceneObject Face(HiredManagerScript card, Manager kind, SceneObject button)
    {
        card.currentManager = kind;
        card.managerKind = kind == Manager.WorkerManager ? WorkerManagerUi.ManagerKind : DeliveryManagerUi.ManagerKind;
        // Plate, bar and time text share one centre and are added in that order, so the time is
        // read over the bar.
        return Kit.Card(Width, Height,
            Kit.Picture(Art.Outlined(Color.White, 30), 150, 150).Placed(Anchor.TopLeft, PortraitX, -87).As(out card.managerBg),
            Kit.Icon(null, 132).Placed(Anchor.TopLeft, PortraitX, -79).As(out card.managerImage),
            Kit.Tag(Kit.Text("", TextStyle.OnPill).As(out card.managerRank), Palette.Slate, TagWidth, 48)
                .Placed(Anchor.TopLeft, PortraitX, -154),
            Kit.Text("", TextStyle.Heading.Left with { Size = 44 }, TextWidth).Docked(Anchor.TopLeft, TextLeft, -12)
                .As(out card.managerName),
            Kit.Icon(null, 60).Docked(Anchor.TopLeft, TextLeft - 4, -72).As(out card.boostImage),
            Kit.Text("", TextStyle.Heading.Left with { Size = 40, Color = Palette.Shade(Palette.Buy, 0.35f) }, 170)
                .Docked(Anchor.TopLeft, TextLeft + 64, -76)
                .As(out card.boostValue),
            Kit.Text("", TextStyle.Small.Left, TextWidth).Docked(Anchor.TopLeft, TextLeft, -130).As(out card.boostName),
            Kit.Text("", TextStyle.Small.Left, EffectWidth).Placed(Anchor.BottomLeft, EffectX, ActionY).As(out card.effectText),
            Kit.Picture(Art.Outlined(Palette.Slate, 28), PillWidth, 56).Placed(Anchor.BottomLeft, PillX, ActionY),
            Kit.Bar(out card.fillingBar, PillWidth, 56, Palette.Ribbon).Placed(Anchor.BottomLeft, PillX, ActionY)
                .As(out card.managerFillBar),
            Kit.Space(0).Placed(Anchor.BottomLeft, PillX, ActionY).As(out card.managerTimerPosition1),
            Kit.Space(0).Placed(Anchor.BottomLeft, PillX, ActionY).As(out card.managerTimerPosition2),
            Kit.Text("", TextStyle.OnPill, PillWidth - 16).Placed(Anchor.BottomLeft, PillX, ActionY).As(out card.readyTime),
            button.Placed(Anchor.BottomRight, -14 - ButtonWidth / 2, ActionY).As(out card.assignButton)).With(card);
    }
}
