namespace Strovane.Game;

/// <summary>Scales its object so that a screen laid out at another size fits the canvas whole.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceResolution { get; set; } = Canvas.Size;

    protected override void OnEnable()
    {
        var fit = Canvas.Size / ReferenceResolution;
        Object.LocalScale = new Vector3(MathF.Min(fit.X, fit.Y));
    }
}
