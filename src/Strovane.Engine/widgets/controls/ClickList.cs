namespace Strovane.Engine;

/// <summary>What a control does: first the actions authored with its screen, then those the rules added in play.</summary>
public sealed class ClickList
{
    // Replaced, never changed in place, so that an invocation runs on the lists as they stood when it began.
    private Action[] _authored = [];
    private Action[] _added = [];

    public int Count => _authored.Length + _added.Length;

    public void Author(Action action) => _authored = [.. _authored, action];

    public void Add(Action action) => _added = [.. _added, action];

    /// <summary>Authored actions stay.</summary>
    public void RemoveAdded() => _added = [];

    public void Invoke()
    {
        var added = _added;
        foreach (var action in _authored)
            action();
        foreach (var action in added)
            action();
    }
}
