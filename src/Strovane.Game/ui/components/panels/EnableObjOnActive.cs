namespace Strovane.Game.Other;

/// <summary>Shows some objects a while after its own appears, and hides them with it.</summary>
public sealed class EnableObjOnActive : Component
{
    public SceneObject?[] ObjectsToPopUp = [];
    public float delay = 2;

    protected override void OnEnable() => StartRoutine(ShowLater());

    protected override void OnDisable() => Array.ForEach(ObjectsToPopUp, part => part?.SetActive(false));

    private IEnumerable<Wait> ShowLater()
    {
        yield return Wait.Seconds(delay);
        Array.ForEach(ObjectsToPopUp, part => part?.SetActive(true));
    }
}
