using Strovane.Game.Other;
using Strovane.Game.SmartUiScript;

namespace Strovane.Game.Managers;

/// <summary>
/// The boosters of the workers' speed. Each running factor has a countdown of its own, the factors add up, and all of them
/// go on by the wall clock while the game is closed.
/// </summary>
public sealed partial class BoosterManager : Singleton<BoosterManager>
{
    private const int HighestFactor = 100;
    private const int HighestCount = 100_000;
    private const string BoosterSpeedString = "ActivatedBoosterSpeed";
    private const string BoosterCountString = "ActivatedBoosterCount";
    private const string TotalKey = "TotalActivatedBooster";

    public int[] boosterGemsRequiredForNewShop = [];

    /// <summary>Minutes.</summary>
    public int[] boosterTimeForNewShop = [];
    public int[] boosterFactor = [];
    public Sprite[] boosterIcon = [];
    public SceneObject boosterPanel = null!;
    public Picture iconImage = null!;
    public Template<Helpers.Timer> boosterTimer = null!;

    /// <summary>The sum of the running factors; 1 when none runs.</summary>
    public int currentBoosterSpeed = 1;

    /// <summary>There is a longest countdown for the HUD to show.</summary>
    public bool isBoostDataUpdate;

    /// <summary>A shop booster has set the vehicles' speed too.</summary>
    public bool _isTruckBoosterActive;

    /// <summary>The speed that it gave them.</summary>
    public int truckBoosterFactor;

    /// <summary>By factor, in the order of their starting: the countdown, and how many boosters are stacked in it.</summary>
    private readonly OrderedDictionary<int, (Helpers.Timer Countdown, int Count)> _running = [];
    private int _highestValueKey;
    private bool _awaitsRestore;
    private (int Seconds, string Text) _shownTime = (-1, "");

    public int TotalActivatedBooster
    {
        get => Prefs.GetInt(TotalKey);
        set => Prefs.SetInt(TotalKey, value);
    }

    private static GameManager State => GameManager.Instance;

    /// <param name="boosterSpeed">A factor equal to the present total merges all boosters into one.</param>
    /// <param name="boostTime">Seconds.</param>
    public void ActivateNewBooster(int boosterSpeed, int boostTime)
    {
        if (_awaitsRestore)
            ActivateSavedBoosters();

        var count = 1;
        if (boosterSpeed == currentBoosterSpeed)
        {
            boostTime += GetAllBoostersRemainingTime();
            foreach (var (countdown, _) in _running.Values)
                countdown.DestroyThisObject();
            _running.Clear();
        }
        else if (_running.TryGetValue(boosterSpeed, out var same))
        {
            boostTime += same.Countdown.remainingTime;
            count += same.Count;
            same.Countdown.DestroyThisObject();
        }

        var timer = AddCountdown(boosterSpeed, count);
        timer.maxTimeInSec = boostTime;
        timer.remainingTime = boostTime;
        timer.StartBooster(false, boosterSpeed);
        ApplyRunningBoosters();
    }

    /// <summary>The countdown of this factor has run out.</summary>
    public void DeActiveBooster(int boosterSpeed)
    {
        var wasRunning = _running.Remove(boosterSpeed);
        if (_running.Count > 0)
        {
            ApplyRunningBoosters();
            return;
        }

        if (wasRunning)
        {
            State.truckSpeedBoosterFactor = SmartUiManager.Current is { _isTruckBoosterActivated: true } ? 2 : 1;
            Log.Debug($"Truck factor{State.truckSpeedBoosterFactor}");
            _isTruckBoosterActive = false;
        }

        currentBoosterSpeed = 1;
        State.HideBooster();
    }

    public void OnBoosterButtonClick(int index)
    {
        if (index >= boosterGemsRequiredForNewShop.Length || !TryPay(boosterGemsRequiredForNewShop[index]))
            return;
        var (factor, minutes) = (boosterFactor[index], boosterTimeForNewShop[index]);
        ActivateNewBooster(factor, minutes * 60);
        State.truckSpeedBoosterFactor = truckBoosterFactor = factor;
        _isTruckBoosterActive = true;
        Log.Debug($"Truck factor{factor}");
        ShowBoosterPanel(index);
        AnalyticEvents.Instance.LogBooster_boughtEvent($"{factor}", minutes);
        AnalyticEvents.Instance.LogHC_spentEvent("Buy Booster");
        SoundManager.Instance.PlayVibration(1);
    }

