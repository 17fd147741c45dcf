namespace Strovane.Content;

/// <summary>
/// Lifts the notices over a lesson that is about something else. They open by themselves and no lesson closes them, so beneath
/// its window one would cover the only thing that may be tapped, with its own buttons out of reach.
/// </summary>
public sealed class AboveLessons(Canvas canvas) : Component
{
    private const int LiftedOrder = Kit.LessonOrder + 10;

    private readonly int _restingOrder = canvas.SortOrder;

    protected override void OnLateFrame()
    {
        var order = _restingOrder;
        var shown = Canvas.Shown;
        for (var i = 0; i < shown.Count; i++)
        {
            if (shown[i].Object.Find<PointerHole>() is { } lesson && lesson.Target?.IsWithin(Object) != true)
                order = LiftedOrder;
        }

        canvas.SortOrder = order;
    }
}
