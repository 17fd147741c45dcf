/*
 * The host's reports pile up in the pending fields until Advance moves them into the properties
 * that Input reads for one frame. Wheel notches and typed text are summed and then reset. Keys are
 * not queued, so one pressed and released between two frames shows as gone down but not held.
 */
namespace Strovane.Engine;

/// <summary>Where the host reports input. Presses and releases are queued and given one to a frame, so no quick click is lost.</summary>
public sealed class InputState
{
    private readonly Queue<(bool IsDown, Vector2 At)> _buttonChanges = new();
    private Vector2 _nextPosition = new(-1, -1);
    private float _nextWheel;
    private string _nextTyped = "";
    private int _nextKeysHeld;
    private int _nextKeysWentDown;

    internal Vector2 Position { get; private set; }

    internal bool WentDown { get; private set; }

    internal bool WentUp { get; private set; }

    internal bool IsHeld { get; private set; }

    internal TouchPhase Phase { get; private set; }

    internal float Wheel { get; private set; }

    internal string Typed { get; private set; } = "";

    internal int KeysHeld { get; private set; }

    internal int KeysWentDown { get; private set; }

    internal bool IsOverInterface { get; set; }

    public void MovePointer(Vector2 position) => _nextPosition = position;

    public void Press() => _buttonChanges.Enqueue((true, _nextPosition));

    public void Release() => _buttonChanges.Enqueue((false, _nextPosition));

    public void TurnWheel(float notches) => _nextWheel += notches;

    public void Type(string text) => _nextTyped += text;

    public void SetKey(Key key, bool isDown)
    {
        // This must precede the update of the held keys: a repeated down report then finds its bit
        // set and counts as no new press.
        if (isDown)
            _nextKeysWentDown |= Bit(key) & ~_nextKeysHeld;
        _nextKeysHeld = isDown ? _nextKeysHeld | Bit(key) : _nextKeysHeld & ~Bit(key);
    }

    internal static int Bit(Key key) => 1 << (int)key;

    internal void Advance()
    {
        // A press and release between two frames give Began now and Ended next frame. With nothing
        // queued, the button stays as it was and the newest position applies.
        var (isDown, at) = _buttonChanges.TryDequeue(out var change) ? change : (IsHeld, _nextPosition);
        WentDown = isDown && !IsHeld;
        WentUp = !isDown && IsHeld;
        // Position still holds the last frame's value here, so this must run before the assignment
        // below.
        Phase = WentDown ? TouchPhase.Began : WentUp ? TouchPhase.Ended : at == Position ? TouchPhase.Stationary : TouchPhase.Moved;
        (IsHeld, Position) = (isDown, at);
        (Wheel, _nextWheel) = (_nextWheel, 0);
        (Typed, _nextTyped) = (_nextTyped, "");
        (KeysHeld, KeysWentDown, _nextKeysWentDown) = (_nextKeysHeld, _nextKeysWentDown, 0);
    }
}
