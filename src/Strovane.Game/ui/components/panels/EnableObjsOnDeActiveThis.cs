namespace Strovane.Game.Other;

/// <summary>Hides some objects a while after its own appears, and brings them back when it goes.</summary>
public sealed class EnableObjsOnDeActiveThis : Component
{
    public SceneObject?[] ObjectsToPopUp = [];
    public float delay = 2;

    protected override void OnEnable() => StartRoutine(HideLater());

    protected override void OnDisable() => Array.ForEach(ObjectsToPopUp, part => part?.SetActive(true));

    private IEnumerable<Wait> HideLater()
    {
        yield return Wait.Seconds(delay);
        Array.ForEach(ObjectsToPopUp, part => part?.SetActive(false));
    }
}
