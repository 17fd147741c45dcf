namespace Strovane.Engine;

/// <summary>This frame's input. The left mouse button is pointer 0 and touch 0; positions are window pixels, y up.</summary>
public static class Input
{
    public static Vector2 PointerPosition => State.Position;

    public static bool PointerWentDown => State.WentDown;

    public static bool PointerWentUp => State.WentUp;

    public static bool PointerHeld => State.IsHeld;

    /// <summary>Notches turned this frame; positive is away from the player.</summary>
    public static float Wheel => State.Wheel;

    /// <summary>The characters typed this frame; '\b' rubs one out and '\n' confirms.</summary>
    public static string TypedText => State.Typed;

    public static bool IsPointerOverInterface => State.IsOverInterface;

    public static int TouchCount => State.IsHeld || State.WentUp ? 1 : 0;

    private static InputState State => Runtime.Current.Input;

    /// <summary>Whether the numbered pointer went down this frame. A desktop has pointer 0 alone.</summary>
    public static bool WentDown(int pointer) => pointer == 0 && State.WentDown;

    public static Touch GetTouch(int index) =>
        index < TouchCount ? new Touch(State.Position, State.Phase) : throw new ArgumentOutOfRangeException(nameof(index));

    public static bool KeyHeld(Key key) => (State.KeysHeld & InputState.Bit(key)) != 0;

    public static bool KeyWentDown(Key key) => (State.KeysWentDown & InputState.Bit(key)) != 0;
}
