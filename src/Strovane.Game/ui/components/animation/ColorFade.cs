namespace Strovane.Game.Other;

/// <summary>Fades the material of its object's renderer from one colour to another, again and again.</summary>
public sealed class ColorFade : Component
{
    public Color startColor = Color.White;
    public Color endColor = new(1, 0, 0);

    private Renderer? _renderer;

    protected override void OnEnable()
    {
        _renderer = Object.Find<Renderer>();
        Paint(0);
        Tween.Number(this, 0, 1, 1.5f, Paint).Looped();
    }

    protected override void OnDisable()
    {
        this.KillTweens();
        Paint(0);
    }

    private void Paint(float progress) =>
        _renderer?.Material = _renderer.Material with { Color = Color.Lerp(startColor, endColor, progress) };
}
