/*
 * Builds the controls a player sets or types into, each as a small tree of pictures and text
 * returned to the caller. Except in the switch, the visible parts are made first, because the
 * component that drives them is handed references to them: a mark, a fill, a handle, a caption, a
 * list. A change action is optional and is attached only when given.
 */
using System.Runtime.CompilerServices;

namespace Strovane.Content;

public static partial class Kit
{
    /// <summary>
    /// An on-off switch for a rule that keeps the state itself: it reads as on while the <paramref name="onMark"/> is enabled.
    /// </summary>
    public static SceneObject Switch(out Picture onMark, Action? onClick,
        [CallerArgumentExpression(nameof(onMark))] string markName = "") =>
        PictureButton(SwitchFace(on: false), onClick, 170, 92).With(Picture(SwitchFace(on: true), 170, 92).As(out onMark, markName))
            .With(new ToggelButtonScript());

    public static SceneObject CheckBox(bool isOn = false, float size = 84)
    {
        var tick = Icon(Art.Tick, size).Placed(6, 8);
        return Picture(Art.Outlined(Color.White, 24), size, size).With(tick).With(new Toggle { IsOn = isOn, Mark = tick });
    }

    /// <summary>One of the dots under a row of pages.</summary>
    public static SceneObject PageDot(float size = 30)
    {
        // At 1.3 times the dot's size the mark hides it completely: for 30 units it is 39 across,
        // 4.5 over on each side.
        var mark = Icon(Art.RoundFace(Palette.Money), size * 1.3f);
        return Icon(Art.RoundFace(Palette.Sky), size).With(mark).With(new Toggle { Mark = mark, Interactable = false, ShowsState = false });
    }

    public static SceneObject Slider(float min, float max, float value, Action? onChange = null, float width = 520)
    {
        var bar = Bar(out var fill, width, 44, Palette.Ribbon);
        var handle = Icon(Art.RoundFace(Palette.Money), 72);
        // Initialisers run in written order, so Value is assigned when the range, fill and handle
        // are already set; onChange is attached later, so this assignment cannot call it.
        var slider = new SliderBar { Min = min, Max = max, Fill = fill, Handle = handle.Find<Box>(), Value = value, ShowsState = false };
        if (onChange is not null)
            slider.OnChange.Author(onChange);
        return Slot(width, 80, bar, handle).With(slider);
    }

    /// <summary>The options are shown as they stand, not translated.</summary>
    public static SceneObject DropDown(string[] options, Action? onChange, float width = 420)
    {
        // The first option is the starting caption, so an empty array throws here.
        var caption = Text(options[0], TextStyle.Body).Stretched(new Insets(24, 4, 84, 14));
        var dropDown = new DropDown { Options = options, Caption = caption.Find<Label>() };
        if (onChange is not null)
            dropDown.OnChange.Author(onChange);

        // The query is lazy and builds new buttons on each enumeration; the spread below is its
        // one use.
        var choices = options.Select((option, index) => TextButton(option, () => dropDown.Choose(index), Palette.Ribbon, width - 36, 100));
        var column = Column(10, [.. choices]).Placed(0, 5);
        // Column has already arranged itself, so its height is known: three options give 3 * 100 +
        // 2 * 10 = 320, and a card of 366.
        var card = Card(width, column.Get<Box>().Size.Y + 46, column).Placed(Anchor.Bottom, 0, -4);
        // With its pivot at the top, the card hangs from the button's lower edge and grows
        // downwards with more options.
        card.Get<Box>().Pivot = Anchor.Top;

        // A canvas of its own lifts the open list over the rest of the panel; a click beside it closes it.
        var beside = Backdrop("besideList", Color.White with { A = 0 }).With(new Button(dropDown.Close) { ShowsState = false });
        // The card comes after the backdrop, so it lies in front and its choices stay clickable.
        dropDown.List = Layer("list", beside, card).Hidden().With(new Canvas { SortOrder = ListOrder });
        return Card(width, 104, caption, Icon(Art.ChevronDown, 52).Tinted(Palette.Ribbon).Placed(Anchor.Right, -52, 4), dropDown.List)
            .With(dropDown);
    }

    public static SceneObject TextInput(float width = 320)
    {
        var label = Text("", TextStyle.Body.Left).Stretched(new Insets(24, 4, 24, 4));
        return Picture(Art.Outlined(Color.White, 24), width, 92).With(label).With(new TextInput { Label = label.Find<Label>() });
    }

    /// <summary>
    /// The sign fills the side the knob leaves free: on, the knob spans 92 to 156 and the tick 34
    /// to 68.
    /// </summary>
    private static Sprite SwitchFace(bool on) => Art.Drawn($"switch{on}", 170, 92, () => $"""
        <g stroke="#23304A" stroke-width="6">
          <rect x="3" y="3" width="164" height="86" rx="43" fill="{(on ? Art.Hex(Palette.Buy) : "#AEB7C8")}"/>
          <circle cx="{(on ? 124 : 46)}" cy="46" r="32" fill="#FFF"/>
        </g>
        <path d="{(on ? "M34 47 L46 59 L68 34" : "M106 34 L130 58 M130 34 L106 58")}"
          fill="none" stroke="#FFF" stroke-width="9" stroke-linecap="round" stroke-linejoin="round"/>
        """);
}
