namespace Strovane.Game.VelkoSdk.Scripts;

/// <summary>Opens the gameplay scene once the settings are settled.</summary>
public sealed class LoadScene : Component
{
    /// <summary>The settings loader has finished, for the rest of the run.</summary>
    public static bool AbLoaded;

    public string gamePlayScene = SceneNames.Main;

    /// <summary>Opens the scene at once, whatever the settings loader is doing.</summary>
    public bool canLoadOnAwake;

    protected override void OnCreate()
    {
        if (canLoadOnAwake)
            Scenes.Load(gamePlayScene);
    }

    protected override void OnStart()
    {
        if (!canLoadOnAwake)
            StartRoutine(OpenWhenSettled());
    }

    private IEnumerable<Wait> OpenWhenSettled()
    {
        while (!AbLoaded)
            yield return Wait.Frame;
        yield return Wait.Seconds(2);
        var load = Scenes.Load(gamePlayScene, allowActivation: false);
        yield return Wait.Seconds(2);
        load.AllowActivation = true;
    }
}
