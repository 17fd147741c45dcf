namespace Strovane.Tools;

/// <summary>
/// Holds a screen to the window it is shown in: every text readable, no target on another, none of the HUD's over the
/// monument, nothing of the interface cut by the window's edge, nothing of a pop-up's written under the HUD that stays over
/// it or under a button of its own, nothing of a card's reaching past its border, no two texts of the HUD or signs over the
/// scene on each other, every pop-up whole, and a lesson's foreman off what it points at and off the pop-up it speaks over.
/// </summary>
public static class LayoutCheck
{
    /// <summary>How much of one box may lie on another, or beyond the edge, before it counts: the soft edge of a drawing.</summary>
    private const float Slack = 3;

    /// <summary>The legal text, which a rule sets below the readable size.</summary>
    private const string SmallPrint = nameof(GDPRController.consentText);

    /// <summary>Drifts across the whole view to be caught, over the monument too.</summary>
    private const string Drifter = "bonusBalloon";

    /// <summary>Only a development build has it, where it may stand anywhere that is handy.</summary>
    private const string Spanner = "cheatButton";


    public static void Check(Driver game, string where, Findings findings)
    {
        var window = new Rect(0, 0, Screen.Width, Screen.Height);
        var boxes = game.Boxes.Where(box => box.W > 0 && box.H > 0).ToList();
        var smallest = Canvas.SmallestLine(window.Size);
        foreach (var text in boxes.Where(box => box.LineHeight < smallest - 0.05f && box.Widget?.Name != SmallPrint))
            findings.Add("text too small", $"\"{text.Text}\" {text.LineHeight:0.#} px high at {Size(window)}", where);

        var screen = boxes.Where(box => box.Layer != ScreenBox.World).ToList();
        foreach (var cut in screen.Where(box => !Inside(box.Rect, window)))
            findings.Add("cut by the edge", $"{cut.Name} {Describe(cut)} at {Size(window)}", where);

        // The counters stay in view over the pop-ups, so a pop-up's title or text must keep out from under them.
        var hud = screen.Concat(game.Pictures).Where(box => box.Layer == ScreenBox.Hud && box.W > 0 && box.H > 0).ToList();
        foreach (var text in screen.Where(box => box.Text is not null && box.Layer == ScreenBox.PopUp))
        {
            if (hud.FirstOrDefault(box => DrawnOver(box, text) && Overlaps(box.Rect, text.Rect)) is { } cover)
                findings.Add("covered text", $"\"{text.Text}\" under {cover.Name} at {Size(window)}", where);
        }

        // A veil that takes a tap anywhere lies under everything of its own by design.
        var targets = screen.Where(box => box.IsTarget && box.Widget?.Find<Picture>() is not { FillsWindow: true }).ToList();

        // A pop-up's text reads whole only clear of the drawn buttons of its own panel that lie over it. One that a button or
        // a card hides whole is out of sight, as a rule that stacks a button over another, or a list over its hint, means it.
        var pictures = game.Pictures.ToList();
        var buttons = targets.Where(box => PanelOf(box) is not null && box.Widget?.Find<Picture>() is { Enabled: true, Color.A: > 0 }).ToList();
        foreach (var text in screen.Where(box => box.Text is not null && PanelOf(box) is not null))
        {
            if (pictures.Any(box => PanelOf(box) == PanelOf(text) && DrawnAfter(box.Widget!, text.Widget!) && Inside(text.Rect, box.Rect)))
                continue;

            if (buttons.FirstOrDefault(box => PanelOf(box) == PanelOf(text) && !Nested(box, text) && DrawnAfter(box.Widget!, text.Widget!)
                && Overlaps(box.Rect, text.Rect) && !Inside(text.Rect, box.Rect)) is { } button)
                findings.Add("text under a button", $"\"{text.Text}\" under {button.Name} at {Size(window)}", where);
        }

        // A card frames its parts: none of its texts, buttons or pictures reaches past its border.
        foreach (var card in pictures.Where(IsCard))
        {
            var parts = screen.Concat(pictures).Where(box => box.Widget is { } part && part != card.Widget && part.IsWithin(card.Widget!));
            foreach (var part in parts.Where(part => !Inside(part.Rect, card.Rect)).DistinctBy(part => part.Widget))
                findings.Add("past its card", $"{part.Name} {Describe(part)} beyond {card.Name} at {Size(window)}", where);
        }
        foreach (var (one, other) in Pairs(targets).Where(pair => Overlaps(pair.One.Rect, pair.Other.Rect) && !Nested(pair.One, pair.Other)))
            findings.Add("targets on each other", $"{one.Name} and {other.Name} at {Size(window)}", where);

        // Nothing is drawn between the texts of the HUD, nor between the signs over the scene, to part one from another; one that
        // a panel drawn over it hides whole is out of sight.
        var loose = boxes.Where(box => box.Text is not null && box.Layer is ScreenBox.Hud or ScreenBox.World
            && !pictures.Any(cover => !Nested(cover, box) && (DrawnOver(cover, box) || DrawnAfter(cover.Widget!, box.Widget!)) && Inside(box.Rect, cover.Rect))).ToList();
        foreach (var (one, other) in Pairs(loose).Where(pair => pair.One.Layer == pair.Other.Layer && Overlaps(pair.One.Rect, pair.Other.Rect)
            && !Nested(pair.One, pair.Other)))
            findings.Add("texts on each other", $"\"{one.Text}\" and \"{other.Text}\" at {Size(window)}", where);

        if (game.MonumentArea is { } monument)
        {
            foreach (var over in targets.Where(box => box.Layer == ScreenBox.Hud && box.Name is not (Drifter or Spanner) && Overlaps(box.Rect, monument)))
                findings.Add("over the monument", $"{over.Name} at {Size(window)}", where);
        }

        CheckLessons(screen, window, where, findings);

        foreach (var panel in Scenes.FindAll<FitsWhole>().Select(fit => Canvas.WindowRect(fit.Object.Get<Box>())))
        {
            if (!Inside(panel, window))
                findings.Add("pop-up not whole", $"{panel} at {Size(window)}", where);
        }
    }

