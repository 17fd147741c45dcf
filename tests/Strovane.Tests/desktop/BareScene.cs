/*
 * Launches a runtime with one empty scene and acts as its log, keeping lines and crashes in lists.
 * Tests add components, step time with Wait and then dispose, which is where a gathered crash
 * fails the test.
 */
namespace Strovane.Tests;

/// <summary>A running engine with an empty scene, on the desktop's host.</summary>
internal sealed class BareScene : ILogSink, IDisposable
{
    public BareScene(IAudioOutput? audio = null)
    {
        var game = new GameDefinition { Scenes = { new SceneDefinition("bare", () => new SceneObject("root")) } };
        // Folder already exists here, as property initializers run before the constructor's body.
        var host = DesktopHost.Create(new GameOptions { DataFolder = Folder }, TimeProvider.System, seed: 1, this);
        Runtime = Runtime.Launch(host with { Audio = audio ?? host.Audio }, game);
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("strovane-").FullName;

    public Runtime Runtime { get; }

    public List<string> Lines { get; } = [];

    private List<string> Crashes { get; } = [];

    public SceneObject Add(params ReadOnlySpan<Component> components) => Scenes.Place(new SceneObject("thing").With(components));

    public void Wait(float seconds)
    {
        // Time passes in frames of a thirtieth: 0.1 seconds makes 3.
        for (var frame = 0; frame < MathF.Round(seconds * 30); frame++)
            Runtime.Step(1 / 30f);
    }

    public void Debug(string line) => Lines.Add(line);

    public void Crash(string message, Exception? failure) => Crashes.Add($"{message} {failure}");

    public void Dispose()
    {
        Runtime.Dispose();
        Directory.Delete(Folder, recursive: true);
        // Checked last, so a crash does not keep the folder from being deleted.
        Assert.Empty(Crashes);
    }
}
