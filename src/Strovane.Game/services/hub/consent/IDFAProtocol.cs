/*
 * Hands the game the advertising identifier once the tracking step has ended.
 */
namespace Strovane.Game;

public interface IDFAProtocol
{
    void IDFAProcessFinished(string idfa);
}
