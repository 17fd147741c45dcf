namespace Strovane.Game;

/// <summary>
/// A countdown that runs on frame time while the game plays and on the wall clock while it does not. It stores the moment
/// at which it would have started to have this much left. Its owner ticks it each frame, saves it when disabled, on
/// quitting and on losing focus, and loads it when focus returns. The wall clock can only take time away: a clock set back
/// gives none back, so no countdown ever has more left than its length, nor more than it had when this run last saved it.
/// </summary>
/// <param name="startKey">Where the start moment is kept.</param>
/// <param name="lengthKey">Where the length is kept; none when the length is fixed.</param>
/// <param name="length">The length in seconds, until a stored one is loaded.</param>
/// <param name="form">How the start moment is written.</param>
public sealed class WallClockCountdown(string startKey, string? lengthKey = null, float length = 0, DateForm form = DateForm.RoundTripText)
{
    // A damaged length must not carry the start moment off the calendar.
    private const float LongestLength = 100 * 365 * 86_400f;

    private int? _shownSeconds;
    private (DateTime Start, TimeSpan Left)? _saved;

    /// <summary>Seconds. Setting it stores nothing; see <see cref="SaveLength"/>.</summary>
    public float Length { get; set; } = length;

    /// <summary>Negative when it ran out while the game was away.</summary>
    public TimeSpan Left { get; set; }

    /// <summary>The time left, truncated.</summary>
    public int WholeSeconds => (int)Left.TotalSeconds;

    public bool IsOver => Left <= TimeSpan.Zero;

    public bool HasSavedStart => ReadStart() is not null;

    /// <summary>Begins at the full length, whatever is stored.</summary>
    public void Restart() => Left = TimeSpan.FromSeconds(Length);

    /// <summary>Takes the stored length, if any, and resumes from the stored start; without one it begins at the full length.</summary>
    public void Load()
    {
        if (lengthKey is not null && Prefs.GetFloat(lengthKey, Length) is var stored and >= 0 and <= LongestLength)
            Length = stored;
        Restart();
        if (ReadStart() is not { } start)
            return;
        Left -= Clock.UtcNow - start;
        if (Left.TotalSeconds > Length)
            Restart();
        if (_saved is { } saved && saved.Start == start && Left > saved.Left)
            Left = saved.Left;
    }

    /// <summary>Takes this frame's duration off, and tells whether the time is up.</summary>
    public bool Tick()
    {
        Left -= TimeSpan.FromSeconds(Time.Delta);
        return IsOver;
    }

    /// <summary>True once for each new value of <see cref="WholeSeconds"/>, so that a label's text is built once a second.</summary>
    public bool SecondsChanged()
    {
        var changed = _shownSeconds != WholeSeconds;
        _shownSeconds = WholeSeconds;
        return changed;
    }

    public void Save()
    {
        var ticks = Clock.UtcNow.Ticks + (Left - TimeSpan.FromSeconds(Length)).Ticks;
        var start = new DateTime(Math.Clamp(ticks, 0, DateTime.MaxValue.Ticks), DateTimeKind.Utc);
        _saved = (start, Left);
        if (form == DateForm.Value64)
            StoredDate.WriteValue(startKey, start);
        else
            StoredDate.WriteText(startKey, start);
        SaveLength();
    }

    public void SaveLength()
    {
        if (lengthKey is not null)
            Prefs.SetFloat(lengthKey, Length);
    }

    /// <summary>Deletes what is stored.</summary>
    public void Delete()
    {
        _saved = null;
        Prefs.DeleteKey(startKey);
        if (lengthKey is not null)
            Prefs.DeleteKey(lengthKey);
    }

    private DateTime? ReadStart() => form == DateForm.Value64 ? StoredDate.ReadValue(startKey) : StoredDate.ReadText(startKey);
}
