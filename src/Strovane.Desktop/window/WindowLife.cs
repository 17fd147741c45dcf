namespace Strovane.Desktop;

/// <summary>Tells the game what has become of its window, in the terms a phone would use.</summary>
public sealed class WindowLife(Runtime runtime)
{
    private bool _wasFocused;

    public bool IsMinimised { get; private set; }

    // An ad takes the focus from the game and gives it back itself.
    private bool IsAdUp => runtime.Foreground is not null;

    public void Observe(bool isFocused, bool isMinimised)
    {
        if (isMinimised && !IsMinimised)
        {
            SendFocus(false);
            runtime.SendPause(true);
        }
        else if (!isMinimised && IsMinimised)
        {
            runtime.SendPause(false);
            SendFocus(true);
        }
        else if (!isMinimised && _wasFocused && !isFocused)
        {
            // The game is still in view: it saves, and goes on.
            SendFocus(false);
            SendFocus(true);
        }

        (_wasFocused, IsMinimised) = (isFocused, isMinimised);
    }

    private void SendFocus(bool hasFocus)
    {
        if (!IsAdUp)
            runtime.SendFocus(hasFocus);
    }
}
