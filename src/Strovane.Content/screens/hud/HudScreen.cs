using Strovane.Game.Helpers;
using Strovane.Game.Other;
using Strovane.Game.UiScripts;

namespace Strovane.Content;

/// <summary>What is always on the site: the counters, the level bar, the booster timer and the two rails of buttons.</summary>
public static class HudScreen
{
    /// <summary>What the HUD keeps between itself and the window's edges.</summary>
    public const float Margin = 30;

    public const float CounterRow = -74;

    /// <summary>The middle of the rails of round buttons, from the window's left or right edge.</summary>
    public const float RailMiddle = 125;

    public const float MoneyWidth = 380;
    public const float GemsWidth = 280;

    /// <summary>The counters' middles, from the window's upper left corner. Each one's picture stands out 31 units to its left.</summary>
    public static readonly Vector2 MoneyPlace = new(Margin + 31 + MoneyWidth / 2, CounterRow);

    public static readonly Vector2 GemsPlace = new(MoneyPlace.X + MoneyWidth / 2 + 20 + 31 + GemsWidth / 2, CounterRow);


    /// <summary>Under the counters, from the middle of the upper edge; in a wide window beside them, left of the settings.</summary>
    public static readonly Vector2 LevelBarPlace = new(0, -190);

    // A narrow canvas has the counters' row to themselves: the settings go down beside the level bar, which moves right, clear
    // of the left-hand rail; the booster's pill goes under the rent line, over the right-hand rail, which steps down for it.
    private const float NarrowMoneyWidth = 340, NarrowGemsWidth = 268;
    private static readonly Vector2 NarrowMoneyPlace = new(Margin + 31 + NarrowMoneyWidth / 2, CounterRow);
    private static readonly Vector2 NarrowGemsPlace = new(NarrowMoneyPlace.X + NarrowMoneyWidth / 2 + 20 + 31 + NarrowGemsWidth / 2, CounterRow);
    private static readonly Vector2 NarrowLevelBarPlace = new(27, LevelBarPlace.Y);

    /// <summary>Where the settings button stands in a narrow canvas: at the right-hand end of the level bar's row.</summary>
    public static readonly Vector2 NarrowSettingsPlace = new(-Margin - 58, LevelBarPlace.Y);

    private static readonly Vector2 NarrowBoosterPlace = new(-Margin - 110, -344);
    private const float NarrowRightRailTop = -400;

    // Stepped down for the booster's pill, the right-hand rail draws its buttons closer together to end over the smart button
    // in the lowest narrow canvas.
    private const float NarrowRightRailSpacing = 40;

    // How far the bands of the HUD reach in from the window's edges, in canvas units: the counters, level bar and rent line
    // along the top; the upgrade button, or the tray or tabbed panel that stays open, along the bottom; the rails at the sides.
    public const float TallTopBand = 310;
    public const float WideTopBand = 200;
    public const float BottomBand = 290;
    public const float TrayBand = 430;
    public const float SideBand = 250;

    /// <summary>How far down from the upper edge the counters reach with their pictures, less the room over a title ribbon's text.</summary>
    public const float CountersReach = 124;

    /// <summary>The counters alone, as while a finished monument is celebrated.</summary>
    public const float CountersBand = 160;

    /// <summary>How far down from the upper edge the longer rail reaches with every one of its buttons shown.</summary>
    public const float RailsReach = 1010;

    public static readonly Vector2 WideLevelBarPlace = new(-Margin - 116 - 24 - 210, CounterRow);

