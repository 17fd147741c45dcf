namespace Strovane.Content;

/// <summary>When shown, its children burst out in a ring and fly to the counter; then it hides itself.</summary>
public sealed class GemFlight(SceneObject counter) : Component
{
    private const float BurstSeconds = 0.25f;
    private const float FlightSeconds = 0.5f;
    private const float Stagger = 0.06f;

    protected override void OnEnable()
    {
        var gems = Object.Children;
        for (var i = 0; i < gems.Count; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / gems.Count);
            gems[i].LocalPosition = Vector3.Zero;
            gems[i].TweenLocalMove(new Vector3(sin, cos, 0) * 110, BurstSeconds);
            gems[i].TweenMove(counter.Position, FlightSeconds).Eased(Ease.InQuad).Delayed(BurstSeconds + i * Stagger);
        }

        CallLater(() => Object.SetActive(false), BurstSeconds + FlightSeconds + gems.Count * Stagger);
    }
}
