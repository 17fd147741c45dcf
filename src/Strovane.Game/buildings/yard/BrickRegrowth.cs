namespace Strovane.Game;

/// <summary>Makes a heap of bricks grow back in a new material and the current width, with one tween for them all.</summary>
public sealed class BrickRegrowth(Component owner, IReadOnlyList<Renderer> bricks) : IDestroyable
{
    private static readonly TweenProperty Growth = TweenProperty.OfNumber<BrickRegrowth>(_ => 0, (heap, grown) => heap.Resize(grown));

    private Tween _tween;
    private Vector3 _fullSize;

    public bool IsDestroyed => owner.IsDestroyed;

    public void Begin(Material material, float seconds, Ease ease)
    {
        for (var i = 0; i < bricks.Count; i++)
            bricks[i].Material = material;

        Finish();
        Resize(0);
        _tween = Tween.To(this, Growth, 1, seconds).Eased(ease);
    }

    /// <summary>Gives the bricks their full size at once.</summary>
    public void Finish()
    {
        _tween.Kill();
        _fullSize = new Vector3(GameManager.Instance.BrickXSize, 1, 1);
        Resize(1);
    }

    private void Resize(float grown)
    {
        for (var i = 0; i < bricks.Count; i++)
            bricks[i].Object.LocalScale = _fullSize * grown;
    }
}
