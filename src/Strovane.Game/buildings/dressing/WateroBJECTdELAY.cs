namespace Strovane.Game;

/// <summary>Keeps an object hidden for the first seconds of a scene.</summary>
public sealed class WateroBJECTdELAY : Component
{
    public SceneObject player = null!;
    public float sec;

    public void SpawnObject() => player.SetActive(true);

    protected override void OnStart()
    {
        player.SetActive(false);
        CallLater(SpawnObject, sec);
    }
}