    public void GetFreeBooster()
    {
        ActivateNewBooster(2, 60);
        ShowBoosterPanel(0);
    }

    public void ShowBoosterPanel(int index)
    {
        iconImage.Sprite = boosterIcon[index];
        boosterPanel.SetActive(true);
        iconImage.SetNativeSize();
    }

    public void HideBoosterPanel() => boosterPanel.SetActive(false);

    /// <summary>The time left on the longest countdown; empty when no booster runs.</summary>
    public string GetMaxBoosterTime()
    {
        if (!_running.TryGetValue(_highestValueKey, out var longest))
            return "";
        if (_shownTime.Seconds != longest.Countdown.remainingTime)
            _shownTime = (longest.Countdown.remainingTime, longest.Countdown.GetRemainingTime());
        return _shownTime.Text;
    }

    public void SaveActiveBoosters()
    {
        // Until the saved boosters are running again there seem to be none; saving that would erase what was paid for.
        if (_awaitsRestore)
            return;
        TotalActivatedBooster = State.IsBoostEnable ? _running.Count : 0;
        if (!State.IsBoostEnable)
            return;
        Prefs.SetString(BoosterSpeedString, string.Join(',', _running.Keys));
        Prefs.SetString(BoosterCountString, string.Join(',', _running.Values.Select(booster => booster.Count)));
    }

    public void ActivateSavedBoosters()
    {
        _awaitsRestore = false;
        if (_running.Count > 0)
            return;

        var entries = Prefs.GetString(BoosterSpeedString).Split(',').Zip(Prefs.GetString(BoosterCountString).Split(','));
        foreach (var (factorText, countText) in entries.Take(TotalActivatedBooster))
        {
            // A factor or a count of 0, or a total that overflows, would bring the workers to a standstill.
            if (int.TryParse(factorText, out var factor) && factor is > 0 and <= HighestFactor
                && int.TryParse(countText, out var count) && count > 0)
            {
                ActiveSavedBooster(factor, Math.Min(count, HighestCount));
            }
        }

        if (_running.Count == 0)
            State.HideBooster();
        else
            CallLater(UpdateBoosterOnStart, 0.1f);
    }

    protected override void OnCreate()
    {
        TakeInstance();
        _awaitsRestore = State.IsBoostEnable;
    }

    protected override void OnEnable()
    {
        _timeJumpScript = Object.Get<TimeJumpScript>();
        UpdateInAppPanelValues();
    }

    protected override void OnDisable()
    {
        SaveActiveBoosters();
        PayUncollectedWarp();
    }

    protected override void OnQuit() => SaveActiveBoosters();

    // The gems spent are saved when the focus goes, so what they bought must be too.
    protected override void OnFocus(bool hasFocus) => OnPause(!hasFocus);

    protected override void OnPause(bool isPaused)
    {
        if (isPaused)
            SaveActiveBoosters();
    }

    private static bool TryPay(int price)
    {
        if (State.totalDiamonds < price)
        {
            Log.Debug($"Not Enough Diamonds. You Need {price} More Diamonds");
            return false;
        }

        State.DetectDiamonds(price);
        return true;
    }

    private Helpers.Timer AddCountdown(int factor, int count)
    {
        var countdown = boosterTimer.Copy(name: $"BoosterTimer-{factor}");
        _running[factor] = (countdown, count);
        currentBoosterSpeed = TotalFactor();
        return countdown;
    }

    private void ActiveSavedBooster(int boosterSpeed, int count)
    {
        if (!_running.ContainsKey(boosterSpeed))
            AddCountdown(boosterSpeed, count).StartBooster(true, boosterSpeed);
    }

    private void UpdateBoosterOnStart()
    {
        if (State.IsBoostEnable && _running.Count > 0)
            ApplyRunningBoosters();
    }

    private void ApplyRunningBoosters()
    {
        currentBoosterSpeed = TotalFactor();
        _highestValueKey = GetKeyWithMaxValue();
        isBoostDataUpdate = true;
        State.UpdateBooster(currentBoosterSpeed);
    }

    private int TotalFactor() => _running.Sum(booster => booster.Key * booster.Value.Count);

    private int GetAllBoostersRemainingTime() => _running.Values.Sum(booster => booster.Countdown.remainingTime);

    /// <summary>Of two countdowns with the same time left, the later one.</summary>
    private int GetKeyWithMaxValue() => _running.Reverse().MaxBy(booster => booster.Value.Countdown.remainingTime).Key;
}
