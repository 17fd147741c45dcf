/*
 * Draws the prize wheel and builds its panel and its rail button. Panel creates the
 * FortuneWheelManager, fills that controller's fields and those of the GamePlayGui while it
 * builds, and attaches the manager to the dimmer. The disc's coloured wedges and the prize sectors
 * are made separately, so their order and angles have to agree. Button only needs the gui, whose
 * fields receive the button and its two resting places.
 */
using Strovane.Game.UiScripts;
using static Strovane.Content.OfferKit;

namespace Strovane.Content;

/// <summary>The prize wheel and the button that slides in to offer it.</summary>
public static class WheelScreen
{
    /// <summary>
    /// The disc's drawing is written for this size: its origin is moved to 460, half of 920, and
    /// its outer circle reaches 452 plus half a stroke of 9, or 456.5, just inside the edge.
    /// </summary>
    private const float Size = 920;

    private static readonly string[] SectorColors = ["#2F8FE8", "#5BC236", "#F0483E", "#12B5B0", "#FF9F1C", "#7A52E0"];

    /// <summary>
    /// Later shapes cover earlier ones, so the wedges come after the rim, and the shading and bulbs
    /// after the wedges.
    /// </summary>
    private static Sprite Disc => Art.Drawn("wheelDisc", Size, Size, () => $"""
        <g transform="translate(460 460)" stroke="#23304A" stroke-width="9" stroke-linejoin="round">
          <circle r="452" fill="#F5AB14"/>
          <circle r="432" fill="none" stroke="#FFD84F" stroke-width="24"/>
          {string.Concat(SectorColors.Select(Wedge))}
          <circle r="384" fill="none" stroke="#23304A" stroke-width="44" opacity="0.14"/>
          <circle r="132" fill="#FFF" stroke="none" opacity="0.2"/>
          {string.Concat(Enumerable.Range(0, 18).Select(Bulb))}
        </g>
        """);

    public static SceneObject Panel(GamePlayGui gui)
    {
        // Created first, because the buttons below bind to its methods and the As calls fill its
        // fields.
        var wheel = new FortuneWheelManager();
        var turnButton = Kit.Button("Spin!", wheel.TurnWheel, width: WideButton).As(out wheel.turnButton).As(out gui.spinWheelPlayButton);
        // This query is lazy and runs once, when it is spread into the disc below. Running it
        // again would build new labels and point wheel.bonusText1 and wheel.bonusText2 at those
        // instead of the ones on show.
        var sectors = Enum.GetValues<WheelPrize>().Select(prize => Sector(prize, wheel));
        // The wheel and its parts stand in a frame of their own, which shrinks to fit a low window whole.
        var frame = Kit.Slot(1020, 1500,
            Kit.Ribbon("Lucky wheel", 760, Palette.Video).Placed(0, 640),
            Kit.CloseButton(gui.OnHideSpinWheelPanel).Named("spinWheelPanelClose").As(out wheel.closeButton).Placed(450, 680),
            Kit.Icon(Disc, Size).With([.. sectors]).As(out wheel.Circle),
            Kit.Icon(Art.RoundFace(Palette.Panel), 170).With(Kit.Icon(Art.HardHat, 112).Placed(0, 10)),
            Kit.Icon(Art.WheelPointer, 140).Placed(0, 468),
            Kit.Slot(WideButton, Kit.ButtonHeight,
                turnButton,
                Kit.Button("Spin!", wheel.TurnWheel, Palette.Gem, WideButton, icon: Art.VipCrown).As(out wheel.vipButton),
                Kit.VideoButton("Free spin", null, WideButton).AsVideoButton(RewardType.SpinWheelBonus)
                    .As(out wheel.adButton).As(out gui.spinWheelRewardedButton)).Placed(0, -590));
        // The hub and the pointer are siblings of wheel.Circle, not its children, so turning the
        // circle leaves them still. The three bottom buttons share one slot without places of
        // their own, so those active together overlap.
        return Kit.Dimmer(nameof(gui.spinWheelPanel)).Hidden().With(wheel).As(out gui.spinWheelPanel).With(
            Kit.Rays(Math.Max(Canvas.Width, Canvas.Height), Color.White),
            frame.Named("wheelFrame").With(new FitsWhole()));
    }

    /// <summary>Keeps its room on the rail only while the button is there.</summary>
    public static SceneObject Button(GamePlayGui gui)
    {
        // Starts hidden at -240, the same place as the outer marker, while the inner marker is at
        // 0. The slot around them is not hidden.
        var button = Kit.IconButton(Art.PrizeWheel, gui.OnSpinWheelButtonClick, "Spin!", color: Palette.Buy).Shining()
            .As(out gui.spinWheelButton).Placed(-240, 0).Hidden();
        return Kit.Slot(140, 140, Kit.Space(0).As(out gui.swInnerTrans), Kit.Space(0).Placed(-240, 0).As(out gui.swOuterTrans), button);
    }

    // The wheel turns clockwise, so the sectors are laid out anticlockwise from the top.
    private static SceneObject Sector(WheelPrize prize, FortuneWheelManager wheel)
    {
        var style = TextStyle.Hud with { Size = 52 };
        // The two money labels start empty and are handed to the wheel, since their amounts are
        // not known here. The last case takes any prize not named above it, so a new WheelPrize
        // would appear as ManyGems until it gets its own case.
        var (picture, label) = prize switch
        {
            WheelPrize.Booster => (Art.BoosterCoffee, Kit.Label("Speed x2", style, 290)),
            WheelPrize.BigMoney => (Art.MoneyBag, Kit.Text("", style, 290).As(out wheel.bonusText2)),
            WheelPrize.FewGems => (Art.Gem, Kit.Text($"{FortuneWheelManager.FewGems}", style, 290)),
            WheelPrize.TimeWarp => (Art.WarpHourglass, Kit.Text($"{FortuneWheelManager.WarpMinutes} min", style, 290)),
            WheelPrize.SmallMoney => (Art.Coins, Kit.Text("", style, 290).As(out wheel.bonusText1)),
            _ => (Art.Gems, Kit.Text($"{FortuneWheelManager.ManyGems}", style, 290)),
        };
        // The slot has no size and sits at the disc's centre, so tilting it swings the picture,
        // 218 out, and the label, 334 out, around the hub together.
        return Kit.Slot(0, 0, Kit.Icon(picture, 156).Placed(0, 218), label.Placed(0, 334).With(new KeepsUpright()))
            .Named($"sector{prize}").Tilted((int)prize * FortuneWheelManager.SectorDegrees);
    }

    /// <summary>
    /// One sixth of a circle of radius 406, centred on the top: its corners are at 406 × sin 30° =
    /// 203 across and 406 × cos 30° = 351.6 up. SVG turns clockwise for positive angles, so the
    /// minus sign puts index 1 at 60 degrees anticlockwise. Sector steps by SectorDegrees instead,
    /// which has to match.
    /// </summary>
    private static string Wedge(string color, int index) =>
        $"""<path d="M0 0 L-203 -351.6 A406 406 0 0 1 203 -351.6 Z" fill="{color}" transform="rotate({-60 * index})"/>""";

    /// <summary>
    /// Eighteen bulbs 20 degrees apart close the circle. The extra 10 puts them at 10, 30 and so on
    /// to 350, which leaves the top, under the pointer, between two bulbs.
    /// </summary>
    private static string Bulb(int index) =>
        $"""<circle cy="-429" r="11" fill="#FFF" stroke-width="4" transform="rotate({20 * index + 10})"/>""";
}
