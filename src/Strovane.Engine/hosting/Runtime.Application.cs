namespace Strovane.Engine;

// What the program around the game tells it, and what it asks of the program.
public sealed partial class Runtime
{
    internal event Action? LowMemory;

    internal event Action? LanguageChanged;

    /// <summary>The window's size in pixels.</summary>
    public Vector2 ScreenSize { get; set; } = new(540, 960);

    /// <summary>None when the whole window is safe.</summary>
    public Rect? SafeArea { get; set; }

    public int TargetFrameRate { get; internal set; } = 30;

    public float MasterVolume { get; internal set; } = 1;

    public bool KeepScreenOn { get; internal set; }

    /// <summary>The game has asked to end; the host should call <see cref="Quit"/>.</summary>
    public bool IsQuitRequested { get; internal set; }

    public string Language { get; private set; } = Localization.English;

    /// <summary>The phrase names that were asked for in vain.</summary>
    public HashSet<string> MissingPhrases { get; } = [];

    public void SendFocus(bool hasFocus) => Announce(hasFocus ? Callback.FocusGained : Callback.FocusLost);

    public void SendPause(bool isPaused) => Announce(isPaused ? Callback.Paused : Callback.Resumed);

    public void SendLowMemory()
    {
        CrashReport.Guard("Handling low memory failed", () => LowMemory?.Invoke());
        Store.FlushIfRequested();
    }

    /// <summary>The orderly way out: quit, disable and destroy callbacks in turn, and the store flushed last.</summary>
    public void Quit()
    {
        if (_current != this)
            return;
        OpenScene.Broadcast(Callback.Quit);
        OpenScene.Close(includeKept: true);
        Store.Flush();
        Dispose();
    }

    internal void SetLanguage(string language)
    {
        if (language == Language || language is not (Localization.English or Localization.French))
            return;
        Language = language;
        LanguageChanged?.Invoke();
    }

    private void Announce(Callback callback)
    {
        OpenScene.Broadcast(callback);

        // No frame may follow to write what the handlers stored.
        if (callback is Callback.FocusLost or Callback.Paused)
            Store.Flush();
    }
}
