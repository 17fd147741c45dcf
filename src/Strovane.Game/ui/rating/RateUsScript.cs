/*
 * Walks the player through two windows and keeps the answers in Preferences, so that the next
 * request resumes where the last one stopped. ShowRateUsPanel picks the window from Like_game and
 * Rate_game, and a yes to the first window leads to the second by a delayed call.
 */
namespace Strovane.Game.Helpers;

/// <summary>Asks whether the player likes the game and, after a yes, for a rating.</summary>
public sealed class RateUsScript : Singleton<RateUsScript>
{
    public SceneObject rateUsFiveStar = null!;
    public SceneObject likeGame = null!;
    public string storeAppId = "";

    public void ShowRateUsPanel()
    {
        var settings = Preferences.Instance;
        // A player who liked the game but declined to rate it has 1 and 0, and so goes straight to
        // the rating window.
        if (settings.Like_game == 0)
            likeGame.SetActive(true);
        else if (settings.Like_game == 1 && settings.Rate_game == 0)
            rateUsFiveStar.SetActive(true);
        else if (settings.Rate_game == 1)
            Log.Debug("Game Rated by all dialogs process completed");
    }

    public void YesLikeUsButtonClick()
    {
        Preferences.Instance.Like_game = 1;
        likeGame.SetActive(false);
        CallLater(DelayRate5Star, 1);
    }

    public void noLikeButtonClick()
    {
        // Leaves the first question open, so the next ShowRateUsPanel asks it again.
        Preferences.Instance.Like_game = 0;
        likeGame.SetActive(false);
    }

    public void DelayRate5Star() => rateUsFiveStar.SetActive(true);

    public void yesRateUsButtonClick()
    {
        Preferences.Instance.Rate_game = 1;
        ShowRateUs();
        rateUsFiveStar.SetActive(false);
    }

    public void noRateButtonClick()
    {
        Preferences.Instance.Rate_game = 0;
        rateUsFiveStar.SetActive(false);
    }

    public void ShowRateUs() => App.Device.OpenStorePage(storeAppId);

    protected override void OnCreate()
    {
        TakeInstance();
        if (Prefs.GetInt("AlreadyLikeGame") == 1 && Prefs.GetInt("AlreadyRated") == 1)
            Object.SetActive(false);
    }
}