    public static void Install(GameplayScene scene)
    {
        var gui = scene.Gui;
        gui.otherPanel = scene.Hud;
        scene.AddController(gui);
        scene.AddController(scene.Boosters, new TimeJumpScript());
        scene.Boosters.superEmployee = SuperBuilder.Template;
        scene.Boosters.boosterTimer = new(() => new SceneObject("BoosterTimer").Hidden().With(new Game.Helpers.Timer()));

        scene.Counters.With(Counters(gui));
        scene.LeftRail.With(Kit.IconButton(Art.ShopFront, gui.OnShopButtonClick, "Hud shop", color: Palette.Buy).As(out gui.ShopBtn));
        var rightRail = scene.RightRail.Get<Box>();
        var narrowRightRail = Narrowed(scene.RightRail, Anchor.TopRight, rightRail.AnchoredPosition.X, NarrowRightRailTop, spacing: NarrowRightRailSpacing);
        scene.Hud.With(LevelBar(gui), scene.LeftRail, narrowRightRail).With(BoosterTimer(gui));
        scene.Hud.Add(new EnableObject { obj = gui.timeBoostObject });

        // The counters stay over a pop-up, but their ways to the shop come and go with the HUD's other buttons.
        scene.Hud.Add(new EnableObjOnActive { ObjectsToPopUp = [gui.plusCoinIcon, gui.plusGemsIcon], delay = 0 });
        scene.Assembled += _ => FitSafeArea(scene);
    }

    /// <summary>
    /// The part of the window between the HUD's bands and rails, in window pixels counted like the rest of the engine's, y up
    /// from the lower left corner. The site's camera frames the monument in it, or below the rails' ends (<see cref="FreeView"/>).
    /// The smart panel, open, covers the lower part in a tall window and the right-hand side in a wide one.
    /// </summary>
    public static Rect SceneArea() => FreeView.ForMonument(Screen.Size, FreeView.BelowWork())[0];

    /// <summary>What takes the full level bar's place.</summary>
    public static SceneObject LevelUpButton(Action onClick) =>
        ByLevelBar(Kit.Button("Hud level up", onClick, Palette.Buy, 370, 108, Art.Star).Shining(), 0, 0);

    /// <summary>Places a part at an offset from the level bar's middle, in a window of any shape.</summary>
    public static SceneObject ByLevelBar(SceneObject part, float x, float y) =>
        Narrowed(
            part.Placed(Anchor.Top, LevelBarPlace.X + x, LevelBarPlace.Y + y).PlacedWhenWide(Anchor.TopRight, WideLevelBarPlace.X + x, WideLevelBarPlace.Y + y),
            Anchor.Top, NarrowLevelBarPlace.X + x, NarrowLevelBarPlace.Y + y);

    /// <summary>
    /// Gives a placed part of the HUD another place in a narrow canvas, and another size if one is given; after its wide place,
    /// if it has one, which would otherwise put it back in its usual place when it is shown.
    /// </summary>
    /// <summary>Lowers a placed part in a narrow canvas, where the counters take the whole of their row over it.</summary>
    public static SceneObject LoweredWhenNarrow(SceneObject part, float by)
    {
        var box = part.Get<Box>();
        return Narrowed(part, box.AnchorMin, box.AnchoredPosition.X, box.AnchoredPosition.Y - by);
    }

    public static SceneObject Narrowed(SceneObject part, Vector2 anchor, float x, float y, Vector2? size = null, float? spacing = null) =>
        part.With(new NarrowPlacement
        {
            Usual = WidePlacement.Take(part.Get<Box>()),
            Anchor = anchor,
            Position = new(x, y),
            Size = size,
            Spacing = spacing,
        });

    private static SceneObject[] Counters(GamePlayGui gui)
    {
        var money = Counter(Kit.Pill(out gui.totalMoney, Art.Coin, MoneyWidth, 88), PlusButton(gui).As(out gui.plusCoinIcon), MoneyPlace,
            NarrowMoneyPlace, NarrowMoneyWidth);
        var gems = Counter(Kit.Pill(out gui.totalDiamondsText, Art.Gem, GemsWidth, 88), PlusButton(gui).As(out gui.plusGemsIcon), GemsPlace,
            NarrowGemsPlace, NarrowGemsWidth);
        return [money.As(out gui.totalMoneyParent), gems.As(out gui.totalGemParent)];
    }

    private static SceneObject Counter(SceneObject pill, SceneObject plus, Vector2 place, Vector2 narrowPlace, float narrowWidth)
    {
        pill.InChildren<Label>().First().Object.Stretched(new Insets(92, 0, 88, 0));
        return Narrowed(pill.With(plus).Placed(Anchor.TopLeft, place.X, place.Y), Anchor.TopLeft, narrowPlace.X, narrowPlace.Y,
            new Vector2(narrowWidth, 88));
    }

