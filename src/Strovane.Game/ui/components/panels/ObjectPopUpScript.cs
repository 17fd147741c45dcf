namespace Strovane.Game.Other;

/// <summary>Pops a panel's contents in, one after another.</summary>
public sealed class ObjectPopUpScript : Component
{
    public SceneObject?[] objectsToPopUp = [];
    public float delay = 0.025f;

    /// <summary>Pops each from nothing to the scale it was given in the scene, rather than from where it is to 1.</summary>
    public bool isCheckScale;

    private (SceneObject Part, Vector3 Scale)[] _parts = [];

    protected override void OnCreate()
    {
        _parts = [.. objectsToPopUp.OfType<SceneObject>().Select(part => (part, isCheckScale ? part.LocalScale : Vector3.One))];
        foreach (var (part, _) in _parts)
        {
            part.SetActive(false);
            part.LocalScale = new Vector3(1, 0, 1);
        }
    }

    protected override void OnEnable() => StartRoutine(PopIn());

    private IEnumerable<Wait> PopIn()
    {
        foreach (var (part, scale) in _parts)
        {
            part.SetActive(true);
            if (isCheckScale)
                part.LocalScale = Vector3.Zero;
            part.TweenScale(scale, 0.5f).Eased(Ease.OutBounce);
            yield return Wait.Seconds(delay);
        }
    }
}
