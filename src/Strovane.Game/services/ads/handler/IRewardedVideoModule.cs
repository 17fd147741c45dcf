/*
 * Receives rewarded video events by ad unit; the reward and the closing are separate calls, so
 * closing alone proves no reward.
 */
namespace Strovane.Game;

public interface IRewardedVideoModule
{
    void RewardedVideoLoaded(string unit);

    void RewardedVideoFailedToLoad(string unit);

    void RewardedVideoShown(string unit);

    void RewardedVideoFailedToShow(string unit);

    void RewardedVideoRewardUser(string unit);

    void RewardedVideoClosed(string unit);

    void RewardedVideoClicked(string unit);
}
