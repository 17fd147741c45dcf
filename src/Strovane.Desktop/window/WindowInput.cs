using System.Runtime.InteropServices;
using Raylib_cs;

namespace Strovane.Desktop;

/// <summary>Hands the window's pointer, wheel and keys to the game.</summary>
internal sealed unsafe class WindowInput
{
    private static readonly (KeyboardKey Pressed, Key Means)[] Keys =
        [(KeyboardKey.Escape, Key.Escape), (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right)];

    private static WindowInput? _listener;
    private static delegate* unmanaged<nint, int, int, int, void> _raylibsHandler;

    private readonly InputState _input;
    private bool _isDown;

    public WindowInput(InputState input)
    {
        _input = input;
        ListenToButtons();
    }

    /// <summary>Call once after each time Raylib has polled the window.</summary>
    public void Read()
    {
        SetButton(Raylib.IsMouseButtonDown(MouseButton.Left));
        _input.TurnWheel(Raylib.GetMouseWheelMove());

        // The queue also holds keys that are up again by now.
        for (int pressed; (pressed = Raylib.GetKeyPressed()) != 0;)
        {
            foreach (var (key, means) in Keys)
            {
                if ((int)key == pressed)
                    _input.SetKey(means, isDown: true);
            }

            if ((KeyboardKey)pressed is KeyboardKey.Backspace or KeyboardKey.Enter)
                _input.Type((KeyboardKey)pressed == KeyboardKey.Enter ? "\n" : "\b");
        }

        foreach (var (key, means) in Keys)
            _input.SetKey(means, Raylib.IsKeyDown(key));
        for (int letter; (letter = Raylib.GetCharPressed()) != 0;)
            _input.Type(char.ConvertFromUtf32(letter));
    }

    [UnmanagedCallersOnly]
    private static void OnButton(nint window, int button, int action, int modifiers)
    {
        _raylibsHandler(window, button, action, modifiers);
        if (button == (int)MouseButton.Left)
            _listener?.SetButton(action != 0);
    }

    // Raylib keeps only the latest state of a button, so a tap that begins and ends during one drawing would be lost.
    // Where its window library can be reached, each change is heard as it arrives.
    private void ListenToButtons()
    {
        if (!NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var library)
            || !NativeLibrary.TryGetExport(library, "glfwGetCurrentContext", out var currentWindow)
            || !NativeLibrary.TryGetExport(library, "glfwSetMouseButtonCallback", out var setHandler))
            return;
        _listener = this;
        delegate* unmanaged<nint, int, int, int, void> handler = &OnButton;
        _raylibsHandler = (delegate* unmanaged<nint, int, int, int, void>)
            ((delegate* unmanaged<nint, void*, void*>)setHandler)(((delegate* unmanaged<nint>)currentWindow)(), handler);
    }

    private void SetButton(bool isDown)
    {
        var (pointer, pixels) = (Raylib.GetMousePosition(), GameWindow.PixelSize);
        var scale = pixels.Y / Math.Max(1, Raylib.GetScreenHeight());
        _input.MovePointer(new(pointer.X * scale, pixels.Y - pointer.Y * scale));
        if (isDown && !_isDown)
            _input.Press();
        else if (!isDown && _isDown)
            _input.Release();
        _isDown = isDown;
    }
}
