namespace Strovane.Content;

/// <summary>Shows another object for as long as its own is showing.</summary>
public sealed class ShowsAlong(SceneObject companion) : Component
{
    protected override void OnEnable() => companion.SetActive(true);

    protected override void OnDisable() => companion.SetActive(false);
}
