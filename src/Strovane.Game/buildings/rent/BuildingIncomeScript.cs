using Strovane.Game.Managers;
using Strovane.Game.VelkoSdk.Scripts;

namespace Strovane.Game;

/// <summary>
/// The rent of one finished building: paid each second while the game runs, and gathered, up to a cap, while it does not.
/// Its object's name forms its saved keys.
/// </summary>
public sealed class BuildingIncomeScript : Component
{
    private const string IncomePrefix = "incomeOf";
    private const string TimerPrefix = "TimerOf";

    public Money incomePerSecond = new(10);
    public int index;

    private Money _offlineIncome = new(0);
    private string _buildingName = IncomePrefix;
    private string _buildingTimer = TimerPrefix;

    public static string ObjectName(int place) => $"Building-{place}";

    /// <summary>The rent each second of the building at this place in the series; nothing when none was recorded.</summary>
    public static Money RentOf(int place) => DataManager.Instance.PassiveRentOfBuilding(place);

    /// <summary>The building at this place has just been finished: it is owed nothing from before a prestige.</summary>
    public static void ForgetTimeAway(int place)
    {
        DataManager.Instance.SetBuildingOfflineEarningAmount(IncomePrefix + ObjectName(place), new Money(0));
        Prefs.DeleteKey(TimerPrefix + ObjectName(place));
    }

    public void AssignIndexOfBuilding(int i)
    {
        index = i;
        incomePerSecond = RentOf(i);
        Accrue();
    }

    /// <summary>Hands over what has gathered.</summary>
    public Money GetOfflineEarning()
    {
        var earning = _offlineIncome;
        _offlineIncome = new Money(0);
        SaveBuildingOfflineData();
        return earning;
    }

    public void SaveBuildingOfflineData()
    {
        DataManager.Instance.SetBuildingOfflineEarningAmount(_buildingName, _offlineIncome);
        MarkPaidUntilNow();
    }

    public Money GetPassiveIncome() => incomePerSecond;

    public void UpdateIncome()
    {
        // Not by the viewer's flag: its close button clears that a frame before the site is back.
        if (WorldUiScript.Current is { } viewer)
            viewer.UpdateMoney(incomePerSecond);
        else
            GameManager.Instance.UpdateMoney(incomePerSecond);
        MarkPaidUntilNow();
    }

    protected override void OnCreate()
    {
        _buildingName += Object.Name;
        _buildingTimer += Object.Name;
        _offlineIncome = DataManager.Instance.GetBuildingOfflineEarningAmount(_buildingName);
        if (BuildingOrderManager.FlagIsWorldWindow)
            AssignIndexOfBuilding(DataManager.Instance.WorldClickIndex);
    }

    protected override void OnEnable()
    {
        if (Preferences.Instance.Idle_production == 1)
            CallRepeating(UpdateIncome, 1, 1);
    }

    protected override void OnDisable()
    {
        CancelCalls(UpdateIncome);
        SaveBuildingOfflineData();
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus)
            SaveBuildingOfflineData();
    }

    protected override void OnPause(bool isPaused)
    {
        if (isPaused)
            SaveBuildingOfflineData();
        else
            Accrue();
    }

    // Kept current, so that whenever the store is written no second that was paid live can also count as time away.
    private void MarkPaidUntilNow() => StoredDate.WriteValue(_buildingTimer, Clock.UtcNow);

    // A clock that was set back earns nothing, and costs nothing.
    private void Accrue()
    {
        var away = Clock.UtcNow - (StoredDate.ReadValue(_buildingTimer) ?? Clock.UtcNow);
        var seconds = Math.Min(away.TotalSeconds, Preferences.Instance.OE_Hours_cap * 3600.0);
        if (seconds > 0)
            _offlineIncome += Money.Multiply(incomePerSecond, seconds);
        SaveBuildingOfflineData();
    }
}
