using Strovane.Game.Managers;
namespace Strovane.Content;

/// <summary>Shows the sign over the bell for as long as a tap there would bring the vehicles.</summary>
public sealed class CallSign(SceneObject sign) : Component
{
    protected override void OnLateFrame() => sign.SetActive(
        DeliveryManager.Current is { CanManuallyCallLoadingTruck: true } && !GameManager.Instance.IsBuildingCompleted);
}
