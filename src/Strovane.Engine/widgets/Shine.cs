namespace Strovane.Engine;

/// <summary>A band of light that sweeps over the picture on its object, again and again while it is enabled.</summary>
public sealed class Shine : Component
{
    private double _sweepStart;

    public float SweepSeconds { get; set; } = 0.9f;

    public float PauseSeconds { get; set; } = 1.8f;

    /// <summary>Where the band is: 0 before the picture, 1 past it.</summary>
    public float Location
    {
        get => (float)Math.Min(1, (Time.UnscaledNow - _sweepStart) % (SweepSeconds + PauseSeconds) / SweepSeconds);
        set => _sweepStart = Time.UnscaledNow - value * SweepSeconds;
    }

    protected override void OnEnable() => Location = 0;
}
