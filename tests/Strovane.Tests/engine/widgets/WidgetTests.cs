/*
 * Checks that clicks, keys and layout reach the widgets a player would expect, in windows of
 * several shapes. Show puts widgets on a canvas in a running game, and tests with a camera build
 * their own scene. The driver then taps, drags or types, and buttons made by Clicker add their
 * name to _clicks, so that list tells which were hit and in which order. Driver positions are
 * window pixels, while sizes and places of widgets are canvas units. Layout follows in a step, so
 * many tests step before they measure.
 */
namespace Strovane.Tests;

public sealed class WidgetTests
{
    /// <summary>
    /// The centre of a window of 540 by 960 pixels, where a widget stands if it is not placed
    /// elsewhere.
    /// </summary>
    private static readonly Vector2 Middle = new(270, 480);

    private readonly List<string> _clicks = [];

    [Theory]
    [InlineData("as it is", "upper")]
    [InlineData("not interactable", "")]
    [InlineData("at scale 0", "lower")]
    [InlineData("inactive", "lower")]
    [InlineData("outside its mask", "lower")]
    [InlineData("under a dimmer", "")]
    [InlineData("under a lifted canvas", "lower")]
    [InlineData("at time scale 0", "upper")]
    public void The_topmost_widget_takes_the_click(string upperIs, string clicked)
    {
        // Both buttons lie in the middle, with upper later in the list and so on top. Its holder
        // is just 40 wide, which matters once that becomes a mask.
        using var game = Show(() => [Clicker("lower"), Kit.Slot(40, 40, Clicker("upper")).Named("holder"), Kit.Dimmer("dimmer").Hidden()]);
        // A button that is not interactable still stops the click, hence the empty result, whereas
        // one that is inactive, scaled flat or masked away lets it through. For the mask the
        // holder moves 50 to the right and covers 30 to 70, which leaves out the middle though the
        // button still reaches it.
        Action change = upperIs switch
        {
            "not interactable" => () => game.Find("upper").Get<Button>().Interactable = false,
            "at scale 0" => () => game.Find("holder").LocalScale = new Vector3(1, 0, 1),
            "inactive" => () => game.Find("holder").SetActive(false),
            "outside its mask" => () => game.Find("holder").Placed(50, 0).Add(new ClipMask()),
            "under a dimmer" => () => game.Find("dimmer").SetActive(true),
            "under a lifted canvas" => () => game.Find("lower").Add(new Canvas { SortOrder = 1 }),
            "at time scale 0" => () => Time.Scale = 0,
            _ => () => game.Step(),
        };
        change();

        game.Tap(Middle);

        Assert.Equal(clicked, string.Concat(_clicks));
    }

    [Fact]
    public void A_press_that_leaves_the_button_is_no_click()
    {
        using var game = Show(() => [Clicker("left"), Clicker("right").Placed(300, 0)]);
        // The window is 540 pixels and 960 units wide, so 150 pixels are about 267 units. The
        // pointer is let go over the right button, which spans 200 to 400, and neither of them may
        // count it.
        game.Drag(Middle, Middle + new Vector2(150, 0));
        Assert.Empty(_clicks);
    }

    [Fact]
    public void A_collider_under_a_widget_is_still_tapped_and_can_tell()
    {
        var cabin = new TapListener();
        using var game = Play.Scene(() => new SceneObject("root").With(
            new SceneObject("camera").With(new Camera()),
            new SceneObject("cabin").At(new Vector3(0, 0, 40)).With(new Collider(), cabin),
            Kit.Canvas("canvas", 0, Clicker("cover"))));

        // Tapping by name refuses when something covers the target, and the message says what.
        Assert.Contains("cover", Assert.Throws<DriverException>(() => game.Tap("cabin")).Message);
        // A tap by position has no such check. It reaches the cabin through the cover, and the
        // cabin sees that the pointer was over the interface; once the cover is hidden it sees the
        // opposite.
        game.Tap(Middle).Find("cover").SetActive(false);
        game.Tap("cabin");

        Assert.Equal([true, false], cabin.WasOverInterface);
    }

