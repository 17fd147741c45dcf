namespace Strovane.Content;

/// <summary>Keeps a lesson's hand on its target, and the foreman clear of both.</summary>
public sealed class LessonGuide(PointerHole hole, SceneObject hand, SceneObject? speech, float? speechY = null) : Component
{
    protected override void OnLateFrame()
    {
        var opening = hole.Opening;
        hand.SetActive(opening is not null);
        if (opening is not { } pixels)
            return;

        var target = Rect.Between(Canvas.FromWindow(pixels.Min), Canvas.FromWindow(pixels.Max));

        // Near the lower or the right edge the hand comes from the other side, so that it stays in view.
        var fromAbove = target.Min.Y < -Canvas.Height / 2 + 200;
        var fromLeft = target.Max.X > Canvas.Width / 2 - 160;
        hand.LocalScale = new Vector3(fromLeft ? -1 : 1, fromAbove ? -1 : 1, 1);

        // The fingertip keeps off a button's caption; a thing in the scene lies in the middle of a roomy opening.
        var offCentre = hole.Target!.Find<Box>() is null ? new Vector2(0.1f, 0.02f) : new Vector2(0.34f, 0.2f);
        var side = new Vector2(fromLeft ? -1 : 1, fromAbove ? 1 : -1);
        hand.Position = new Vector3(target.Centre + offCentre * side * target.Size, 0);

        // The foreman's window is 400 units high and keeps clear of the window's edges, however low the window.
        var reach = Math.Min(700, Canvas.Height / 2 - 210);
        var besideTarget = target.Centre.Y < 0 ? Math.Min(target.Max.Y + (fromAbove ? 510 : 400), reach) : Math.Max(target.Min.Y - 400, -reach);
        speech?.Position = new Vector3(0, speechY ?? besideTarget, 0);
    }
}
