namespace Strovane.Game;

/// <summary>Hides another object for as long as its own shows.</summary>
public sealed class EnableDisableObjects : Component
{
    public SceneObject? tempObject;

    protected override void OnEnable() => tempObject?.SetActive(false);

    protected override void OnDisable() => tempObject?.SetActive(true);
}
