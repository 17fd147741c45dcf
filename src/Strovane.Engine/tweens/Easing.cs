/*
 * Turns a tween's progress from 0 to 1 into eased progress, with 0 and 1 as the ends of each
 * curve. Some Out curves are their In curve mirrored, as 1 - f(1 - t).
 */
namespace Strovane.Engine;

public static class Easing
{
    /// <summary>
    /// Takes the Back curves outside 0 to 1: at t = 0.5 InBack gives about -0.09 and OutBack about
    /// 1.09.
    /// </summary>
    private const float Overshoot = 1.70158f;

    public static float Apply(this Ease ease, float t) => ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Ease.InCubic.Apply(1 - t),
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.Apply(1 - t),
        Ease.OutBounce => Bounce(t),
        Ease.OutFlash => 1 - MathF.Pow(1 - t, 4),
        _ => t,
    };

    // A fall and three hops, each hop half as long and a quarter as high as the one before.
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (apex, halfWidth) = x < 1 ? (0, 1) : x < 2 ? (1.5f, 0.5f) : x < 2.5f ? (2.25f, 0.25f) : (2.625f, 0.125f);
        // Each arc is a parabola that touches 1 at its edges. For t = 0.5, x is 1.375, and the arc
        // round 1.5 gives 1 - 0.25 + 0.0156 = 0.766.
        return 1 - halfWidth * halfWidth + (x - apex) * (x - apex);
    }
}
