/*
 * Names the curves that Easing.Apply computes; Linear leaves the progress unchanged.
 */
namespace Strovane.Engine;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InSine,
    OutSine,
    InOutSine,
    InBack,
    OutBack,
    OutBounce,
    OutFlash,
}
