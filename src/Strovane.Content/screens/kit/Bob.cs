namespace Strovane.Content;

/// <summary>Moves a widget out and back for ever, in real time.</summary>
public sealed class Bob : Widget
{
    private Vector2 _rest;

    public Vector2 Reach { get; init; } = new(0, 14);

    public float Seconds { get; init; } = 0.9f;

    protected override void OnCreate() => _rest = Box.AnchoredPosition;

    protected override void OnFrame() =>
        Box.AnchoredPosition = _rest + Reach * (0.5f - 0.5f * (float)Math.Cos(Time.UnscaledNow * Math.Tau / Seconds));
}