    /// <summary>Stands a screen's own money counter where the HUD keeps its own, and narrows it with the HUD's.</summary>
    public static SceneObject AsMoneyCounter(SceneObject pill) =>
        Narrowed(pill.Placed(Anchor.TopLeft, MoneyPlace.X, MoneyPlace.Y), Anchor.TopLeft, NarrowMoneyPlace.X, NarrowMoneyPlace.Y,
            new Vector2(NarrowMoneyWidth, 88));

    /// <summary>The same for a gem counter.</summary>
    public static SceneObject AsGemCounter(SceneObject pill) =>
        Narrowed(pill.Placed(Anchor.TopLeft, GemsPlace.X, GemsPlace.Y), Anchor.TopLeft, NarrowGemsPlace.X, NarrowGemsPlace.Y,
            new Vector2(NarrowGemsWidth, 88));

    private static SceneObject PlusButton(GamePlayGui gui) =>
        Kit.RoundButton(Art.Plus, gui.OnShopButtonClick, 76, Palette.Buy).Placed(Anchor.Right, -44, 0).With(new HideIcon());

    // 330 across, with the star standing out at its left: the level bar's row holds it beside the settings in a narrow canvas.
    private static SceneObject LevelBar(GamePlayGui gui)
    {
        var bar = ByLevelBar(Kit.Bar(out gui.levelSliderImage, 330, 60, Palette.Ribbon), 14, 0).With(
            Kit.Text("", TextStyle.Hud with { Size = 36 }, 260).As(out gui.levelUpText),
            Kit.Icon(Art.Star, 92).Placed(Anchor.Left, 8, 6));
        var button = LevelUpButton(gui.OnLevelUpButtonClick).Hidden().With(new EnableDisableObjects { tempObject = bar });
        return Kit.Layer("level", bar, button.As(out gui.levelUpButton));
    }

    // In a tall window the booster's pill stands between the level bar and the window's right edge; in a wide one, where the
    // level bar is at the right, under the rent line and over the right-hand rail.
    private static readonly Vector2 BoosterPlace = new(-Margin - 110, LevelBarPlace.Y);
    private static readonly Vector2 WideBoosterPlace = new(-Margin - 110, -226);

    private static SceneObject[] BoosterTimer(GamePlayGui gui)
    {
        var timer = Booster(Kit.Picture(Art.Outlined(Palette.Slate, 36), 220, 72), 0).Hidden().With(
            Kit.Text("", TextStyle.Caption).Stretched(new Insets(62, 0, 12, 0)).As(out gui.boosterTimerText),
            Kit.Icon(Art.RoundFace(Palette.Video), 80).Placed(Anchor.Left, 20, 0).With(
                Kit.Icon(Art.Lightning, 48).Placed(-24, 26),
                Kit.Text("", TextStyle.Hud with { Size = 36 }, 74).Placed(2, 2).As(out gui.boosterFactorText)));

        // One object, so that a booster bought under a pop-up shows whole when the HUD comes back.
        timer.As(out gui.timeBoostObject);
        gui.timerImage = timer;
        return
        [
            timer,
            Booster(Kit.Space(0), 0).As(out gui.timerInTransform),
            Booster(Kit.Space(0), 340).As(out gui.timerOutTransform),
        ];
    }

    private static SceneObject Booster(SceneObject part, float aside) =>
        Narrowed(
            part.Placed(Anchor.TopRight, BoosterPlace.X + aside, BoosterPlace.Y).PlacedWhenWide(Anchor.TopRight, WideBoosterPlace.X + aside, WideBoosterPlace.Y),
            Anchor.TopRight, NarrowBoosterPlace.X + aside, NarrowBoosterPlace.Y);

    private static void FitSafeArea(GameplayScene scene)
    {
        var helper = new CanvasHelper { bottomSafeArea = scene.Gui.bottomPanel, shopPanel = scene.Gui.newAppPanel.Get<Box>() };
        scene.Hud.FindInParents<Canvas>()!.Object.With(helper).With(
            Kit.Plate(0, 60, Palette.Ink, 1).Across(60).Hidden().As(out helper.notchBG),
            Kit.Space(0).Placed(0, 32).As(out helper.bottomSafePosition));
    }
}
