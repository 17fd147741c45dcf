/*
 * Builds a panel of test shortcuts and the round button that opens it, and returns both under one
 * canvas. One InfiniteEarning script carries out most of the cheats, and Build stores the panel's
 * widgets in its fields as it goes. ReopenScene, PreviewStartOffer and the bonus actions reach
 * other scripts instead. The remaining helpers only shape buttons and sliders.
 */
using Strovane.Game.Managers;
using Strovane.Game.Other;
using Strovane.Game.VelkoSdk.Scripts;

namespace Strovane.Content;

/// <summary>
/// The cheat button and its panel, on a canvas of their own so that they stay when the interface is hidden. The button lies
/// under the pop-ups, whose titles it would cover in a narrow window; the panel over everything.
/// </summary>
public static class CheatScreen
{
    /// <summary>
    /// Order of the outer canvas, and so of the panel; the button has a nested canvas with the
    /// lower ButtonOrder.
    /// </summary>
    private const int SortOrder = 80;

    private const int ButtonOrder = 15;

    public static SceneObject Build(Canvas[] interfaceCanvases, BonusObjects bonuses)
    {
        var cheats = new InfiniteEarning { mainCanvas = interfaceCanvases };
        var grid = Kit.Column(16,
                Cheat("Add money", cheats.btnInfiniteEarning, Palette.Buy),
                Cheat("Add gems", cheats.btnInfiniteDiamonds, Palette.Gem),
                Cheat("Hide interface", cheats.HideUi),
                Cheat("Ad debugger", cheats.EnableMediationDebugger),
                Closing("Drop a chest", bonuses.DropChest, cheats).Named("dropChest"),
                Closing("Launch a balloon", bonuses.LaunchBalloon, cheats).Named("launchBalloon"),
                Cheat("Reload the site", cheats.btnStartGame),
                Cheat("Reopen the scene", ReopenScene),
                Closing("Starter pack", PreviewStartOffer, cheats).Named("previewStartOffer"),
                Cheat("Next building", cheats.UnlockNextBuilding),
                Cheat("Restart series", cheats.ResetGame, Palette.Close),
                Cheat("Wipe and quit", cheats.btnResetData, Palette.Close));

        // In a low window the buttons scroll, and the sliders below them stay in view.
        var size = grid.Get<Box>().Size;
        // The closing action reads parentSceneObject when it is pressed, not now: the field is
        // filled only at the end of Build, with this same panel. In the row with the index, the
        // reading of 100, the input of 200 and two gaps of 16 make the 332 that the last button
        // leaves free.
        var panel = Kit.PopUp("cheatPanel", "Cheats", Palette.Slate, () => cheats.closePanel(cheats.parentSceneObject),
            Kit.Scroll(size.X, size.Y + 24, out _, grid).With(new GivesWay(260)),
            Slider("Factor", 2, 10, 2, cheats.changeSliderBoostValue).As(out cheats.sliderBoostValue),
            Slider("Minutes", 1, 60, 1, cheats.changeSliderTimeValue).As(out cheats.sliderTime),
            Cheat("Start booster", cheats.btnApplyBooster, Palette.Video),
            Slider("Queue wait", 0.05f, 1, 0.3f, cheats.changeSliderWaitTime).As(out cheats.sliderWaitQueue),
            Kit.Row(16,
                Kit.Tag(Kit.Text("", TextStyle.Hud).As(out cheats.txtWorkingBuilding), Palette.Slate, 100, 92),
                Kit.TextInput(200).As(out cheats.inputField),
                Cheat("Go to index", cheats.GotoSelectedWorld, width: Kit.ContentWidth - 332)),
            Kit.Slot(Kit.ContentWidth, 44,
                Kit.Label("Type the index of a building before the last.", TextStyle.Small with { Color = Palette.Close })
                    .As(out cheats.notifyText).Hidden()));

        // The script sits on the button and not on the panel, so it does not depend on the panel
        // being open.
        var button = Kit.RoundButton(Art.Spanner, () => cheats.openPanel(panel), 96, Palette.Slate).Named("cheatButton")
            .With(cheats, new Canvas { SortOrder = ButtonOrder });
        cheats.loadScene = new SceneObject("loadScene").Hidden().With(new LoadScene { canLoadOnAwake = true });
        return Kit.Canvas("cheats", SortOrder,
            button.Placed(Anchor.TopLeft, HudScreen.RailMiddle + 150, -380), panel.As(out cheats.parentSceneObject), cheats.loadScene)
            .As(out cheats.parentObject);
    }

    /// <summary>
    /// Does nothing when no RVListManager is found.
    /// </summary>
    private static void ReopenScene() => Scenes.Find<RVListManager>()?.BtnReloadScene();

    private static void PreviewStartOffer()
    {
        PurchasingScript.Instance.promoIconRenew();
        PurchasingScript.Instance.ShowLimitedOfferPanelOnStart();
    }

    /// <summary>
    /// The button takes the name of the method it calls, which suits a method group but gives a
    /// lambda no useful name. Closing appends a lambda, and Method reports the last action of a
    /// combined delegate, so the callers of Closing name their buttons themselves. That order also
    /// means that the cheat runs before the panel closes.
    /// </summary>
    private static SceneObject Cheat(string phrase, Action cheat, Color? color = null, float width = Kit.ContentWidth) =>
        Kit.Button(phrase, cheat, color ?? Palette.Ribbon, width, 108).Named(cheat.Method.Name);

    /// <summary>A cheat that the panel would be in the way of.</summary>
    private static SceneObject Closing(string phrase, Action cheat, InfiniteEarning cheats) =>
        Cheat(phrase, cheat + (() => cheats.closePanel(cheats.parentSceneObject)));

    private static SceneObject Slider(string phrase, float min, float max, float value, Action<Label> onChange)
    {
        // Starts with the given value; later ones are written by onChange, which receives this
        // label. The phrase's 210, the reading's 100 and two gaps of 20 make the 350 that the
        // slider leaves free.
        var reading = Kit.Text($"{value}", TextStyle.Body, 100);
        return Kit.Row(20,
            Kit.Label(phrase, TextStyle.Body.Left, 210),
            Kit.Slider(min, max, value, () => onChange(reading.Get<Label>()), Kit.ContentWidth - 350),
            reading);
    }
}
