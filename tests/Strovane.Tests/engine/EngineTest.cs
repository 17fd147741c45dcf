/*
 * Launches a game of one scene in the constructor and disposes of it after the test. Derived tests
 * place probes in that running game, step it, and read from Noted what the probes wrote into the
 * shared Diary.
 */
namespace Strovane.Tests;

/// <summary>A game of one empty scene, and a diary for its probes.</summary>
public abstract class EngineTest : IDisposable
{
    /// <summary>
    /// Property initializers run before this body, so the factory can hand out Definition. It is
    /// the same object at each call, which lets a test add scenes or assets later.
    /// </summary>
    protected EngineTest() => Game = Play.Launch(new Setup { Game = () => Definition });

    protected GameDefinition Definition { get; } = new()
    {
        Scenes = { new SceneDefinition("empty", () => new SceneObject("empty")) },
        Rules = typeof(GameManager).Assembly,
    };

    protected Driver Game { get; }

    protected List<string> Diary { get; } = [];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>What was noted since the last look.</summary>
    protected string Noted()
    {
        var text = string.Join(' ', Diary);
        Diary.Clear();
        return text;
    }

    private protected Probe NewProbe(string name, bool notesFrames = false) =>
        new SceneObject(name).Add(new Probe(name, Diary) { NotesFrames = notesFrames });

    /// <summary>
    /// The step lets the probe start, and the clearing then drops its create, enable and start
    /// together with older notes.
    /// </summary>
    private protected Probe StartedProbe(string name)
    {
        var probe = NewProbe(name);
        Scenes.Place(probe.Object);
        Game.Step();
        Diary.Clear();
        return probe;
    }
}
