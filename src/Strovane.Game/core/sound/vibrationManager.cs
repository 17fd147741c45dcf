namespace Strovane.Game;

/// <summary>A bare vibration for a button to be bound to, whatever the player's switch says.</summary>
public sealed class vibrationManager : Component
{
    public static vibrationManager? instance => InstanceSlot<vibrationManager>.Value;

    public void vibration() => App.Device.Vibrate("5 ms");

    protected override void OnCreate() => InstanceSlot<vibrationManager>.Value ??= this;
}
