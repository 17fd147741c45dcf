using Strovane.Game.VelkoSdk.Scripts;

namespace Strovane.Content;

/// <summary>Has the blueprint of the player's monument drawn up while the launch is only waiting.</summary>
public sealed class BlueprintHeadStart : Component
{
    protected override void OnStart() => StartRoutine(BeginWhenSettled());

    private static IEnumerable<Wait> BeginWhenSettled()
    {
        while (!LoadScene.AbLoaded)
            yield return Wait.Frame;
        Blueprints.Begin(DataManager.Instance.CurrentWorkingIndex);
    }
}
