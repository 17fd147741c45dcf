namespace Strovane.Content;

/// <summary>Shows an object afresh at intervals, for those that act once each time they appear.</summary>
internal sealed class Encore(SceneObject performer, float seconds) : Component
{
    protected override void OnStart() => CallRepeating(ShowAfresh, seconds, seconds);

    private void ShowAfresh()
    {
        performer.SetActive(false);
        performer.SetActive(true);
    }
}
