namespace Strovane.Engine;

/// <summary>A sprite, or a flat colour when there is none. A sprite with a border is sliced: its corners keep their size.</summary>
public sealed class Picture : Graphic
{
    private float _fillAmount = 1;

    public Picture(Sprite? sprite = null) => Sprite = sprite;

    public Sprite? Sprite { get; set; }

    public FillMode FillMode { get; set; } = FillMode.LeftToRight;

    /// <summary>How much of the picture shows, 0 to 1.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    }

    /// <summary>Fits an unsliced sprite inside the box instead of stretching it.</summary>
    public bool KeepsAspect { get; set; } = true;

    /// <summary>
    /// Covers the whole window, whatever its parents' size and scale: for dimmers and backdrops.
    /// </summary>
    public bool FillsWindow { get; set; }

    /// <summary>Keeps clicks from whatever lies beneath.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Draws the picture without its colours.</summary>
    public bool Greyed { get; set; }

    /// <summary>Degrees a second, clockwise, in real time. Only the drawing turns, so it costs the simulation nothing.</summary>
    public float Spin { get; set; }

    /// <summary>The largest size that <see cref="SetNativeSize"/> may give: sprites drawn at any size then fit the same slot.</summary>
    public Vector2? NativeSizeLimit { get; set; }

    public void SetNativeSize()
    {
        if (Sprite is null)
            return;

        var size = Sprite.Size;
        if (NativeSizeLimit is { } limit)
            size *= Math.Min(limit.X / size.X, limit.Y / size.Y);
        Box.AnchorMax = Box.AnchorMin;
        Box.Size = size;
    }
}
