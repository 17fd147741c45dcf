/*
 * Component.Send maps these to its virtual methods; focus and pause pairs share one.
 */
namespace Strovane.Engine;

internal enum Callback
{
    Create,
    Enable,
    Start,
    FixedStep,
    Frame,
    LateFrame,
    Disable,
    Destroy,
    FocusGained,
    FocusLost,
    Paused,
    Resumed,
    Quit,
    TriggerEnter,
    Tap,
}
