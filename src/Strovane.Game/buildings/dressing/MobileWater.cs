namespace Strovane.Game;

/// <summary>Water, which wants the camera's depth texture.</summary>
public sealed class MobileWater : Component
{
    protected override void OnStart()
    {
        if (Camera.Main?.Object is { } camera && camera.Find<EnableCameraDepthInForward>() is null)
            camera.Add<EnableCameraDepthInForward>();
    }
}
