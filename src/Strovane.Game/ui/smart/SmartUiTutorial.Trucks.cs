/*
 * Starts from OnLateFrame, which runs AskForCall once when the calling lesson is due.
 * ShowTruckPanel then runs IntroduceUpgrades, which raises the panel on the truck tab and points
 * at the first upgrade. From there each click carries out the upgrade on show and presents the
 * next, until HideTruckTutorial carries out the third and clears everything away.
 */
using Strovane.Game.TruckScripts;

namespace Strovane.Game.SmartUiScript;

// Deliveries: a call by hand when the first pile runs dry, then each of the three upgrades for free.
public sealed partial class SmartUiTutorial
{
    /// <summary>Where the character stands while the panel is open.</summary>
    public SceneObject truckTutorialTransform = null!;

    public SceneObject frequencyUpgradeTutorial = null!;
    public SceneObject speedUpgradeTutorial = null!;
    public SceneObject qualityUpgradeTutorial = null!;
    public SceneObject bg = null!;
    public string truckManualCallingKey = "GoodJob";

    /// <summary>
    /// Set when the lesson starts, before the player has called anything. It keeps OnLateFrame from
    /// starting the lesson again and lets ShowTruckPanel go on.
    /// </summary>
    private bool _isTruckCalled;

    private static Managers.DeliveryManager Deliveries => Managers.DeliveryManager.Instance;

    /// <summary>The player has called the vehicles.</summary>
    public void ShowTruckPanel()
    {
        if (_isTruckCalled)
            StartRoutine(IntroduceUpgrades());
    }

    public void ShowSpeedUpgradeTutorial()
    {
        Deliveries.UpgradePercentageToCallVehicle();
        TypeMessage("SpeedUpgrade", worldButtonText1);
        frequencyUpgradeTutorial.SetActive(false);
        speedUpgradeTutorial.SetActive(true);
    }

    public void ShowBrickQualityTutorial()
    {
        Deliveries.UpgradeTruckArrivalTime();
        TypeMessage("BrickUpgrade", worldButtonText2);
        speedUpgradeTutorial.SetActive(false);
        qualityUpgradeTutorial.SetActive(true);
    }

    public void HideTruckTutorial()
    {
        Deliveries.UpgradeBrickQualityFactor();
        // Slides the character straight down to half the canvas height below zero, -960 for a
        // height of 1920, and folds it up only on arrival.
        characterPanel.TweenMove(truckTutorialTransform.Position with { Y = -Canvas.Height / 2 }, SmartUiManager.SlideSeconds)
            .OnComplete(HideCharacter);
        Panel.HideSmartPanel();
        qualityUpgradeTutorial.SetActive(false);
        ClosePopUp();
        // Setup keeps these buttons hidden until the calling lesson is done, so they are shown
        // here without waiting for the next scene.
        Panel.ShowTruckTabButtons(true);
    }

    protected override void OnLateFrame()
    {
        if (_isTruckCalled || _isOver || !TruckCallingTutorial.IsLessonDue)
            return;
        _isTruckCalled = true;
        StartRoutine(AskForCall());
    }

    private IEnumerable<Wait> AskForCall()
    {
        bg.SetActive(true);
        OpenInstead(characterPanel);
        PutPanelAway();
        ShowCharacter();
        TypeMessage(truckManualCallingKey, characterPanelText);
        yield return Wait.Seconds(3);
        TypeMessage("TapTapBrickPile", characterPanelText);
        yield return Wait.Seconds(1);
        // The calling step begins four seconds in, after both messages have been started.
        TruckCallingTutorial.BeginCallingStep();
    }

    private IEnumerable<Wait> IntroduceUpgrades()
    {
        TypeMessage("UpgradeText", worldButtonText1, 0.035f);
        yield return Wait.Seconds(4);
        OpenInstead(bg);
        Panel.ShowTruckPanel();
        // The character's panel was the pop-up that OpenInstead has just closed, so it has to be
        // shown again over the new one.
        ShowCharacter();
        characterPanel.TweenMove(truckTutorialTransform.Position, SmartUiManager.SlideSeconds);
        RaisePanel();
        yield return Wait.Seconds(1);
        TypeMessage("FrequencyUpgrade", characterPanelText);
        frequencyUpgradeTutorial.SetActive(true);
    }
}
