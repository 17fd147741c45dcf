/*
 * InputState.Advance picks one per frame, testing Began and Ended before movement.
 */
namespace Strovane.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}
