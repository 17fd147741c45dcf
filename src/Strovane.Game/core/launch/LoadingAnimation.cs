namespace Strovane.Game.VelkoSdk.Scripts;

/// <summary>The panel that covers every change of scene. It is visible from the launch until a building stands.</summary>
public sealed class LoadingAnimation : Singleton<LoadingAnimation>
{
    public SceneObject pnLoading = null!;

    public void EnableMe() => pnLoading.SetActive(true);

    public void DisableMe() => pnLoading.SetActive(false);

    protected override void OnCreate() => ClaimInstance(keepAcrossScenes: true);
}
