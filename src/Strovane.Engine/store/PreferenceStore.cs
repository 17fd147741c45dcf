namespace Strovane.Engine;

/// <summary>The saved game: keys with numbers or texts, held in memory and flushed to the data folder.</summary>
public sealed class PreferenceStore
{
    private readonly PreferenceFile _file;
    private readonly Dictionary<string, StoredValue> _values;
    private bool _isChanged;
    private bool _isFlushRequested;
    private bool _isWiped;

    public PreferenceStore(string folder, ILogSink log)
    {
        _file = new PreferenceFile(folder, log);
        _values = _file.Read();
    }

    public IEnumerable<string> Keys => _values.Keys;

    /// <summary>Where the save is kept.</summary>
    public string FilePath => _file.FilePath;

    /// <summary>Why the last write failed, as the system put it; null while the store is on disk or nothing has been written.</summary>
    public string? Failure { get; private set; }

    /// <summary>Whether anything asked to be written has not reached the disk, though a write was tried.</summary>
    public bool IsFailing => Failure is not null;

    public bool Has(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) =>
        _values.TryGetValue(key, out var value) && value.Text is null && value.Number == (int)value.Number ? (int)value.Number : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        _values.TryGetValue(key, out var value) && value.Text is null && float.IsFinite((float)value.Number)
            ? (float)value.Number
            : fallback;

    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key).Text ?? fallback;

    public void Set(string key, int value) => Set(key, new StoredValue(value));

    /// <summary>A value that is not finite cannot be written to the file, and leaves the key absent.</summary>
    public void Set(string key, float value)
    {
        if (float.IsFinite(value))
            Set(key, new StoredValue(value, IsFloat: true));
        else
            Delete(key);
    }

    public void Set(string key, string value) => Set(key, new StoredValue(0, value ?? ""));

    public void Delete(string key) => _isChanged |= _values.Remove(key);

    public void DeleteAll()
    {
        _values.Clear();
        _isChanged = true;
    }

    /// <summary>Empties the store for the rest of the run: whatever is still stored on the way out is dropped.</summary>
    public void Wipe()
    {
        DeleteAll();
        Flush();
        _isWiped = true;
    }

    /// <summary>Writes what has changed. After a failure it still counts as changed, so the next flush tries again.</summary>
    public void Flush()
    {
        _isFlushRequested = false;
        if (!_isChanged)
            return;
        Failure = _file.TryWrite(_values);
        _isChanged = Failure is not null;
    }

    internal void RequestFlush() => _isFlushRequested = true;

    internal void FlushIfRequested()
    {
        if (_isFlushRequested)
            Flush();
    }

    private void Set(string key, StoredValue value)
    {
        if (_isWiped || (_values.TryGetValue(key, out var old) && old == value))
            return;
        _values[key] = value;
        _isChanged = true;
    }
}
