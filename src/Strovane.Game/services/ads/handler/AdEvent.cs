/*
 * What an IAdMediation can report; RewardEarned reaches a callback only for rewarded videos.
 */
namespace Strovane.Game;

public enum AdEvent
{
    Loaded,
    LoadFailed,
    DisplayFailed,
    Displayed,
    Clicked,
    Hidden,
    RewardEarned,
}
