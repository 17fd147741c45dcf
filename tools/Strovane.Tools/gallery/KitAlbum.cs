/*
 * Shows the kit's widgets with no game behind them, on a plain backdrop. Page wraps a function
 * that builds a widget tree into a shot whose scene holds nothing but a canvas with that tree.
 * Parts builds the page of samples that all three shots use, and PopUp and the lesson are laid
 * together with it.
 */
namespace Strovane.Tools;

/// <summary>The kit's parts on their own, as a pattern book for whoever builds a screen.</summary>
internal sealed class KitAlbum : IAlbum
{
    /// <summary>
    /// Each shot calls Parts for itself, so no widget is shared between the scenes.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        Page("kit-parts", Parts),
        Page("kit-pop-up", () => Kit.Layer("page", Parts(), PopUp())),
        Page("kit-lesson", () =>
        {
            // The lesson has to point at a button in the very tree that is shown, so the parts are
            // kept in a variable and not built twice. "buy" is the name that Parts gives its buy
            // button; the two must stay the same.
            var parts = Parts();
            var lesson = Kit.Lesson("lesson", parts.FindChild("buy"), "Tap here to hire another worker!");
            lesson.SetActive(true);
            return Kit.Layer("page", parts, lesson);
        }),
    ];

    // The texts here are not phrases, so each stands for itself.
    private static Shot Page(string name, Func<SceneObject> page) => new(name, game => game.Wait(0.4))
    {
        HasText = false,
        IsChecked = false,
        Start = setup => Play.Scene(() => Kit.Canvas("kit", 0, Kit.Backdrop("grass", Color.Hex("#8CC7A1")), page()), setup),
    };

    /// <summary>
    /// Puts one of each usual pop-up part under a title: text, prize, amount, a row with a video
    /// and a gem button, a plain button and a link. The buttons get null in place of an action, as
    /// the picture needs none.
    /// </summary>
    private static SceneObject PopUp()
    {
        var popUp = Kit.PopUp("popUp", "Welcome back", () => { },
            Kit.Paragraph("Your workers kept building while you were away."),
            Kit.Prize(Art.Coins),
            Kit.Amount(out var reward, Art.Coin),
            Kit.Row(Kit.VideoButton("Double", null), Kit.GemButton(10, null, "Triple")),
            Kit.Button("Collect", null),
            Kit.LinkButton("No, thanks", null));
        // The amount's text comes out of the builder call above as an out variable, so it can be
        // filled in only once the tree exists.
        reward.Text = "128.4K";
        popUp.SetActive(true);
        return popUp;
    }

    /// <summary>
    /// Builds the sample page anew at each call. Widgets whose state is to be shown come out as out
    /// variables and are set together at the end, for example the bar to 62% and the dial to 70%.
    /// </summary>
    private static SceneObject Parts()
    {
        // A new icon in Art shows up in the pattern book only when it is added here.
        Sprite[] icons =
        [
            Art.Coin, Art.Coins, Art.Gem, Art.Gems, Art.Video, Art.Close, Art.Tick, Art.Lock, Art.Plus,
            Art.ArrowUp, Art.ChevronRight, Art.Gear, Art.Clock, Art.Star, Art.Hand, Art.Brick, Art.HardHat, Art.Foreman,
        ];
        // From top to bottom: counters and round buttons, the icon grid, progress displays, a
        // tabbed panel with a card and the input widgets, and a speech bubble. The column of -8
        // makes the tabs overlap the panel slightly. The buttons take null as their action, and
        // "unusable" and "off" exist to show the disabled and switched-off looks.
        var page = Kit.Column(
            Kit.Row(50, Kit.Pill(out var money, Art.Coin), Kit.Pill(out _, Art.Gem, 240), Kit.RoundButton(Art.Gear, null),
                Kit.IconButton(Art.Gems, null, "Shop").With(Kit.Badge())),
            Kit.Grid(9, 8, [.. icons.Select(icon => Kit.Icon(icon, 108))]),
            Kit.Row(Kit.Bar(out var bar, 520), Kit.Dial(out var dial, 130).With(Kit.Icon(Art.Clock, 76)),
                Kit.Tag(Kit.Text("Level 12", TextStyle.Caption), Palette.Gem)),
            Kit.Column(-8,
                Kit.Row(10, Kit.Tab("Workers", null, chosen: true, icon: Art.HardHat), Kit.Tab("Delivery", null, icon: Art.Brick)),
                Kit.Panel(1000, 800, Kit.Column(
                    Kit.Card(900, 190,
                        Kit.Well(150, 150, Palette.Sky, Kit.Icon(Art.HardHat, 116)).Docked(Anchor.Left, 18, 4),
                        Kit.Label("More workers", TextStyle.Heading.Left, 380).Docked(Anchor.Left, 190, 32),
                        Kit.Label("7 of 20 on site", TextStyle.Small.Left, 380).Docked(Anchor.Left, 190, -24),
                        Kit.BuyButton(out var price, null, "Hire", 290).Docked(Anchor.Right, -22, 4).Named("buy")),
                    Kit.Row(Kit.Button("Unusable", null, width: 280).As(out Button unusable),
                        Kit.Button("Ribbon", null, Palette.Ribbon, 280),
                        Kit.Button("Leave", null, Palette.Close, 280)),
                    Kit.Row(Kit.Switch(out _, null), Kit.Switch(out var off, null), Kit.CheckBox(true),
                        Kit.DropDown(["English", "Français"], null, 360)),
                    Kit.Row(Kit.Slider(0, 10, 3), Kit.TextInput())).Placed(0, 12))),
            Kit.Speech("Welcome to the site! Let's build something famous."));
        (money.Text, price.Text, bar.FillAmount, dial.FillAmount, unusable.Interactable, off.Enabled) =
            ("48.2K", "1.5K", 0.62f, 0.7f, false, false);
        return page;
    }
}
