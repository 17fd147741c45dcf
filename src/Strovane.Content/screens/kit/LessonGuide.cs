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
    private Rect _handReach;
    private (Vector2 Centre, float Scale)? _narrowPlace;
    private (Rect, float)? _searchedFor;

    // The pop-up that keeps room for him under itself, having found him no place over it.
    private FitsWhole? _keptBy;

    // Room for the whole of him at his smallest, with his margin above and below.
    private static readonly float RoomForHim = SpeechPlace.Drawn.Height * SpeechPlace.SmallestScale + 2 * SpeechPlace.Margin;

    protected override void OnDisable()
    {
        if (_keptBy is not null)
            _keptBy.KeptBelow = 0;
        _keptBy = null;
    }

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
        // Under a pop-up that keeps the window's foot for him, the hand keeps off that.
        Rect? clearOf = beside is { } place ? SpeechPlace.Covered(place.Centre, place.Scale)
            : _keptBy is not null ? Rect.Between(-Canvas.Size / 2, new Vector2(Canvas.Width / 2, RoomForHim - Canvas.Height / 2))
            : null;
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
        // Further from the target, he keeps off the texts over the scene. A free place that a screen gives him lies below its
        // lowest part in a tall window, which may be beyond a low one's edge.
        var y = speechY is null
            ? SpeechPlace.ClearOfScene(0, besideTarget, target.Centre.Y < 0 ? reach : -reach, 1, speech.Position.Y)
            : Math.Clamp(speechY(), -reach, reach);
        // The ring drawn round the target counts as the target.
        var shown = hole.Outline is { } outline ? SpeechPlace.Enclosing(target, SpeechPlace.InUnits(outline)) : target;
        if (Canvas.IsNarrow && Covers(new Vector2(0, y), 1, shown))
        {
            // A pop-up that fills a narrow window leaves him no room beside what he speaks about: he stands where he covers
            // none of it, keeping the place he found while it stays clear.
            // A search that found nothing is not made again until what he keeps clear of moves.
            var (at, scale) = _narrowPlace is { } kept && (!Covers(kept.Centre, kept.Scale, shown) || _searchedFor == (shown, y))
                ? kept
                : SpeechPlace.ClearOfInterface(y, Rect.Around(shown.Centre, shown.Size + new Vector2(2 * SpeechPlace.Margin)), _handReach)
                    ?? KeepRoomBelow(y);
            (_narrowPlace, _searchedFor) = ((at, scale), (shown, y));
            speech.Position = new Vector3(at, 0);
            speech.LocalScale = new Vector3(scale, scale, 1);
            return;
        }

        (_narrowPlace, _searchedFor) = (null, null);
        speech.Position = new Vector3(0, y, 0);
    }

    // With no clear place, where he would stand on the texts or buttons of the pop-up round what he speaks about, it leaves him
    // the foot of the window, and the next search finds him there once it has moved up.
    private (Vector2, float) KeepRoomBelow(float y)
    {
        if (_keptBy is null && SpeechPlace.CoversInterface(SpeechPlace.Covered(new Vector2(0, y), 1))
            && hole.Target?.FindInParents<FitsWhole>() is { } panel)
        {
            // The panel's own margin from the window's edge is part of his room.
            panel.KeptBelow = RoomForHim - panel.Margin;
            _keptBy = panel;
        }

        return (new Vector2(0, y), 1);
    }

    private bool Covers(Vector2 centre, float scale, Rect target)
    {
        var area = SpeechPlace.Covered(centre, scale);
        return SpeechPlace.Overlap(area, target) || SpeechPlace.Overlap(area, _handReach) || SpeechPlace.CoversInterface(area);
    }

    /// <summary>The innermost card, well or panel that holds the target: what its words are drawn on.</summary>
    private static SceneObject? CardOf(SceneObject target)
    {
        for (var part = target.Parent; part is not null && part.Find<Canvas>() is null; part = part.Parent)
        {
            if (part.Find<Picture>() is { FillsWindow: false })
                return part;
        }

        return null;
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
        // Near the lower or the right edge the hand comes from the other side, so that it stays in view. Where every hand from
        // above or below would lie on the words round the target, as over a tile whose button is at its foot, it may come
        // across from the side instead.
        var nearBottom = target.Min.Y < -Canvas.Height / 2 + 200;
        var nearRight = target.Max.X > Canvas.Width / 2 - 160;
        Pose[] poses =
        [
            new(nearRight, nearBottom), new(!nearRight, nearBottom), new(nearRight, !nearBottom), new(!nearRight, !nearBottom),
            new(nearRight, false, Across: true), new(!nearRight, false, Across: true),
        ];
        var places = poses.Select(pose => (Pose: pose, Tip: Fingertip(target, pose)))
            .Select(place => (place.Pose, place.Tip, Reach: Reach(place.Tip, place.Pose))).ToList();

        // A whole hand that covers the fewest words, and none of the foreman's; else the one most in view.
        var best = places.Where(place => InView(place.Reach) >= 0.999f)
            .Select(place => (Place: place, Covered: WordsUnder(place.Reach) + (clearOf is { } area ? 100 * Area(area.Overlap(place.Reach)) : 0)))
            .OrderBy(place => place.Covered).Select(place => place.Place)
            .DefaultIfEmpty(places.MaxBy(place => InView(place.Reach))).First();
        var pose = best.Pose;
        hand.LocalScale = pose.Across ? Vector3.One : new Vector3(pose.FromLeft ? -1 : 1, pose.FromAbove ? -1 : 1, 1);
        hand.LocalRotation = pose.Across
            ? Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(pose.FromLeft ? -90 : 90))
            : Quaternion.Identity;
        hand.Position = new Vector3(best.Tip, 0);
        _handReach = best.Reach;
    }

    /// <summary>
    /// Where the hand's wrist lies from its fingertip: left or right, above or below; or, <see cref="Across"/>, level with it,
    /// the hand turned to point sideways.
    /// </summary>
    private readonly record struct Pose(bool FromLeft, bool FromAbove, bool Across = false);

    // The fingertip keeps off a button's caption; a thing in the scene lies in the middle of a roomy opening.
    private Vector2 Fingertip(Rect target, Pose pose)
    {
        var offCentre = hole.Target!.Find<Box>() is null ? new Vector2(0.1f, 0.02f) : new Vector2(0.34f, 0.2f);
        // Across, it points at the end of a button, a little high, as the turned hand hangs lower than its tip.
        if (pose.Across)
            return target.Centre + new Vector2((offCentre.X + 0.08f) * (pose.FromLeft ? -1 : 1), offCentre.Y) * target.Size;
        return target.Centre + offCentre * new Vector2(pose.FromLeft ? -1 : 1, pose.FromAbove ? 1 : -1) * target.Size;
    }

    private static Rect Reach(Vector2 tip, Pose pose)
    {
        // Turned a quarter towards the side it comes from, the hand's wrist lies level with its tip.
        Vector2 Turned(Vector2 point) => pose.FromLeft ? new Vector2(point.Y, -point.X) : new Vector2(-point.Y, point.X);
        var flip = new Vector2(pose.FromLeft ? -1 : 1, pose.FromAbove ? -1 : 1);
        var (one, other) = pose.Across
            ? (tip + Turned(HandReach.Min), tip + Turned(HandReach.Max))
            : (tip + HandReach.Min * flip, tip + HandReach.Max * flip);
        return Rect.Between(Vector2.Min(one, other), Vector2.Max(one, other));
    }

    /// <summary>How much of the hand would be in the window.</summary>
    private static float InView(Rect reach) => Area(Rect.Around(Vector2.Zero, Canvas.Size).Overlap(reach)) / Area(reach);

    private static float Area(Rect rect) => rect.Width * rect.Height;

    /// <summary>
    /// How much of the texts beneath the lesson the hand would lie on, in square pixels: the interface's, and those standing
    /// over the scene, such as an office sign's.
    /// </summary>
    private float WordsUnder(Rect reach)
    {
        var pixels = Rect.Between(Canvas.ToWindow(reach.Min), Canvas.ToWindow(reach.Max));
        var covered = 0f;
        foreach (var canvas in Canvas.Shown)
        {
            if (!Object.IsWithin(canvas.Object))
                covered += WordsUnder(canvas.Object, pixels);
        }

        return covered;
    }

    private float WordsUnder(SceneObject widget, Rect pixels)
    {
        if (!widget.ActiveSelf || widget == hole.Target)
            return 0;

        // The words of the target's own card are what the lesson is about; those of the cards beside it matter less.
        var weight = CardOf(hole.Target!) is { } card && widget.IsWithin(card) ? 10 : 1;
        var covered = widget.Find<Label>() is { Enabled: true, Text.Length: > 0 } label ? weight * Area(Canvas.WindowRect(label.Box).Overlap(pixels)) : 0;
        foreach (var child in widget.Children)
            covered += WordsUnder(child, pixels);
        return covered;
    }
}