    [Fact]
    public void A_button_in_the_world_is_clicked_where_the_camera_shows_it()
    {
        // The camera looks along x at height 0, and the sign hangs at height 3, turned by 35
        // degrees.
        using var game = Play.Scene(() => new SceneObject("root").With(
            new SceneObject("camera").At(new Vector3(-20, 0, 0), yaw: 90).With(new Camera()),
            Kit.WorldCanvas("sign", Clicker("call")).At(new Vector3(0, 3, 0), yaw: 35)));

        // The first tap goes below the sign and must not count. The second is aimed by projecting
        // a point a little off the sign's centre, so the click has to follow the turned plane.
        game.Tap(Middle).Tap(Camera.Main!.WorldToScreenPoint(new Vector3(0, 3.9f, 0.9f)).AsVector2());

        Assert.Equal(["call"], _clicks);
    }

    [Fact]
    public void A_shared_click_list_runs_authored_actions_first_and_on_a_snapshot()
    {
        using var game = Show(() => [Clicker("owner"), Clicker("twin").Placed(300, 0)]);
        // Both buttons now hold the very same list, the owner's, so a tap on the twin also writes
        // "owner".
        var list = game.Find("twin").Get<Button>().OnClick = game.Find("owner").Get<Button>().OnClick;
        list.Add(() => _clicks.Add("added"));
        // Removes the added action in the middle of a click. That click still runs it, as it works
        // on a snapshot, and the next one does not.
        list.Author(list.RemoveAdded);
        list.Author(() => _clicks.Add("authored"));

        game.Tap("twin").Tap("owner");

        // Though "added" was put in before "authored", it runs after it. The last two entries are
        // the second click.
        Assert.Equal(["owner", "authored", "added", "owner", "authored"], _clicks);
    }

