/*
 * Draws one building's entry by comparing its index with the building now in work. Describe fills
 * in the name, picture and number; OnEnable then fixes the look as finished, current or locked.
 * After that only the current entry changes, as OnLateFrame follows its workers and placed bricks.
 */
using Strovane.Game.VelkoSdk.Scripts;

namespace Strovane.Game.Other;

/// <summary>One building of the series on the world map: finished, being built or locked. Fill it in before it is enabled.</summary>
public sealed class HouseProgress : Component
{
    public Picture fillBar = null!;
    public Picture fillImageHouse = null!;
    public Label txtName = null!;

    /// <summary>A phrase name.</summary>
    public string NameOfBuilding = "";
    public Label employeeCountText = null!;

    /// <summary>The place in the series.</summary>
    public int index;
    public SceneObject activePanel = null!;
    public SceneObject deactivePanel = null!;
    public SceneObject workerCount = null!;
    public SceneObject completed = null!;
    public Label txtMyID = null!;
    public Picture idLocked = null!;
    public Picture idUnlocked = null!;
    public Label passiveIncomeOfBuilding = null!;

    /// <summary>
    /// Set in OnEnable, true only for the building now in work, and the gate for the per-frame
    /// update.
    /// </summary>
    private bool _canUpdate;
    /// <summary>
    /// The pair last printed. It starts as (0, 0), so the label is first written when either figure
    /// differs from zero.
    /// </summary>
    private (int Bought, int Limit) _shownWorkers;

    /// <summary>Makes this the entry of the building at a place in the series.</summary>
    public void Describe(int place)
    {
        var building = BuildingOrderManager.Instance.GetMyRecord(place);
        index = place;
        NameOfBuilding = building.myName;
        fillImageHouse.Sprite = building.coloredImage;
        // Places count from 0 and the label from 1, so place 0 reads "1".
        txtMyID.Text = $"{place + 1}";
    }

    public void OnClickWorldItem()
    {
        GameManager.Instance.UnloadResourceBuilding();
        DataManager.Instance.WorldClickIndex = index;
        Scenes.Load(SceneNames.World);
    }

    protected override void OnEnable()
    {
        var current = DataManager.Instance.CurrentWorkingIndex;
        // With building 2 in work, index 1 is finished, 3 is locked, and 2 is neither.
        var (isFinished, isLocked) = (index < current, index > current);
        _canUpdate = index == current;

        txtName.Text = Localization.Get(NameOfBuilding);
        txtMyID.Color = isLocked ? Color.Grey : Color.White;
        idLocked.Object.SetActive(isLocked);
        idUnlocked.Object.SetActive(!isLocked);
        activePanel.SetActive(!isLocked);
        deactivePanel.SetActive(isLocked);
        completed.SetActive(isFinished);
        workerCount.SetActive(_canUpdate);
        passiveIncomeOfBuilding.Object.SetActive(isFinished && Preferences.Instance.Idle_production == 1);
        if (isFinished)
            passiveIncomeOfBuilding.Text = Localization.Get("Passive Rent1") + BuildingIncomeScript.RentOf(index);
        // The current building starts at 0 here and gets its true share in OnLateFrame.
        ShowProgress(isFinished ? 1 : 0);
    }

    protected override void OnLateFrame()
    {
        if (!_canUpdate)
            return;

        var state = GameManager.Instance;
        var workers = (state.countIndex, EmployeeSpawner.Current?.MaxEmployeesSpawn ?? 0);
        // The label is rewritten only when a figure has changed, not on each frame.
        if (workers != _shownWorkers)
        {
            _shownWorkers = workers;
            employeeCountText.Text = $"{_shownWorkers.Bought}/{_shownWorkers.Limit}";
        }

        var placed = 0;
        foreach (var group in state.bricks)
            placed += group.currentBrickIndex;
        // The cast keeps the fraction: 30 of 120 gives 0.25. A total of 0 is divided as 1, so an
        // empty building shows 0.
        ShowProgress(placed / (float)Math.Max(1, state.GetTotalBricksCount()));
    }

    private void ShowProgress(float fraction) => fillBar.FillAmount = fillImageHouse.FillAmount = fraction;
}
