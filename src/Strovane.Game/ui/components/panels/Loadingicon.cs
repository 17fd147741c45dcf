namespace Strovane.Game;

/// <summary>Chooses between the loading panel's picture for 2019 and its usual one.</summary>
public sealed class Loadingicon : Component
{
    public SceneObject oldImage = null!;
    public SceneObject newImage = null!;

    protected override void OnCreate()
    {
        var isUsual = Clock.Now.Year >= 2020;
        oldImage.SetActive(isUsual);
        newImage.SetActive(!isUsual);
    }
}
