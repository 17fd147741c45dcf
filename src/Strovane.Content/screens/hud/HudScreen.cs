namespace Strovane.Content;

/// <summary>What is always on the site: the counters, the level bar, the booster timer and the two rails of buttons.</summary>
public static class HudScreen
{
    /// <summary>From the middle of the canvas's upper edge.</summary>
    public static readonly Vector2 LevelBarPlace = new(0, -190);

    public const float CounterRow = -74;
    public const float MoneyX = -278;
    public const float GemsX = 176;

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
        scene.Hud.With(LevelBar(gui), scene.LeftRail, scene.RightRail).With(BoosterTimer(gui));
        scene.Hud.Add(new EnableObject { obj = gui.timeBoostObject });

        // The counters stay over a pop-up, but their ways to the shop come and go with the HUD's other buttons.
        scene.Hud.Add(new EnableObjOnActive { ObjectsToPopUp = [gui.plusCoinIcon, gui.plusGemsIcon], delay = 0 });
        scene.Assembled += _ => FitSafeArea(scene);
    }

    /// <summary>What takes the full level bar's place.</summary>
    public static SceneObject LevelUpButton(Action onClick) =>
        Kit.Button("Hud level up", onClick, Palette.Buy, 400, 108, Art.Star).Shining().Placed(Anchor.Top, LevelBarPlace.X, LevelBarPlace.Y);

    private static SceneObject[] Counters(GamePlayGui gui)
    {
        var money = Counter(Kit.Pill(out gui.totalMoney, Art.Coin, 440, 88), PlusButton(gui).As(out gui.plusCoinIcon), MoneyX);
        var gems = Counter(Kit.Pill(out gui.totalDiamondsText, Art.Gem, 350, 88), PlusButton(gui).As(out gui.plusGemsIcon), GemsX);
        return [money.As(out gui.totalMoneyParent), gems.As(out gui.totalGemParent)];
    }

    private static SceneObject Counter(SceneObject pill, SceneObject plus, float x)
    {
        pill.InChildren<Label>().First().Object.Stretched(new Insets(92, 0, 88, 0));
        return pill.With(plus).Placed(Anchor.Top, x, CounterRow);
    }

    private static SceneObject PlusButton(GamePlayGui gui) =>
        Kit.RoundButton(Art.Plus, gui.OnShopButtonClick, 76, Palette.Buy).Placed(Anchor.Right, -44, 0).With(new HideIcon());

    private static SceneObject LevelBar(GamePlayGui gui)
    {
        var bar = Kit.Bar(out gui.levelSliderImage, 360, 60, Palette.Ribbon).Placed(Anchor.Top, LevelBarPlace.X + 14, LevelBarPlace.Y).With(
            Kit.Text("", TextStyle.Hud with { Size = 36 }, 260).As(out gui.levelUpText),
            Kit.Icon(Art.Star, 92).Placed(Anchor.Left, 8, 6));
        var button = LevelUpButton(gui.OnLevelUpButtonClick).Hidden().With(new EnableDisableObjects { tempObject = bar });
        return Kit.Layer("level", bar, button.As(out gui.levelUpButton));
    }

    private static SceneObject[] BoosterTimer(GamePlayGui gui)
    {
        var timer = Kit.Picture(Art.Outlined(Palette.Slate, 36), 260, 72).Placed(Anchor.TopRight, -150, -200).Hidden().With(
            Kit.Text("", TextStyle.Caption).Stretched(new Insets(70, 0, 14, 0)).As(out gui.boosterTimerText),
            Kit.Icon(Art.RoundFace(Palette.Video), 96).Placed(Anchor.Left, 20, 0).With(
                Kit.Icon(Art.Lightning, 60).Placed(-32, 30),
                Kit.Text("", TextStyle.Hud with { Size = 40 }, 88).Placed(2, 2).As(out gui.boosterFactorText)));

        // One object, so that a booster bought under a pop-up shows whole when the HUD comes back.
        timer.As(out gui.timeBoostObject);
        gui.timerImage = timer;
        return
        [
            timer,
            Kit.Space(0).Placed(Anchor.TopRight, -150, -200).As(out gui.timerInTransform),
            Kit.Space(0).Placed(Anchor.TopRight, 200, -200).As(out gui.timerOutTransform),
        ];
    }

    private static void FitSafeArea(GameplayScene scene)
    {
        var helper = new CanvasHelper { bottomSafeArea = scene.Gui.bottomPanel, shopPanel = scene.Gui.newAppPanel.Get<Box>() };
        scene.Hud.FindInParents<Canvas>()!.Object.With(helper).With(
            Kit.Plate(Canvas.Width, 60, Palette.Ink, 1).Docked(Anchor.Top).Hidden().As(out helper.notchBG),
            Kit.Space(0).Placed(0, 32).As(out helper.bottomSafePosition));
    }
}
