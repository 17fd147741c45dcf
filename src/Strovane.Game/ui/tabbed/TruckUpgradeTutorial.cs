using Strovane.Game.TruckScripts;
using Strovane.Game.UiScripts;

namespace Strovane.Game.SecondSmartUi;

/// <summary>The tabbed panel's delivery lesson: a call by hand when the first pile runs dry, then each of the three upgrades.</summary>
public sealed class TruckUpgradeTutorial : Component
{
    public SceneObject truckCallingTutorial = null!;
    public SceneObject truckFrequencyTutorial = null!;
    public SceneObject truckSpeedTutorial = null!;
    public SceneObject brickQualityTutorial = null!;

    private bool _isTruckCalled;

    private static GamePlayGui Gui => GamePlayGui.Instance;

    private static Managers.DeliveryManager Deliveries => Managers.DeliveryManager.Instance;

    public void HideTruckCallingTutorial()
    {
        Gui.HidePopUp();
        SmartTabUiManager.Current?.ActiveTruckPanel();
        CallLater(ShowFrequencyTutorial, 2);
    }

    public void ShowFrequencyTutorial()
    {
        // Since the call, a pop-up or another lesson may have opened over the button, and the player may have changed tabs.
        if (!Gui.IsStackEmpty || GamePlayGui.IsLessonShowing)
        {
            CallLater(ShowFrequencyTutorial, 0.5f);
            return;
        }

        SmartTabUiManager.Current?.ActiveTruckPanel();
        truckFrequencyTutorial.SetActive(true);
    }

    public void TruckFrequencyTutorialClick()
    {
        Deliveries.UpgradePercentageToCallVehicle();
        truckFrequencyTutorial.SetActive(false);
        truckSpeedTutorial.SetActive(true);
    }

    public void TruckSpeedTutorialClick()
    {
        Deliveries.UpgradeTruckArrivalTime();
        truckSpeedTutorial.SetActive(false);
        brickQualityTutorial.SetActive(true);
    }

    public void BrickQualityTutorialClick()
    {
        Deliveries.UpgradeBrickQualityFactor();
        brickQualityTutorial.SetActive(false);
        Log.Debug("we are call delivery 1");
    }

    protected override void OnCreate()
    {
        if (DataManager.Instance.IsTruckCallingTutorialCompleted == 1 || Preferences.Instance is not { SmartTabUi: 1, TruckUpgrades: 1 })
            Object.Destroy();
    }

    protected override void OnLateFrame()
    {
        // The workers go on while the lesson waits, and the panel that it points at goes when they have finished.
        if (GameManager.Instance.IsBuildingCompleted)
        {
            truckFrequencyTutorial.SetActive(false);
            truckSpeedTutorial.SetActive(false);
            brickQualityTutorial.SetActive(false);
            Object.Destroy();
            return;
        }

        if (_isTruckCalled || !TruckCallingTutorial.IsLessonDue)
            return;
        _isTruckCalled = true;
        StartRoutine(AskForCall());
    }

    private IEnumerable<Wait> AskForCall()
    {
        Gui.HidePopUp();
        Gui.ShowPopUp(truckCallingTutorial);
        yield return Wait.Seconds(4);
        TruckCallingTutorial.BeginCallingStep();
        SmartTabUiManager.Current?.ActiveTruckPanel();
        SmartTabUiManager.Current?.truckTopBtn.SetActive(true);
    }
}
