/*
 * Makes the order of engine callbacks visible as text. Each override passes a fixed word to Note,
 * which writes it into the diary that several probes may share, and then runs the action that a
 * test stored under that word.
 */
namespace Strovane.Tests;

/// <summary>Writes each callback that it gets into a shared diary, as "name.callback", and runs what the test hung on it.</summary>
internal sealed class Probe(string name, List<string> diary) : Singleton<Probe>
{
    /// <summary>
    /// Keyed by the bare callback, such as "start", without the probe's name.
    /// </summary>
    public Dictionary<string, Action<Probe>> On { get; } = [];

    public bool NotesFrames { get; init; }

    public void Take() => TakeInstance();

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnFrame()
    {
        if (NotesFrames)
            Note("frame");
    }

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    /// <summary>
    /// Losing and regaining focus leave the same word, and so it is with pause.
    /// </summary>
    protected override void OnFocus(bool hasFocus) => Note("focus");

    protected override void OnPause(bool isPaused) => Note("pause");

    protected override void OnQuit() => Note("quit");

    protected override void OnTriggerEnter(Collider other) => Note($"enter {other.Object.Tag}");

    private void Note(string callback)
    {
        // The note comes before the action, so a callback whose action throws is still in the
        // diary.
        diary.Add($"{name}.{callback}");
        On.GetValueOrDefault(callback)?.Invoke(this);
    }
}
