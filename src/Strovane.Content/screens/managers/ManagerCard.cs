using Strovane.Game.ConstructionSiteManagers;

namespace Strovane.Content;

/// <summary>The face that a listed manager and the assigned slot share.</summary>
public static class ManagerCard
{
    public const float Width = 800;
    public const float Height = 244;

    private const float TextLeft = 236;

    // The effect's label, the timer's pill and the button share the lowest line, each clear of the next.
    private const float ButtonWidth = 200;
    private const float PillX = 88, PillWidth = 168;

    public static Template<HiredManagerScript>[] Templates(Manager kind, Rank rank) =>
        [.. ManagerCardValues.All.Where(values => values.Kind == kind && values.Rank == rank).Select(TemplateOf)];

    /// <summary>The slot, inactive until someone is assigned. Its button and the whole card both start him.</summary>
    public static SceneObject Slot(Manager kind, out AssignedManagerScript slot)
    {
        slot = new AssignedManagerScript { fillingBarSprite = [Art.BarFill(Palette.Shade(Palette.Buy, 0.25f))] };
        var start = Kit.Button("ManagerStart", slot.StartManagerWorking, Palette.Video, ButtonWidth, 100).Named($"start{kind}");
        var face = Face(slot, kind, start).Named($"assigned{kind}").Hidden();
        return face.With(new Button(slot.StartManagerWorking) { ShowsState = false });
    }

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
        var face = Face(card, values.Kind, Kit.Button("ManagerAssign", card.ClickOnAssignMangerButton, Palette.Buy, ButtonWidth, 100));
        card.managerBg.Color = card.managerRank.Color = ManagerDress.PaleColourOf(values.Rank);
        card.managerImage.Sprite = values.Portrait;
        card.boostImage.Sprite = values.PowerIcon;
        card.managerFillBar.SetActive(false);
        return face.Named($"{values.Rank}{values.Type}");
    });

    private static SceneObject Face(HiredManagerScript card, Manager kind, SceneObject button)
    {
        card.currentManager = kind;
        card.managerKind = kind == Manager.WorkerManager ? WorkerManagerUi.ManagerKind : DeliveryManagerUi.ManagerKind;
        return Kit.Card(Width, Height,
            Kit.Picture(Art.Outlined(Color.White, 30), 196, 196).Placed(Anchor.Left, 120, 6).As(out card.managerBg),
            Kit.Icon(null, 172).Placed(Anchor.Left, 120, 17).As(out card.managerImage),
            Kit.Tag(Kit.Text("", TextStyle.OnPill).As(out card.managerRank), Palette.Slate, 208, 48).Placed(Anchor.Left, 120, -82),
            Kit.Text("", TextStyle.Heading.Left with { Size = 44 }, 530).Docked(Anchor.Left, TextLeft, 80).As(out card.managerName),
            Kit.Icon(null, 66).Docked(Anchor.Left, TextLeft - 4, 20).As(out card.boostImage),
            Kit.Text("", TextStyle.Heading with { Size = 40, Color = Palette.Shade(Palette.Buy, 0.35f) }, 124)
                .Docked(Anchor.Left, TextLeft + 66, 22)
                .As(out card.boostValue),
            Kit.Text("", TextStyle.Small.Left, 360).Docked(Anchor.Left, TextLeft + 200, 22).As(out card.boostName),
            Kit.Text("", TextStyle.Small.Left, 160).Docked(Anchor.Left, TextLeft, -54).As(out card.effectText),
            Kit.Picture(Art.Outlined(Palette.Slate, 28), PillWidth, 56).Placed(PillX, -54),
            Kit.Bar(out card.fillingBar, PillWidth, 56, Palette.Ribbon).Placed(PillX, -54).As(out card.managerFillBar),
            Kit.Space(0).Placed(PillX, -54).As(out card.managerTimerPosition1),
            Kit.Space(0).Placed(PillX, -54).As(out card.managerTimerPosition2),
            Kit.Text("", TextStyle.OnPill, PillWidth - 16).Placed(PillX, -54).As(out card.readyTime),
            button.Placed(Anchor.Right, -120, -52).As(out card.assignButton)).With(card);
    }
}
