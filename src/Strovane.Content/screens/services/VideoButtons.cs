namespace Strovane.Content;

public static class VideoButtons
{
    /// <summary>Makes a button play a rewarded video. It is grey until one has loaded; the scene's list finds it by itself.</summary>
    public static SceneObject AsVideoButton(this SceneObject button, RewardType reward)
    {
        var video = button.Add(new RewardButton { myRewardType = reward, myButton = button.Get<Button>() });
        button.Get<Button>().OnClick.Author(video.btnOnClick);
        return button;
    }

    /// <summary>Lists every video button below the root, apart from the bonus buttons that the list adds by the settings.</summary>
    public static void CollectFrom(this RVListManager list, SceneObject root)
    {
        var all = root.InChildren<RewardButton>(includeInactive: true).ToList();
        RewardButton? Take(RewardType reward)
        {
            var button = all.Find(candidate => candidate.myRewardType == reward);
            all.RemoveAll(candidate => candidate == button);
            return button;
        }

        list.btnx2Permanent = Take(RewardType.x2Permanent);
        list.btnBonusSpeed = Take(RewardType.bonusTimedSpeed);
        list.btnBonusGolden = Take(RewardType.bonusGoldenBricks);
        list.btnBonusTeam = Take(RewardType.bonusTeam);
        list.myRewardedList = all;
    }
}
