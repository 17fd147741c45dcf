namespace Strovane.Desktop;

/// <summary>Tells the game what has become of its window, in the terms a phone would use.</summary>
public sealed class WindowLife(Runtime runtime)
{
    /// <summary>
    /// A window may keep the focus for a whole evening, and a phone's game is seldom left so long without one of its saves;
    /// a kill or a power cut should cost no more than 30 seconds of play. A second is kept for the frame that crosses the
    /// mark and for the write itself.
    /// </summary>
    public const float SecondsBetweenSaves = 29;

    private bool _wasFocused;
    private float _playedSinceSave;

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

    /// <summary>
    /// Counts a frame that was played, and saves by the way a focus loss takes once enough play has gone unsaved, so that the
    /// rules hear only what a phone would tell them. An ad holds it back until it closes.
    /// </summary>
    public void NotePlayed(float seconds)
    {
        _playedSinceSave += seconds;
        if (_playedSinceSave < SecondsBetweenSaves || IsAdUp || IsMinimised)
            return;
        SendFocus(false);
        SendFocus(true);
    }

    private void SendFocus(bool hasFocus)
    {
        if (IsAdUp)
            return;
        if (!hasFocus)
            _playedSinceSave = 0;
        runtime.SendFocus(hasFocus);
    }
}
