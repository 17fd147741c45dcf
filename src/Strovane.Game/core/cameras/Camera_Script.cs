using Strovane.Game.VelkoSdk.Scripts;

namespace Strovane.Game;

/// <summary>A monument's field of view in the world viewer.</summary>
public sealed class Camera_Script : Component
{
    public int value;

    protected override void OnStart()
    {
        if (BuildingOrderManager.FlagIsWorldWindow)
            Camera.Main?.FieldOfView = value;
    }
}
