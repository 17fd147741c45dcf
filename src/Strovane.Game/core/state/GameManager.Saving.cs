using Strovane.Game.UiScripts;

namespace Strovane.Game;

public sealed partial class GameManager
{
    /// <summary>The stored cursors were read and replayed, and still belong to the building on the site.</summary>
    private bool _ownsBrickCursors;

    public void SaveData()
    {
        var data = DataManager.Instance;
        data.TotalMoney = totalMoney;
        data.EmployeeCurrentEarningAmount = currentEarningAmount;
        data.EmployeeEarningUpgradeAmount = currentEarningUpgradePrice;
        data.EmployeeCountUpgradeAmount = currentEmployeeCountPrice;
        data.EmployeeSpeedUpgradeAmount = currentSpeedUpgradePrice;

        // Until the replay has run the cursors read 0; saving them then would erase the building.
        for (var group = 0; _ownsBrickCursors && group < bricks.Count; group++)
            data.CurrentBrickIndex(group, bricks[group].currentBrickIndex);

        data.TotalEmployeesUnlocked = _totalEmployeesUnlocked;
        data.EmployeeCurrentSpeed = employeeSpeed;
        data.CurrentWorkingIndex = CurrentWorkingIndex;
        data.MultiplyFactor("SpeedIndex", speedIndex);
        data.MultiplyFactor("CountIndex", countIndex);
        data.MultiplyFactor("EarningIndex", earningIndex);
        data.TimeToUpgrade("timeToUpdateCountFactor", timeToUpdateCountFactor);
        data.TimeToUpgrade("timeToUpdateEarningFactor", timeToUpdateEarningFactor);
        data.TimeToUpgrade("timeToUpdateSpeedFactor", timeToUpdateSpeedFactor);
        data.CurrentLevel = currentLevel;
        data.TotalDiamonds = totalDiamonds;
        data.IsEarningBoostEnable = IsEarningBoostEnable ? 1 : 0;
        data.IsBoostEnable = IsBoostEnable ? 1 : 0;
        data.CurrentLevelFillBarValue = GamePlayGui.Current?.levelSliderImage.FillAmount ?? 0;
        Prefs.Save();
    }

    /// <summary>Makes the next opening of the gameplay scene begin this place of the series from its first brick.</summary>
    public void MoveToWorld(int workingIndex)
    {
        CurrentWorkingIndex = workingIndex;
        _ownsBrickCursors = false;
        for (var group = 0; group < Math.Max(bricks.Count, MostWorkerGroups); group++)
            DataManager.Instance.CurrentBrickIndex(group, 0);
        SaveData();
    }

    protected override void OnPause(bool isPaused)
    {
        if (isPaused)
            SaveAndLog("Save Data On Pause");
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus)
            SaveAndLog("Save Data On Focus Lost");
    }

    protected override void OnQuit()
    {
        TakeWorkerPowersOff();
        SaveData();
    }

    protected override void OnDisable()
    {
        // A second copy on its way out has nothing but the first-run values to write.
        if (Current != this)
            return;
        TakeWorkerPowersOff();
        StopRoutines();
        SaveAndLog("Save Data On Disable");
    }

    /// <summary>None of these values is ever 0 in play, so a 0 means that the stored one is lost or unreadable.</summary>
    private static void Restore<T>(ref T field, T stored) where T : INumber<T>
    {
        if (stored > T.Zero)
            field = stored;
    }

    private static Money Normalised(Money? stored, Money fallback) => Money.Multiply(stored ?? fallback, 1.0);

    private void SaveAndLog(string line)
    {
        SaveData();
        Log.Debug(line);
    }

    private void InitGameData()
    {
        if (DataManager.Instance.IsFirstTimeStart != 0)
            GetData();
        else
            BeginFirstRun();
        IsSpeedMax = employeeSpeed >= employeeMaxSpeed;
        ActiveCurrentBuilding();
    }

    /// <summary>Also the first start after a prestige, which the gems survive.</summary>
    private void BeginFirstRun()
    {
        currentEarningUpgradePrice = startingEarningUpgradePrice;
        currentEmployeeCountPrice = startingEmployeeCountUpgradePrice;
        currentSpeedUpgradePrice = startingSpeedUpgradePrice;
        RefreshChargedPrices();
        (currentLevel, _totalEmployeesUnlocked, CurrentWorkingIndex, totalMoney) = (0, 1, 0, new Money());
        totalDiamonds = DataManager.Instance.TotalDiamonds;
        SaveData();
    }

    private void GetData()
    {
        var data = DataManager.Instance;
        totalMoney = data.TotalMoney;
        currentEarningAmount = data.EmployeeCurrentEarningAmount ?? currentEarningAmount;
        currentEarningUpgradePrice = Normalised(data.EmployeeEarningUpgradeAmount, startingEarningUpgradePrice);
        currentEmployeeCountPrice = Normalised(data.EmployeeCountUpgradeAmount, startingEmployeeCountUpgradePrice);
        currentSpeedUpgradePrice = Normalised(data.EmployeeSpeedUpgradeAmount, startingSpeedUpgradePrice);
        RefreshChargedPrices();
        Restore(ref _totalEmployeesUnlocked, data.TotalEmployeesUnlocked);
        employeeSpeed = Math.Max(employeeSpeed, data.EmployeeCurrentSpeed);
        Restore(ref speedIndex, data.MultiplyFactor("SpeedIndex"));
        Restore(ref countIndex, data.MultiplyFactor("CountIndex"));
        Restore(ref earningIndex, data.MultiplyFactor("EarningIndex"));
        Restore(ref timeToUpdateCountFactor, data.TimeToUpgrade("timeToUpdateCountFactor"));
        Restore(ref timeToUpdateEarningFactor, data.TimeToUpgrade("timeToUpdateEarningFactor"));
        Restore(ref timeToUpdateSpeedFactor, data.TimeToUpgrade("timeToUpdateSpeedFactor"));
        CurrentWorkingIndex = data.CurrentWorkingIndex;

        // No vehicle comes before the calling lesson has been given, and only the second building gives it.
        if (CurrentWorkingIndex > 1)
            data.IsTruckCallingTutorialCompleted = 1;
        currentLevel = data.CurrentLevel;
        totalDiamonds = data.TotalDiamonds;
        IsEarningBoostEnable = data.IsEarningBoostEnable == 1;
        IsBoostEnable = data.IsBoostEnable == 1;
    }

    private void RestoreProgress()
    {
        var data = DataManager.Instance;
        if (_hasMovedOn)
        {
            // It was found complete and handed over while it was being placed: it only has to be seen standing.
            foreach (var piece in bricks.SelectMany(group => group.listOfBricks.Concat(group.listOfDoorAndWindows)))
                piece.SetActive(true);
            return;
        }

        if (data.IsFirstTimeStart == 0)
        {
            data.IsFirstTimeStart = 1;
            ChangeBrickMesh(0);
        }
        else
        {
            for (var group = 0; group < bricks.Count; group++)
            {
                bricks[group].LastBrickIndex = data.CurrentBrickIndex(group);
                ChangeBrickMesh(group);
            }

            for (var group = 0; group < bricks.Count; group++)
                Replay(group);
        }

        _ownsBrickCursors = true;
    }

    /// <summary>Hands the saved pieces out again, so that segments, stages and ramps arrive where they were.</summary>
    private void Replay(int group)
    {
        var progress = bricks[group];
        while (progress.currentBrickIndex < progress.LastBrickIndex && GetCurrentBrick(group) is { } piece)
            piece.SetActive(true);
    }
}
