using Raylib_cs;

namespace Strovane.Desktop;

/// <summary>Hands the window's pointer, wheel and keys to the game.</summary>
internal sealed class WindowInput(InputState input)
{
    private static readonly (KeyboardKey Pressed, Key Means)[] Keys =
        [(KeyboardKey.Escape, Key.Escape), (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right)];

    private readonly bool _hearsEveryClick = XButtonEvents.TryListen();
    private bool _isDown;

    /// <summary>Call once after each time Raylib has polled the window.</summary>
    public void Read()
    {
        while (XButtonEvents.Heard.TryDequeue(out var change))
            SetButton(change.IsDown, change.At);
        SetButton(_hearsEveryClick ? _isDown : Raylib.IsMouseButtonDown(MouseButton.Left), Raylib.GetMousePosition());
        input.TurnWheel(Raylib.GetMouseWheelMove());

        // The queue also holds keys that are up again by now.
        for (int pressed; (pressed = Raylib.GetKeyPressed()) != 0;)
        {
            foreach (var (key, means) in Keys)
            {
                if ((int)key == pressed)
                    input.SetKey(means, isDown: true);
            }

            if ((KeyboardKey)pressed is KeyboardKey.Backspace or KeyboardKey.Enter)
                input.Type((KeyboardKey)pressed == KeyboardKey.Enter ? "\n" : "\b");
        }

        foreach (var (key, means) in Keys)
            input.SetKey(means, Raylib.IsKeyDown(key));
        for (int letter; (letter = Raylib.GetCharPressed()) != 0;)
            input.Type(char.ConvertFromUtf32(letter));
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
