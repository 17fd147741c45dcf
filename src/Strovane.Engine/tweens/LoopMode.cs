/*
 * Decides whether a repeated play starts over or every second one runs backwards.
 */
namespace Strovane.Engine;

public enum LoopMode
{
    Restart,
    Yoyo,
}
