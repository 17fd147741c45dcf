using Strovane.Game.Managers;

namespace Strovane.Game;

/// <summary>A label with the days left in the Christmas event, which ends with the year.</summary>
public sealed class EventTimeScript : Component
{
    public Label eventText = null!;

    public static bool HasNewYearStarted => Clock.Now.Year == 2020;

    public static int DaysLeft => Math.Max(0, 365 - Clock.Now.DayOfYear);

    protected override void OnCreate()
    {
        if (HasNewYearStarted)
        {
            Object.SetActive(false);
            Log.Debug("New Year Start");
        }
    }

    protected override void OnEnable()
    {
        ShowDays();
        EventManagerScript.LanguageUpdater += ShowDays;
    }

    protected override void OnDisable() => EventManagerScript.LanguageUpdater -= ShowDays;

    private void ShowDays() => eventText.Text = string.Format(Localization.Get(DaysLeft == 1 ? "{0} day" : "{0} days"), DaysLeft);
}
