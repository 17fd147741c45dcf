/*
 * Activates the camera object held in camForAndroid as soon as this component is created.
 */
namespace Strovane.Game.Helpers;

/// <summary>Switches on this platform's camera.</summary>
public sealed class ActiveCamera : Component
{
    public SceneObject camForAndroid = null!;
    public SceneObject? camForIos;

    protected override void OnCreate() => camForAndroid.SetActive(true);
}