    /// <summary>
    /// The foreman and his words cover neither the target that a lesson points at, with its shown ring, nor a text or button of
    /// the pop-up he speaks over; and the ring is whole in the window.
    /// </summary>
    private static void CheckLessons(List<ScreenBox> screen, Rect window, string where, Findings findings)
    {
        var speakers = Driver.Speakers.ToList();
        foreach (var (lesson, area) in Driver.LessonTargets)
        {
            if (!Inside(area, window))
                findings.Add("cut by the edge", $"the ring of {lesson.Name} at {Size(window)}", where);
            foreach (var speaker in speakers.Where(speaker => Overlaps(speaker.Rect, area)))
                findings.Add("lesson covers its target", $"{speaker.Name} over what {lesson.Name} points at, at {Size(window)}", where);
        }

        var popUp = screen.Where(box => box.Layer == ScreenBox.PopUp && (box.Text is not null || box.IsTarget)
            && box.Widget?.FindInParents<Canvas>() is not { SortOrder: >= Kit.LessonOrder });
        foreach (var (speaker, under) in popUp.SelectMany(box => speakers.Where(speaker => Overlaps(speaker.Rect, box.Rect)).Select(speaker => (speaker, box))))
            findings.Add("lesson covers the pop-up", $"{speaker.Name} over {Describe(under)} {under.Name} at {Size(window)}", where);
    }

    private static FitsWhole? PanelOf(ScreenBox box) => box.Widget?.FindInParents<FitsWhole>();

    /// <summary>Whether one widget is drawn after the other, which is earlier in the same tree.</summary>
    private static bool DrawnAfter(SceneObject one, SceneObject other)
    {
        var above = new List<SceneObject>();
        for (var at = other; at is not null; at = at.Parent)
            above.Add(at);
        var from = one;
        while (from.Parent is { } parent && !above.Contains(parent))
            from = parent;
        var fork = above.IndexOf(from.Parent!);
        return fork > 0 && from.SiblingIndex > above[fork - 1].SiblingIndex;
    }

    private static bool IsCard(ScreenBox box) => box.Widget?.Find<Picture>()?.Sprite?.Name.StartsWith("card", StringComparison.Ordinal) == true;

    private static bool DrawnOver(ScreenBox one, ScreenBox other) => Order(one) > Order(other);

    private static long Order(ScreenBox box) => box.Widget?.FindInParents<Canvas>() is { } canvas ? canvas.SortOrder : 0;

    private static string Size(Rect window) => $"{window.Width:0}x{window.Height:0}";

    private static string Describe(ScreenBox box) => box.Text is null ? $"({box.X:0}, {box.Y:0})" : $"\"{box.Text}\" ({box.X:0}, {box.Y:0})";

    private static IEnumerable<(ScreenBox One, ScreenBox Other)> Pairs(List<ScreenBox> boxes) =>
        boxes.SelectMany((one, i) => boxes.Skip(i + 1).Select(other => (one, other)));

    private static bool Nested(ScreenBox one, ScreenBox other) =>
        one.Widget is { } a && other.Widget is { } b && (a.IsWithin(b) || b.IsWithin(a));

    private static bool Inside(Rect box, Rect window) =>
        box.Min.X >= window.Min.X - Slack && box.Min.Y >= window.Min.Y - Slack
        && box.Max.X <= window.Max.X + Slack && box.Max.Y <= window.Max.Y + Slack;

    private static bool Overlaps(Rect one, Rect other)
    {
        var shared = one.Overlap(other);
        return shared.Width > Slack && shared.Height > Slack;
    }
}
