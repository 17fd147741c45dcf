/*
 * Combinable bits for the phases a component overrides or is listed in.
 */
namespace Strovane.Engine;

[Flags]
internal enum FramePhases
{
    None = 0,
    FixedStep = 1,
    Frame = 2,
    LateFrame = 4,
}
