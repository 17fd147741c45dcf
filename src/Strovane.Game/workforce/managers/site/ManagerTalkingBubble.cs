namespace Strovane.Game.ConstructionSiteManagers;

/// <summary>Keeps the bubble over a manager square to the camera.</summary>
public sealed class ManagerTalkingBubble : Component
{
    public Camera? mainCam;
    public SceneObject targetObject = null!;

    protected override void OnCreate() => mainCam ??= Camera.Main;

    protected override void OnLateFrame()
    {
        if (mainCam is { IsDestroyed: false })
            targetObject.Rotation = mainCam.Object.Rotation;
    }
}
