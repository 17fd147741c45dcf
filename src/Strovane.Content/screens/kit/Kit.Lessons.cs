namespace Strovane.Content;

public static partial class Kit
{
    /// <summary>Sort orders of the canvases that the kit lifts over their screen.</summary>
    public const int LessonOrder = 50;
    public const int ListOrder = 60;

    /// <summary>A speech bubble whose first child is its tail, on the left; without a phrase, room for a rule to write in.</summary>
    public static SceneObject Bubble(string? phrase, float width, float height) =>
        Picture(Art.Bubble, width, height).With(
            Picture(Art.BubbleTail, 64, 56).Tilted(-90).Placed(Anchor.Left, -14, 24),
            BubbleText(phrase));

    public static SceneObject BubbleText(string? phrase) =>
        Paragraph(phrase, style: TextStyle.Body with { Size = 42 }).Stretched(new Insets(28, 20, 28, 20));

    /// <summary>The foreman, saying a phrase.</summary>
    /// <summary>Where the foreman's middle stands when he speaks from the upper or lower edge of the window.</summary>
    public const float SpeechFromEdge = 230;

    /// <summary>The foreman and his words, 700 units across: the narrowest window holds them with a margin.</summary>
    public static SceneObject Speech(string? phrase) =>
        Slot(700, 400,
            Icon(Art.ForemanMedallion, 230).Placed(-235, 30),
            Bubble(phrase, 470, 260).Placed(115, 60));

    /// <summary>A bobbing hand whose fingertip is at the part's position.</summary>
    public static SceneObject Hand()
    {
        var hand = Icon(Art.Hand, 170).Tilted(24).With(new Bob { Reach = new Vector2(14, -32) });
        hand.Get<Box>().Pivot = new Vector2(0.41f, 0.95f);
        return Slot(0, 0, hand);
    }

    /// <summary>
    /// An inactive window that dims and blocks everything but its target, at which a hand points while the foreman speaks.
    /// A target that is known only later goes to the window's <see cref="PointerHole"/>.
    /// The foreman stands beside the target, unless the screen has a free place for him at <paramref name="speechY"/>.
    /// </summary>
    public static SceneObject Lesson(string name, SceneObject? target, string? phrase, Func<float>? speechY = null)
    {
        var hole = new PointerHole { Target = target };
        var hand = Hand();
        var speech = phrase is null ? null : Speech(phrase);
        var window = Dimmer(name).Hidden().Tinted(Palette.Dimmer with { A = 0.5f })
            .With(new Canvas { SortOrder = LessonOrder }, hole, new LessonGuide(hole, hand, speech, speechY));
        return speech is null ? window.With(hand) : window.With(speech, hand);
    }
}
