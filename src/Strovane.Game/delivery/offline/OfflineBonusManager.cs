using Strovane.Game.UiScripts;

namespace Strovane.Game.Managers;

/// <summary>Keeps a rent object for each finished building, and offers what they earned while the player was away.</summary>
public sealed class OfflineBonusManager : Singleton<OfflineBonusManager>
{
    private const string OfflineGetTimeString = "OfflineGetRewardString";
    private const string HasComputedKey = "OfflineBonusPlayerPref";
    private const int GemsFactor = 3;
    private const int VideoFactor = 5;

    /// <summary>The pop-up's content, which gives way to the notice for a while.</summary>
    public SceneObject offline = null!;
    public SceneObject notEnoughCash = null!;
    public int gemsRequiredToGetReward = 10;

    /// <summary>Seconds.</summary>
    public float minimumTimeToShowOfflineReward = 30;
    public SceneObject offlinePanel = null!;
    public Label offlineRewardText = null!;
    public Label offlineX3RewardText = null!;
    public Label offlineX5RewardText = null!;
    public Label offlineX5RewardTextWithoutAds = null!;
    public Label totalPassiveEarning = null!;

    private readonly List<BuildingIncomeScript> _buildingIncomeScripts = [];
    private Money _offlineMoney = new(0);

    private static bool PaysForAbsence =>
        DataManager.Instance is { CurrentWorkingIndex: not 0, EarningTutorial: not 0 } && Preferences.Instance.Offline_earnings == 1;

    private static bool IsStartOfferSettled => PurchasingScript.Current is { ExpireOffer: not 0 } or { IsLimitedTimeOfferActive: not 0 };

    public void CalculateOfflineReward()
    {
        if (StoredDate.ReadText(OfflineGetTimeString) is { } left && (Clock.UtcNow - left).TotalSeconds < minimumTimeToShowOfflineReward)
        {
            Log.Debug("Cannot Give Offline Bonus");
            return;
        }

        if (Prefs.GetInt(HasComputedKey) != 1 || DataManager.Instance.CurrentWorkingIndex < 1)
        {
            Prefs.SetInt(HasComputedKey, 1);
            return;
        }

        // What is still unclaimed has been multiplied already.
        _offlineMoney += Money.Multiply(SumOf(rent => rent.GetOfflineEarning()), Preferences.Instance.OE_Multiplier);
        if (_offlineMoney.value < 0)
            _offlineMoney = new Money(50, MoneyPrefix.K);
        if (_offlineMoney.value == 0)
            return;

        offlineRewardText.Text = _offlineMoney.ToString();
        offlineX3RewardText.Text = Money.Multiply(_offlineMoney, GemsFactor).ToString();
        offlineX5RewardText.Text = offlineX5RewardTextWithoutAds.Text = Money.Multiply(_offlineMoney, VideoFactor).ToString();
        ShowOfflinePanel();
    }

    public void OnOfflineBackButtonClick() => Claim(1);

    public void GetX5RewardWithRv() => Claim(VideoFactor);

    public void GetX3RewardWithGems()
    {
        if (GameManager.Instance.totalDiamonds < gemsRequiredToGetReward)
        {
            notEnoughCash.SetActive(true);
            offline.SetActive(false);
            CallLater(ShowOffline, 3);
            return;
        }

        GameManager.Instance.DetectDiamonds(gemsRequiredToGetReward);
        Claim(GemsFactor);
    }

    public void ShowOfflinePanel()
    {
        GamePlayGui.Instance.HidePopUp();
        GamePlayGui.Instance.ShowPopUp(offlinePanel);
    }

    public void ShowOffline()
    {
        notEnoughCash.SetActive(false);
        offline.SetActive(true);
    }

    /// <summary>The rent of all finished buildings, each second.</summary>
    public Money GetTotalIncome() => SumOf(rent => rent.incomePerSecond);

    public Money GetPassiveEarningOfBuildings() => GetTotalIncome();

    public void UpdateTotalPassiveText() =>
        totalPassiveEarning.Text = Localization.Get("Total production1")
            + Money.Multiply(GetPassiveEarningOfBuildings(), 60)
            + Localization.Get("Total production2");

    public void SaveOfflineTime() => StoredDate.WriteText(OfflineGetTimeString, Clock.UtcNow);

    protected override void OnCreate() => TakeInstance();

    protected override void OnEnable() => EventManagerScript.LanguageUpdater += UpdateTotalPassiveText;

    protected override void OnStart()
    {
        totalPassiveEarning.Object.SetActive(false);
        if (DataManager.Instance.EarningTutorial == 0 || DataManager.Instance.CurrentWorkingIndex == 0)
            return;

        var settings = Preferences.Instance;
        if (settings.Idle_production == 1 || settings.Offline_earnings == 1 || settings.Global_prestige == 1)
            CreateRentObjects();
        if (settings.Idle_production == 1)
        {
            UpdateTotalPassiveText();
            totalPassiveEarning.Object.SetActive(true);
        }

        if (settings.Offline_earnings != 1)
            return;

        // While the start offer is still to be had, closing its pop-up is what asks for the reward.
        if (IsStartOfferSettled)
            CallLater(CalculateOfflineReward, 0);
        else
            CallLater(CalculateIfOfferRanOut, 0.2f);
    }

    protected override void OnDisable()
    {
        EventManagerScript.LanguageUpdater -= UpdateTotalPassiveText;
        SaveOfflineTime();

        // The buildings have handed this money over, so it would be lost.
        if (_offlineMoney.value > 0)
            GameManager.Current?.PayOnLeaving(_offlineMoney);
        _offlineMoney = new Money(0);
    }

    protected override void OnPause(bool isPaused)
    {
        if (isPaused)
        {
            SaveOfflineTime();
            Log.Debug("Data is Saved App Paused");
        }
        else if (PaysForAbsence)
        {
            WelcomeBack();
            Log.Debug("Getting Offline App Paused");
        }
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (!PaysForAbsence)
            return;

        // A glance at another window just after coming back must not wipe out the absence that is about to be paid.
        if (hasFocus)
            WelcomeBack();
        else if (!IsCallPending(CalculateOfflineReward))
            SaveOfflineTime();
    }

    // The flag is cleared for the length of a video, which is no absence.
    private void WelcomeBack()
    {
        if (DataManager.Instance.ShowOfflineEarningAfterVideoAdd == 1)
        {
            CancelCalls(CalculateOfflineReward);
            CallLater(CalculateOfflineReward, 3);
        }

        DataManager.Instance.ShowOfflineEarningAfterVideoAdd = 1;
    }

    // An offer that ran out during the absence is found out only on its first frame.
    private void CalculateIfOfferRanOut()
    {
        if (IsStartOfferSettled)
            CalculateOfflineReward();
    }

    private void CreateRentObjects()
    {
        for (var i = 0; i < DataManager.Instance.CurrentWorkingIndex; i++)
        {
            var rent = Scenes.Place(new SceneObject(BuildingIncomeScript.ObjectName(i))).Add<BuildingIncomeScript>();
            rent.AssignIndexOfBuilding(i);
            _buildingIncomeScripts.Add(rent);
        }
    }

    private void Claim(int factor)
    {
        var reward = Money.Multiply(_offlineMoney, factor);
        _offlineMoney = new Money(0);
        GamePlayGui.Instance.HidePopUp();
        GameManager.Instance.UpdateMoney(reward);
        GamePlayGui.Instance.ShowCoinParticle();
    }

    private Money SumOf(Func<BuildingIncomeScript, Money> amount) =>
        _buildingIncomeScripts.Aggregate(new Money(0), (sum, rent) => sum + amount(rent));
}
