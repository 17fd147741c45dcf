namespace Strovane.Game.TruckScripts;

/// <summary>Stands in for the regular call target until the delivery lesson has had its first tap.</summary>
public sealed class TruckCallingTutorial : Singleton<TruckCallingTutorial>
{
    public SceneObject tapObject = null!;
    public SceneObject arrowObject = null!;

    /// <summary>On the second building, after the rent lesson, the first pile has run dry, and no other lesson is on.</summary>
    public static bool IsLessonDue =>
        DataManager.Instance is { CurrentWorkingIndex: 1, IsTruckCallingTutorialCompleted: 0, EarningTutorial: 1 }
        && Preferences.Instance.TruckUpgrades == 1
        && GameManager.Instance.flagDownloaded
        && BuildingManagerScript.Instance.workerGroup[0].buildingUnits[0].NoMoreBricksLeft
        && !GamePlayGui.IsLessonShowing;

    private static bool IsAtCallingStep => DataManager.Instance.IsTruckCallingTutorialCompleted == 1;

    /// <summary>From here on the target answers, and a relaunch counts the lesson as given.</summary>
    public static void BeginCallingStep()
    {
        DataManager.Instance.IsTruckCallingTutorialCompleted = 1;
        Current?.arrowObject.SetActive(true);
    }

    public void CallVehicles()
    {
        if (!IsAtCallingStep || !Object.ActiveSelf)
            return;
        if (Preferences.Instance.SmartUi == 1)
            SmartUiTutorial.Instance.ShowTruckPanel();
        else if (Preferences.Instance.SmartTabUi == 1)
            Scenes.Find<TruckUpgradeTutorial>()?.HideTruckCallingTutorial();
        Managers.DeliveryManager.Instance.ShowLoadingTrucks();
        tapObject.SetActive(true);
        Object.SetActive(false);
    }

    protected override void OnCreate()
    {
        TakeInstance();
        if (BuildingOrderManager.FlagIsWorldWindow)
        {
            Object.Destroy();
        }
        else if (IsAtCallingStep)
        {
            tapObject.SetActive(true);
            Object.Destroy();
        }
    }

    protected override void OnTap() => CallVehicles();
}
