using Strovane.Game.SecondSmartUi;
using Strovane.Game.SmartUiScript;
using Strovane.Game.UiScripts;
using Strovane.Game.VelkoSdk.Scripts;

namespace Strovane.Game.TruckScripts;

/// <summary>Stands in for the regular call target until the delivery lesson has had its first tap.</summary>
public sealed class TruckCallingTutorial : Singleton<TruckCallingTutorial>
{
    public SceneObject tapObject = null!;
    public SceneObject arrowObject = null!;

    /// <summary>On the second building, after the rent lesson, the first pile has run dry, and no other lesson is on.</summary>
    public static bool IsLessonDue =>
        DataManager.Instance is { CurrentWorkingIndex: 1, IsTruckCallingTutorialCompleted: 0 }
        && IsRentLessonBehind
        && Preferences.Instance.TruckUpgrades == 1
        && GameManager.Instance.flagDownloaded
        && BuildingManagerScript.Instance.workerGroup[0].buildingUnits[0].NoMoreBricksLeft
        && !GamePlayGui.IsLessonShowing;

    // Without rent there is no rent lesson to wait for, and no pile would ever call its vehicle.
    private static bool IsRentLessonBehind => DataManager.Instance.EarningTutorial == 1 || Preferences.Instance.Idle_production != 1;

    private static bool IsAtCallingStep => DataManager.Instance.IsTruckCallingTutorialCompleted == 1;

    /// <summary>
    /// No pile calls its vehicle before the lesson, which only the smart and tabbed panels give, and only on the second building.
    /// A player who has got past that under other settings would wait for bricks for ever.
    /// </summary>
    public static void WaiveIfOutOfReach()
    {
        var (settings, place) = (Preferences.Instance, DataManager.Instance.CurrentWorkingIndex);
        if (settings.TruckUpgrades == 1 && (place > 1 || (place == 1 && settings is { SmartUi: not 1, SmartTabUi: not 1 })))
            DataManager.Instance.IsTruckCallingTutorialCompleted = 1;
    }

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
