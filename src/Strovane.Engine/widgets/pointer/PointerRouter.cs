/*
 * Follows the pointer from hit test to action. Route finds Hovered, then runs scroll, press or
 * drag, and release in that order. Press remembers a control and the nearest drag handlers; Drag
 * starts once the pointer has moved far enough and clears Pressed, so Release ends a drag or
 * clicks, not both.
 */
namespace Strovane.Engine;

/// <summary>Turns the pointer's presses, moves and wheel into clicks, drags and scrolling.</summary>
internal sealed class PointerRouter
{
    /// <summary>
    /// In canvas units: at 2 pixels per unit the pointer must move 36 pixels.
    /// </summary>
    private const float DragThreshold = 18;

    /// <summary>
    /// Gathered at the press and kept until release, so a drag stays with them wherever the pointer
    /// goes.
    /// </summary>
    private readonly List<IDragHandler> _dragHandlers = [];
    private Vector2 _lastPosition;
    private Vector2 _pressPosition;
    private bool _dragging;
    private int _framesToWatch;

    public SceneObject? Hovered { get; private set; }

    public Control? Pressed { get; private set; }

    public static bool HearsDrags(SceneObject widget)
    {
        for (var i = 0; i < widget.Components.Count; i++)
        {
            if (widget.Components[i] is IDragHandler and Component { Enabled: true })
                return true;
        }

        return false;
    }

    public void Route()
    {
        var position = Input.PointerPosition;

        // A resting pointer is looked under only for a moment after it last did something, while screens open and close beneath it.
        if (Input.PointerWentDown || Input.PointerHeld || Input.PointerWentUp || Input.Wheel != 0 || position != _lastPosition)
            _framesToWatch = 15;
        if (_framesToWatch == 0)
            return;

        _framesToWatch--;
        _lastPosition = position;
        Hovered = HitTest.At(position);
        Runtime.Current.Input.IsOverInterface = Hovered is not null;

        try
        {
            if (Input.Wheel != 0)
                Scroll(Input.Wheel);
            // The press frame does not drag, but it can also release, so a tap within one frame
            // still clicks.
            if (Input.PointerWentDown)
                Press(position);
            else if (Input.PointerHeld || Input.PointerWentUp)
                Drag(position);
            if (Input.PointerWentUp)
                Release(position);
        }
        catch (Exception failure)
        {
            // A failing action is logged and goes no further, though the steps left in this frame
            // are skipped.
            CrashReport.Log($"The pointer's action on {Hovered} failed", failure);
        }
    }

    private void Scroll(float notches)
    {
        var at = Hovered;
        while (at is not null && at.Find<ScrollView>() is null)
            at = at.Parent;
        // The nearest scroll view ends the climb even when disabled; an outer one does not take
        // the wheel instead.
        if (at?.Find<ScrollView>() is { Enabled: true } view)
            view.Wheel(notches);
    }

    private void Press(Vector2 position)
    {
        _pressPosition = position;
        _dragging = false;
        _dragHandlers.Clear();

        var dragged = Hovered;
        while (dragged is not null && !HearsDrags(dragged))
            dragged = dragged.Parent;
        for (var i = 0; dragged is not null && i < dragged.Components.Count; i++)
        {
            if (dragged.Components[i] is IDragHandler handler and Component { Enabled: true })
                _dragHandlers.Add(handler);
        }

        // Only the hovered object itself is asked for a control, not its parents.
        Pressed = Hovered?.Find<Control>() is { IsUsable: true } control ? control : null;
        Pressed?.PressedAt(position);
    }

    private void Drag(Vector2 position)
    {
        // Without handlers Pressed stays, so the pointer may wander any distance and still click
        // if it comes up over the control.
        if (_dragHandlers.Count == 0)
            return;

        var drag = new PointerDrag(_pressPosition, position);
        if (!_dragging)
        {
            if (Vector2.Distance(position, _pressPosition) < DragThreshold * Canvas.PixelsPerUnit)
                return;

            _dragging = true;
            Pressed = null;
            foreach (var handler in _dragHandlers)
                handler.OnBeginDrag(drag);
        }

        foreach (var handler in _dragHandlers)
            handler.OnDrag(drag);
    }

    private void Release(Vector2 position)
    {
        // Read before Pressed is cleared, because IsPressed compares the control with it. It also
        // needs the pointer to be still over the control.
        var clicked = Pressed is { IsPressed: true, IsUsable: true } ? Pressed : null;
        Pressed = null;
        if (_dragging)
        {
            _dragging = false;
            foreach (var handler in _dragHandlers)
                handler.OnEndDrag(new PointerDrag(_pressPosition, position));
        }

        _dragHandlers.Clear();
        // Runs last, when the press state is already cleared, so an action that throws leaves no
        // press or handlers behind.
        clicked?.Clicked();
    }
}
