namespace Strovane.Content;

/// <summary>
/// Keeps a lesson's hand on its target, and the foreman clear of both. The panel round the target stays bright, and the hand
/// comes from whichever side covers the least of the words.
/// </summary>
public sealed class LessonGuide(PointerHole hole, SceneObject hand, SceneObject? speech, Func<float>? speechY = null) : Component
{
    // The hand's picture round its fingertip, in canvas units, as it comes from below and to the right; with room for its bob.
    private static readonly Rect HandReach = Rect.Between(new Vector2(-80, -200), new Vector2(120, 20));

    private Rect _placedFor;
    private Rect? _clearOf;

    protected override void OnLateFrame()
    {
        var opening = hole.Opening;
        hand.SetActive(opening is not null);
        if (opening is not { } pixels)
            return;

        hole.Lit = TaughtSurface(hole.Target!);
        var target = SpeechPlace.InUnits(pixels);

        // In a wide window he stands beside the panel being taught, and the hand keeps off him.
        var beside = speech is not null && hole.LitArea is { } lit ? SpeechPlace.Beside(SpeechPlace.InUnits(lit), target.Centre.Y) : null;
        Rect? clearOf = beside is { } place ? SpeechPlace.Covered(place.Centre, place.Scale) : null;
        if (target != _placedFor || clearOf != _clearOf)
            PlaceHand(target, clearOf);
        (_placedFor, _clearOf) = (target, clearOf);
        if (speech is null)
            return;

        if (beside is { } stand)
        {
            speech.Position = new Vector3(stand.Centre, 0);
            speech.LocalScale = new Vector3(stand.Scale, stand.Scale, 1);
            return;
        }

        // The foreman's window is 400 units high and keeps clear of the window's edges, however low the window.
        speech.LocalScale = Vector3.One;
        var fromAbove = hand.LocalScale.Y < 0;
        var reach = Math.Min(700, Canvas.Height / 2 - 210);
        var besideTarget = target.Centre.Y < 0 ? Math.Min(target.Max.Y + (fromAbove ? 510 : 400), reach) : Math.Max(target.Min.Y - 400, -reach);
        // A free place that a screen gives him lies below its lowest part in a tall window, which may be beyond a low one's edge.
        speech.Position = new Vector3(0, speechY is null ? besideTarget : Math.Clamp(speechY(), -reach, reach), 0);
    }

    /// <summary>The outermost panel or card that holds the target; the scene, and the HUD's loose buttons, have none.</summary>
    private static SceneObject? TaughtSurface(SceneObject target)
    {
        SceneObject? surface = null;
        for (var part = target.Parent; part is not null && part.Find<Canvas>() is null; part = part.Parent)
        {
            if (part.Find<Picture>() is { BlocksPointer: true, FillsWindow: false })
                surface = part;
        }

        return surface;
    }

    private void PlaceHand(Rect target, Rect? clearOf)
    {
        // Near the lower or the right edge the hand comes from the other side, so that it stays in view.
        var nearBottom = target.Min.Y < -Canvas.Height / 2 + 200;
        var nearRight = target.Max.X > Canvas.Width / 2 - 160;
        var sides = new[] { (nearRight, nearBottom), (!nearRight, nearBottom), (nearRight, !nearBottom), (!nearRight, !nearBottom) };
        var places = sides.Select(side => (Side: side, Tip: Fingertip(target, side.Item1, side.Item2)))
            .Select(place => (place.Side, place.Tip, Reach: Reach(place.Tip, place.Side.Item1, place.Side.Item2))).ToList();

        // A whole hand that covers the fewest words, and none of the foreman's; else the one most in view.
        var best = places.Where(place => InView(place.Reach) >= 0.999f)
            .Select(place => (Place: place, Covered: WordsUnder(place.Reach) + (clearOf is { } area ? 100 * Area(area.Overlap(place.Reach)) : 0)))
            .OrderBy(place => place.Covered).Select(place => place.Place)
            .DefaultIfEmpty(places.MaxBy(place => InView(place.Reach))).First();
        var (fromLeft, fromAbove) = best.Side;
        hand.LocalScale = new Vector3(fromLeft ? -1 : 1, fromAbove ? -1 : 1, 1);
        hand.Position = new Vector3(best.Tip, 0);
    }

    // The fingertip keeps off a button's caption; a thing in the scene lies in the middle of a roomy opening.
    private Vector2 Fingertip(Rect target, bool fromLeft, bool fromAbove)
    {
        var offCentre = hole.Target!.Find<Box>() is null ? new Vector2(0.1f, 0.02f) : new Vector2(0.34f, 0.2f);
        return target.Centre + offCentre * new Vector2(fromLeft ? -1 : 1, fromAbove ? 1 : -1) * target.Size;
    }

    private static Rect Reach(Vector2 tip, bool fromLeft, bool fromAbove)
    {
        var flip = new Vector2(fromLeft ? -1 : 1, fromAbove ? -1 : 1);
        var (one, other) = (tip + HandReach.Min * flip, tip + HandReach.Max * flip);
        return Rect.Between(Vector2.Min(one, other), Vector2.Max(one, other));
    }

    /// <summary>How much of the hand would be in the window.</summary>
    private static float InView(Rect reach) => Area(Rect.Around(Vector2.Zero, Canvas.Size).Overlap(reach)) / Area(reach);

    private static float Area(Rect rect) => rect.Width * rect.Height;

    /// <summary>How much of the texts of the interface beneath the lesson the hand would lie on, in square pixels.</summary>
    private float WordsUnder(Rect reach)
    {
        var pixels = Rect.Between(Canvas.ToWindow(reach.Min), Canvas.ToWindow(reach.Max));
        var covered = 0f;
        foreach (var canvas in Canvas.Shown)
        {
            if (!canvas.InWorld && !Object.IsWithin(canvas.Object))
                covered += WordsUnder(canvas.Object, pixels);
        }

        return covered;
    }

    private float WordsUnder(SceneObject widget, Rect pixels)
    {
        if (!widget.ActiveSelf || widget == hole.Target)
            return 0;

        var covered = widget.Find<Label>() is { Enabled: true, Text.Length: > 0 } label ? Area(Canvas.WindowRect(label.Box).Overlap(pixels)) : 0;
        foreach (var child in widget.Children)
            covered += WordsUnder(child, pixels);
        return covered;
    }
}
