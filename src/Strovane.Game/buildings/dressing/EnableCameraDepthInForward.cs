namespace Strovane.Game;

/// <summary>Has its camera render a depth texture, unless it already renders one.</summary>
public sealed class EnableCameraDepthInForward : Component
{
    public void Set()
    {
        var camera = Object.Get<Camera>();
        if (camera.DepthTextureMode == DepthTextureMode.None)
            camera.DepthTextureMode = DepthTextureMode.Depth;
    }

    protected override void OnStart() => Set();
}