    [Fact]
    public void A_click_that_throws_is_reported_and_the_next_one_works()
    {
        using var game =
            Show(() => [Kit.TextButton("Break", () => throw new InvalidOperationException("loose brick")), Clicker("next").Placed(0, 400)]);
        // The broken button's exception is logged, and the click after it goes through as usual.
        game.ExpectCrash("loose brick").TapText("Break").Tap("next");
        Assert.Single(game.Log.Crashes);
        Assert.Equal(["next"], _clicks);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(400, 900)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    public void A_widget_at_the_canvas_edge_stands_at_the_window_edge_also_after_a_resize(float width, float height)
    {
        // The dimmer fills the canvas behind the button, so a tap beside the button shows up as
        // "dimmer" and not as nothing.
        using var game = Show(() => [Kit.Dimmer("dimmer", () => _clicks.Add("dimmer")), Clicker("edge").Docked(Anchor.Right)], new(width, height));
        game.Tap(width - 10, height / 2).Tap(width - 300, height / 2);

        // Width and height change places, as when a device is turned. The step lets the layout
        // follow before the next taps.
        Runtime.Current.ScreenSize = new Vector2(height, width);
        game.Step().Tap(height - 10, width / 2).Tap(height - 300, width / 2);

        Assert.Equal(["edge", "dimmer", "edge", "dimmer"], _clicks);
    }

    [Theory]
    [InlineData(540, 960, 960, 16)]
    [InlineData(400, 900, 750, 16)]
    [InlineData(400, 700, 960, 12)]
    [InlineData(1280, 720, 2400, 16)]
    [InlineData(3840, 2160, 2400, 16)]
    public void The_canvas_narrows_in_a_narrow_window_only_as_far_as_its_smallest_text_needs(float width, float height, float across, float line)
    {
        var window = new Vector2(width, height);
        // Pixels for one canvas unit. A window of 400 by 900 that is 750 units across has 0.533,
        // where 960 across would give 0.417 and smaller text.
        var unit = Canvas.UnitFor(window);

        Assert.Equal(across, width / unit, 0.5f);
        // The last argument is the least height in pixels that the smallest text may have, not its
        // exact one.
        Assert.True(Canvas.SmallestText * unit >= line - 0.01f, $"{Canvas.SmallestText * unit} px in {width}x{height}");
        Assert.True(width / unit >= Canvas.NarrowestWidth - 0.5f && height / unit >= Canvas.MinHeight - 0.5f);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(400, 700)]
    public void A_pop_up_taller_than_the_window_shrinks_to_show_whole_and_a_short_one_keeps_its_size(float width, float height)
    {
        // 2400 units are more than either window is high, while 300 fit easily.
        using var game = Show(() => [Kit.PopUp("tall", null, Kit.Slot(700, 2400)), Kit.PopUp("short", null, Kit.Slot(700, 300))], new(width, height));
        game.Find("tall").SetActive(true);
        game.Find("short").SetActive(true);
        // The panel is fitted during a frame, so its scale is not right before this step.
        game.Step();

        var tall = Canvas.WindowRect(game.Find("tall").FindChild("panel")!.Get<Box>());
        // The whole panel has to lie within the window, on all four sides.
        Assert.True(tall.Min.Y >= 0 && tall.Max.Y <= height && tall.Min.X >= 0 && tall.Max.X <= width, $"{tall} in {width}x{height}");
        Assert.Equal(1, game.Find("short").FindChild("panel")!.LocalScale.X);
    }

    /// <summary>
    /// In the second row 700 units are asked for, but a content of 800 that goes down to 200 has
    /// 600 to give. In the first row the 250 asked for are within reach.
    /// </summary>
    [Theory]
    [InlineData(600, 250, 250)]
    [InlineData(800, 700, 600)]
    public void A_pop_up_that_keeps_room_below_gives_it_up_as_far_as_it_stays_whole_and_takes_it_back_after(
        float content, float kept, float freed)
    {
        using var game = Show(() => [Kit.PopUp("popUp", "World title",
            Kit.Slot(600, 200), Kit.Slot(600, content).With(new GivesWay(300) { LeastWhileKeeping = 200 }))], new(400, 720));
        game.Find("popUp").SetActive(true);
        game.Step();
        var panel = game.Find("popUp").FindChild("panel")!;
        // In canvas units from the lower edge of the window, read anew at each call.
        float Bottom() => Canvas.WindowRect(panel.Get<Box>()).Min.Y / Canvas.PixelsPerUnit;
        var before = Bottom();

        panel.Get<FitsWhole>().KeptBelow = kept;
        game.Step();
        game.Step();
        // Children count too, since a part such as the title may reach above the panel.
        var top = panel.Children.Append(panel).Max(part => Canvas.WindowRect(part.Get<Box>()).Max.Y);
        Assert.True(Bottom() >= 20 + freed - 1, $"bottom at {Bottom()} units, from {before}");
        Assert.True(top <= 720 - HudScreen.CountersReach * Canvas.PixelsPerUnit + 0.5f, $"top at {top}");
        // Room is made by giving up content, not by scaling the panel down.
        Assert.Equal(1, panel.LocalScale.X);

        // With nothing to keep free the panel must return to where it stood, so the change leaves
        // no trace.
        panel.Get<FitsWhole>().KeptBelow = 0;
        game.Step();
        game.Step();
        Assert.Equal(before, Bottom(), 0.5f);
    }

    /// <summary>
    /// At 400 by 720 a content of 300 fits as it is, 900 has to move down, and 1000 has to shrink
    /// as well. The wide window leaves 900 in its place at full size.
    /// </summary>
    [Theory]
    [InlineData(400, 720, 300, false, true)]
    [InlineData(400, 720, 900, true, true)]
    [InlineData(400, 720, 1000, true, false)]
    [InlineData(1280, 720, 900, false, true)]
    public void A_pop_up_in_a_narrow_canvas_stands_lower_to_keep_out_of_the_counters_row_and_shrinks_last(
        float width, float height, float content, bool lowered, bool fullSize)
    {
        using var game = Show(() => [Kit.PopUp("popUp", "World title", Kit.Slot(600, content))], new(width, height));
        game.Find("popUp").SetActive(true);
        game.Step();

        var panel = game.Find("popUp").FindChild("panel")!;
        var top = panel.Children.Append(panel).Max(part => Canvas.WindowRect(part.Get<Box>()).Max.Y);
        // The counters row is kept free in a narrow canvas; elsewhere the pop-up may reach as high
        // as it likes.
        Assert.True(!Canvas.IsNarrow || top <= height - HudScreen.CountersReach * Canvas.PixelsPerUnit + 0.5f, $"top at {top} of {height}");
        // Down is negative here, and the margin of 1 keeps rounding from counting as a move.
        Assert.Equal(lowered, panel.Get<Box>().AnchoredPosition.Y < -1);
        Assert.True(fullSize == (panel.LocalScale.X == 1), $"scale {panel.LocalScale.X}, at {panel.Get<Box>().AnchoredPosition}");
    }

    [Theory]
    [InlineData(400, 720, 40)]
    [InlineData(540, 960, 50)]
    [InlineData(1280, 720, 50)]
    public void A_rail_narrowed_with_a_spacing_draws_its_buttons_closer_in_a_narrow_canvas_only(float width, float height, float spacing)
    {
        // The column is made with a spacing of 50, and 40 is the one for a narrow canvas. A window
        // of 540 by 960 is not narrow yet and keeps 50.
        using var game = Show(() =>
            [HudScreen.Narrowed(Kit.Column(50, Kit.Slot(100, 100), Kit.Slot(100, 100)).Named("rail").Placed(Anchor.TopRight, -100, -270),
                Anchor.TopRight, -100, -400, spacing: 40)], new(width, height));
        game.Step();

        Assert.Equal(spacing, game.Find("rail").Get<ColumnLayout>().Spacing);
    }

    [Fact]
    public void A_lesson_lets_through_only_its_target()
    {
        // Arguments are evaluated from left to right, so asked is set before the lesson takes it
        // as its target.
        using var game =
            Show(() => [Clicker("asked").As(out SceneObject asked), Clicker("other").Placed(300, 0), Kit.Lesson("lesson", asked, null)]);
        game.Find("lesson").SetActive(true);
        // The first tap lands about 267 units to the right, on the other button, and the lesson
        // swallows it. The second is on the target and goes through.
        game.Tap(Middle + new Vector2(150, 0)).Tap(Middle);
        Assert.Equal(["asked"], _clicks);
    }

    [Fact]
    public void A_lesson_hand_keeps_off_the_words_of_a_sign_over_the_scene()
    {
        // The sign's words lie under the button, where the hand would come from if it counted the interface's words alone.
        SceneObject target = null!;
        // The sign is built before the screen canvas, so target is set by the time the lesson
        // needs it.
        using var game = Play.Scene(() => new SceneObject("root").With(
            new SceneObject("camera").With(new Camera()),
            Kit.WorldCanvas("sign", Clicker("start").Placed(0, 72).As(out target), Kit.Text("Ready", width: 400).Named("ready").Placed(60, -80))
                .At(new Vector3(0, 0, 12)),
            Kit.Canvas("screen", 0, Kit.Lesson("lesson", target, null))));
        game.Find("lesson").SetActive(true);
        game.Step();

        // The hand is found by its Bob component, and both rectangles are in window pixels, so a
        // sign in the scene can be compared with a hand on the screen.
        var hand = Canvas.WindowRect(game.Find("lesson").FindInChildren<Bob>()!.Box);
        var words = Canvas.WindowRect(game.Find("ready").Get<Box>());
        // No width or no height in the overlap means that the two at most touch.
        Assert.True(words.Overlap(hand) is { Width: <= 0 } or { Height: <= 0 }, $"The hand {hand} covers the sign's words {words}");
    }

    [Fact]
    public void A_list_scrolls_by_wheel_and_drag_without_clicking_and_keeps_to_its_ends()
    {
        // Ten rows of 200 make at least 2000 units in a view of 600, so 1400 or more are out of
        // sight.
        using var game = Show(() => [Kit.Scroll(400, 600, out _, [.. Enumerable.Range(0, 10).Select(row => Clicker($"row{row}"))])]);
        var view = game.Get<ScrollView>();
        // 1 is the top of the list and 0 the bottom.
        Assert.Equal(1, view.NormalizedPosition, 0.001);

        game.Wheel(Middle, -100);
        Assert.Equal(0, view.NormalizedPosition, 0.001);

        // Pulls further up at the lower end. Whatever the list does meanwhile, a second later it
        // is back at 0.
        game.Drag(Middle, Middle + new Vector2(0, 300)).Wait(1);
        Assert.Equal(0, view.NormalizedPosition, 0.001);

        // 40 pixels are about 71 units, roughly 0.05 of the hidden part. The upper bound leaves
        // room for the list to glide on.
        game.Drag(Middle, Middle - new Vector2(0, 40)).Wait(3);
        Assert.InRange(view.NormalizedPosition, 0.04, 0.5);

        game.Tap("row0");
        // The drags began over rows as well, yet this tap is the one click.
        Assert.Equal(["row0"], _clicks);
    }

    [Fact]
    public void Anchored_boxes_follow_their_parent_and_ordinary_moves_still_work()
    {
        using var game = Show(() =>
        [
            Kit.Slot(400, 400, Kit.Space(50).Named("corner").Placed(Anchor.TopRight, -10, -20), Kit.Layer("inner").Stretched(30))
                .Named("outer"),
        ]);
        var (corner, inner) = (game.Find("corner"), game.Find("inner").Get<Box>());

        game.Find("outer").Get<Box>().Size = new Vector2(600, 200);
        // The parent's right upper corner is now at (300, 100), and the offset of (-10, -20) leads
        // to (290, 80).
        Assert.Equal(new Vector3(290, 80, 0), corner.Position);
        // A margin of 30 on each side takes 60 from both 600 and 200.
        Assert.Equal(new Vector2(540, 140), inner.Rect.Size);

        corner.Position = Vector3.Zero;
        // Moving the box to the parent's centre is turned into an offset from its anchor, the
        // corner at (300, 100).
        Assert.Equal(new Vector2(-300, -100), corner.Get<Box>().AnchoredPosition);
    }

    [Fact]
    public void Nested_rows_close_up_round_hidden_children()
    {
        using var game = Show(() => [Kit.Row(10, Kit.Row(10, Clicker("first"), Clicker("second")), Clicker("third"))]);
        game.Find("first").SetActive(false);
        game.Step();
        // With first hidden the inner row shrinks to 200. Two items of 200 and a gap of 10 are 410
        // wide, which puts their centres at -105 and 105.
        Assert.Equal((-105, 105), (game.Find("second").Position.X, game.Find("third").Position.X));
    }

    [Fact]
    public void Inputs_answer_the_pointer_and_the_keyboard()
    {
        using var game = Show(() =>
        [
            Kit.Column(Kit.DropDown(["One", "Two"], () => _clicks.Add("chosen")).Named("choice"), Kit.Slider(2, 10, 2).Named("slider"),
                Kit.TextInput().Named("input")),
        ]);

        // A tap on the slider's middle picks 6, halfway from 2 to 10. The "x" and the "4" are
        // typed while the slider was tapped last, so they must not end up in the text field, and
        // the backspace turns 123 into 12.
        game.Tap("choice").TapText("Two").Tap("slider").Type("x").Tap("input").Type("123\b").Tap("slider").Type("4");

        Assert.Equal(["chosen"], _clicks);
        Assert.Equal((1, 6, "12"), (game.Get<DropDown>().Value, game.Get<SliderBar>().Value, game.Get<TextInput>().Text));
    }

    [Fact]
    public void Labels_follow_the_language_also_when_it_changed_while_they_were_hidden()
    {
        using var game = Show(() => []);
        // Phrases are added once the game runs, as the labels are made after that.
        game.Runtime.Game.Phrases["wall"] = new Phrase("Wall", "Mur");
        game.Find("canvas").With(Kit.Label("wall"), Kit.Label("wall").Named("hidden").Hidden());

        Localization.Language = Localization.French;
        // This label was hidden when the language changed and has to catch up as it is shown.
        game.Find("hidden").SetActive(true);

        Assert.Equal(["Mur", "Mur"], game.Texts);
    }

    /// <summary>
    /// The widgets are made inside the scene's factory, when the game builds the scene, and not
    /// when Show is called. Without a window the size is left unset in the options.
    /// </summary>
    private static Driver Show(Func<SceneObject[]> widgets, Vector2? window = null) =>
        Play.Scene(() => Kit.Canvas("canvas", 0, widgets()), new Setup { Options = new() { Size = window } });

    /// <summary>
    /// A button of 200 by 200 units without a caption, which tests find by the name it also writes.
    /// </summary>
    private SceneObject Clicker(string name) => Kit.BlankButton(() => _clicks.Add(name), Palette.Buy, 200, 200).Named(name);

    private sealed class TapListener : Component
    {
        public List<bool> WasOverInterface { get; } = [];

        /// <summary>
        /// Reads the pointer's state during the tap itself, while it still belongs to that tap.
        /// </summary>
        protected override void OnTap() => WasOverInterface.Add(Input.IsPointerOverInterface);
    }
}
