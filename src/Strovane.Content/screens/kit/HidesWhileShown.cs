namespace Strovane.Content;

/// <summary>Hides another object for as long as its own is showing: a panel under a pop-up that would peek out round it.</summary>
public sealed class HidesWhileShown(SceneObject hidden) : Component
{
    protected override void OnEnable() => hidden.SetActive(false);

    protected override void OnDisable() => hidden.SetActive(true);
}
