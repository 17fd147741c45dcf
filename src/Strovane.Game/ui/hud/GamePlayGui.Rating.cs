/*
 * Decides after a claimed level-up whether to ask for a rating, and puts the question off by
 * RatingPromptDelay. RateUsLevelConditions queues one of two callbacks; each records its own mark,
 * then AskForRating shows the panel and stores the time from which HoursSinceRatingPrompt measures
 * the next wait.
 */
using System.Globalization;
using Strovane.Game.Helpers;

namespace Strovane.Game.UiScripts;

public sealed partial class GamePlayGui
{
    private const float RatingPromptDelay = 10;

    /// <summary>
    /// A stored date that can't be parsed counts as infinitely long ago. Reading and writing both
    /// use the invariant culture, so a change of device language doesn't spoil the date.
    /// </summary>
    private static double HoursSinceRatingPrompt =>
        DateTime.TryParse(Preferences.Instance.Rate_date, CultureInfo.InvariantCulture, out var last)
            ? (Clock.Now - last).TotalHours
            : double.PositiveInfinity;

    /// <summary>After a level-up at one of three chosen levels, asks once the run is long enough or the last asking old enough.</summary>
    public void RateUsLevelConditions()
    {
        var settings = Preferences.Instance;
        var level = GameManager.Instance.currentLevel;
        if (level != settings.Rating_display_1 && level != settings.Rating_display_2 && level != settings.Rating_display_3)
            return;

        if (Time.Now >= settings.Rating_time_delay && !Preferences.flagRatingTimeDelay)
            CallLater(DelayRateUsPanelCondition1, RatingPromptDelay);
        else if (HoursSinceRatingPrompt >= settings.Rating_frequency)
            CallLater(DelayRateUsPanelCondition2, RatingPromptDelay);
    }

    public void DelayRateUsPanelCondition1()
    {
        // Set when the prompt appears, not when it is queued; from then on the frequency rule
        // decides.
        Preferences.flagRatingTimeDelay = true;
        AskForRating();
    }

    public void DelayRateUsPanelCondition2()
    {
        Preferences.Instance.Rating_life_time = Preferences.Instance.Game_life_time;
        AskForRating();
    }

    private static void AskForRating()
    {
        RateUsScript.Instance.ShowRateUsPanel();
        Preferences.Instance.Rate_date = Clock.Now.ToString(CultureInfo.InvariantCulture);
    }
}
