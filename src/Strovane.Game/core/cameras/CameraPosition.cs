namespace Strovane.Game.Other;

/// <summary>Where the main camera stands for this building.</summary>
public sealed class CameraPosition : Component
{
    public SceneObject cameraPosition = null!;

    protected override void OnEnable()
    {
        if (Camera.Main is not { } camera)
            return;
        camera.Object.Position = cameraPosition.Position;
        camera.Object.Rotation = cameraPosition.Rotation;
    }
}
