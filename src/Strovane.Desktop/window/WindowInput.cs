using Raylib_cs;

namespace Strovane.Desktop;

/// <summary>Hands the window's pointer, wheel and keys to the game, but for those that the window answers itself.</summary>
internal sealed class WindowInput(InputState input, Action toggleFullscreen)
{
    private static readonly (KeyboardKey Pressed, Key Means)[] Keys =
        [(KeyboardKey.Escape, Key.Escape), (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right)];

    private readonly bool _hearsEveryClick = XButtonEvents.TryListen();
    private bool _isDown;
    private bool _isAltHeld;

    /// <summary>Call once after each time Raylib has polled the window.</summary>
    public void Read()
    {
        while (XButtonEvents.Heard.TryDequeue(out var change))
            SetButton(change.IsDown, change.At);
        SetButton(_hearsEveryClick ? _isDown : Raylib.IsMouseButtonDown(MouseButton.Left), Raylib.GetMousePosition());
        input.TurnWheel(Raylib.GetMouseWheelMove());

        // The queue also holds keys that are up again by now.
        // A quick Alt+Enter may be let go before its Enter is read, so Alt counts as held from its press to a read that finds it up.
        _isAltHeld |= IsAltDown;
        for (int pressed; (pressed = Raylib.GetKeyPressed()) != 0;)
            Press((KeyboardKey)pressed);
        _isAltHeld = IsAltDown;

        foreach (var (key, means) in Keys)
            input.SetKey(means, Raylib.IsKeyDown(key));
        for (int letter; (letter = Raylib.GetCharPressed()) != 0;)
            input.Type(char.ConvertFromUtf32(letter));
    }

    private static bool IsAltDown => Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);

    private void Press(KeyboardKey pressed)
    {
        _isAltHeld |= pressed is KeyboardKey.LeftAlt or KeyboardKey.RightAlt;
        if (pressed is KeyboardKey.F11 || (pressed is (KeyboardKey.Enter or KeyboardKey.KpEnter) && _isAltHeld))
        {
            toggleFullscreen();
            return;
        }

        foreach (var (key, means) in Keys)
        {
            if (key == pressed)
                input.SetKey(means, isDown: true);
        }

        if (pressed is KeyboardKey.Backspace or KeyboardKey.Enter)
            input.Type(pressed == KeyboardKey.Enter ? "\n" : "\b");
    }

    private void MovePointer(Vector2 fromTopLeft)
    {
        var height = GameWindow.PixelSize.Y;
        var scale = height / Math.Max(1, Raylib.GetScreenHeight());
        input.MovePointer(new(fromTopLeft.X * scale, height - fromTopLeft.Y * scale));
    }

    private void SetButton(bool isDown, Vector2 at)
    {
        MovePointer(at);
        if (isDown && !_isDown)
            input.Press();
        else if (!isDown && _isDown)
            input.Release();
        _isDown = isDown;
    }
}
