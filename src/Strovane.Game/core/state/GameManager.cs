using Strovane.Game.Managers;
using Strovane.Game.Other;
using Strovane.Game.SecondSmartUi;
using Strovane.Game.SmartUiScript;
using Strovane.Game.UiScripts;
using Strovane.Game.VelkoSdk.Scripts;

namespace Strovane.Game;

/// <summary>
/// The state of the construction site: money, gems, the worker upgrades, the building's progress, boosters and manager
/// powers. Every opening of the gameplay scene makes a new one, which restores itself and loads the current building.
/// </summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    private const int MostFlyingBricks = 150;

    /// <summary>Builds <see cref="testBuilding"/> in place of the series' building.</summary>
    public bool isTestMode;
    public Template? testBuilding;

    public Money totalMoney = new();
    public int totalDiamonds;
    public int currentLevel;

    /// <summary>The place in the series of the building being built.</summary>
    public int CurrentWorkingIndex;

    /// <summary>The building has been loaded and placed.</summary>
    public bool flagDownloaded;

    private AssetLoad? _handle;
    private RotateAround? _rotateScript;

    public int GetCurrentWorld() => CurrentWorkingIndex;

    public void UpdateMoney(Money money)
    {
        totalMoney += money;
        EventManagerScript.MoneyUpdateCalled();
    }

    /// <summary>Hands over what the player has not collected as the scene closes. The closing save may be over already.</summary>
    public void PayOnLeaving(Money money)
    {
        totalMoney += money;
        SaveData();
    }

    /// <summary>The caller refreshes the display, usually once its gems have flown there.</summary>
    public void UpdateDiamonds(int diamonds) => totalDiamonds += diamonds;

    /// <summary>Spends gems. The caller has tested the balance.</summary>
    public void DetectDiamonds(int diamonds)
    {
        totalDiamonds -= diamonds;
        GamePlayGui.Instance.UpdateDiamonds();
    }

    public void ShowTapPanel() => GamePlayGui.Instance.ShowTapToContinuePanel();

    /// <summary>The first step of every way out of the gameplay scene.</summary>
    public void UnloadResourceBuilding()
    {
        LoadingAnimation.Instance.EnableMe();
        Log.Debug("Unloading " + _handle);
        _handle?.Release();
    }

    protected override void OnCreate()
    {
        if (!ClaimInstance())
            return;
        InitGameData();
        CalculateUpdatedRewardAmount();
    }

    protected override void OnStart() => StartRoutine(OpenSite());

    private void ActiveCurrentBuilding()
    {
        if (isTestMode)
        {
            StartRoutine(PlaceTestBuilding());
            return;
        }

        var number = BuildingOrderManager.Instance.GetMyBuildingNumber(CurrentWorkingIndex);
        Log.Debug("My Building to build is " + number);
        Assets.Load(BuildingOrderManager.AssetKey(number), LoadAssetDone);
    }

    private IEnumerable<Wait> PlaceTestBuilding()
    {
        yield return Wait.Seconds(5);
        testBuilding!.Copy().SetActive(true);
        CurrentSpeed = 4;
        _rotateScript = Scenes.Find<RotateAround>();
        EmployeeSpawner.Instance.MaxEmployeesSpawn = 150;
        _totalEmployeesUnlocked = DataManager.Instance.TotalEmployeesUnlocked;
        flagDownloaded = true;
        EmployeeSpawner.Instance.SpawnEmployees();
    }

    private void LoadAssetDone(AssetLoad handle)
    {
        _handle = handle;

        // Looked for now, while the search does not have to pass thousands of bricks.
        _rotateScript = Scenes.Find<RotateAround>();
        var building = (handle.Result ?? throw new InvalidOperationException($"There is no {handle.Key}.")).Copy(position: Vector3.Zero);
        building.SetActive(true);
        Log.Debug(building.Name);

        RefreshSpeed();
        var mostWorkers = BuildingOrderManager.Instance.GetMyMaxWorkerNumber(DataManager.Instance.CurrentWorkingIndex);
        EmployeeSpawner.Instance.MaxEmployeesSpawn = mostWorkers;
        IsEmployeeCountMax = _totalEmployeesUnlocked >= mostWorkers;
        if (Preferences.Instance.SmartUi == 1)
            DropExhaustedUpgrades();

        App.KeepScreenOn = true;
        flagDownloaded = true;
        EmployeeSpawner.Instance.SpawnEmployees();
        ParticleManagerScript.Instance.SpawnBrickParticles(Math.Min(mostWorkers, MostFlyingBricks));
        RefreshUpgradePanels();
    }

    private void DropExhaustedUpgrades()
    {
        if (IsEmployeeCountMax)
            SmartUiManager.Instance.RemovedButtonFromList(ButtonType.EmployeeCountButton);
        if (IsSpeedMax)
            SmartUiManager.Instance.RemovedButtonFromList(ButtonType.EmployeeSpeedButton);
    }

    private static void RefreshUpgradePanels()
    {
        try
        {
            GamePlayGui.Instance.UpdateButtonsUi();
            if (Preferences.Instance.SmartUi == 1)
                SmartUiManager.Current?.SmartWorkerPanelScript.UpdateSmartButtonsUi();
            if (Preferences.Instance.SmartTabUi == 1)
                SmartTabUiManager.Current?.UpdateTabUi();
        }
        catch (Exception failure)
        {
            CrashReport.Log("Exception occur at GameManager OnLoadAssetDone line 264" + failure.Message, failure);
        }
    }

    private IEnumerable<Wait> OpenSite()
    {
        while (!flagDownloaded)
            yield return Wait.Frame;
        LoadingAnimation.Instance.DisableMe();
        yield return Wait.Seconds(0.25f);

        RestoreProgress();
        if (IsBoostEnable)
        {
            Log.Debug("my wait value" + waitTimeInQueue);
            BuildingManagerScript.Instance.UpdateWaitInQueueTime(waitTimeInQueue);
            BoosterManager.Instance.ActivateSavedBoosters();
        }
        else if (countIndex > CrowdLevel)
        {
            BuildingManagerScript.Instance.UpdateWaitInQueueTime(countIndex > ThrongLevel ? ThrongQueueSeconds : CrowdQueueSeconds);
        }
    }
}
