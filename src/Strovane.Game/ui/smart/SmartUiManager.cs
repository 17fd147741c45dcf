/*
 * Sets up one upgrade interface in OnCreate and then the vehicle offer, which does not depend on
 * that choice. For the smart interface, ShowSmartPanel and HideSmartPanel slide powerUpShop
 * between YPosition and ClosedY, and take the camera, the offer button and the badges along.
 * ShowTab switches the tabs and restarts the badge refreshes through RefreshBadges. The lessons
 * use the same tabs and the same tween, but raise the panel by their own steps.
 */
using Strovane.Game.TruckScripts;
using Strovane.Game.UiScripts;

namespace Strovane.Game.SmartUiScript;

/// <summary>
/// Chooses which of the three upgrade interfaces the player gets, and runs the smart one: a panel with three tabs that
/// slides up from the lower edge. The two tab components stand on the same object.
/// </summary>
public sealed partial class SmartUiManager : Singleton<SmartUiManager>
{
    public const float SlideSeconds = 0.3f;
    /// <summary>
    /// The anchored height of the closed panel, below the screen's edge. From the default open
    /// height of 7 the slide covers 1907 units in SlideSeconds.
    /// </summary>
    public const float ClosedY = -1900;

    public SceneObject SmartTabUi = null!;
    public Box powerUpShop = null!;
    public SceneObject smartUiParent = null!;
    public SceneObject smartWorkerPanel = null!;
    public SceneObject smartTruckPanel = null!;
    public SceneObject smartOrnamentPanel = null!;
    public SceneObject truckUpgradedPanel = null!;
    public Label truckLevelText = null!;
    public SceneObject SmartUi = null!;
    public SceneObject smartPanel = null!;
    public SceneObject truckButtonInWorkerPanel = null!;
    public SceneObject ornamentButtonInWorkerPanel = null!;
    public SceneObject truckButtonInOrnamentPanel = null!;
    public SceneObject ornamentButtonInTruckPanel = null!;
    public SceneObject oldOrnamentButton = null!;
    public SceneObject oldUpgradePanel = null!;

    // Where the HUD's buttons go when the ornament tab takes one of them away. A HUD that closes its own gaps leaves these unset.
    public SceneObject? worldButton;
    public SceneObject? prestigeButton;
    public SceneObject? timeBonusButton;
    public SceneObject? worldButtonNewPosition;
    public SceneObject? globalPrestigeNewPosition;
    public SceneObject? timeBonusNewPosition;
    public SceneObject? timeBonusNewPositionWhenNoGlobalPrestige;

    /// <summary>Lifted clear of the open panel; unset when the HUD keeps its offer button where the panel does not reach.</summary>
    public Box? _offerBtn;

    /// <summary>The anchored height of the open panel.</summary>
    public float YPosition = 7;

    public SmartWorkerPanel SmartWorkerPanelScript = null!;
    public SmartOrnamentPanel SmartOrnamentPanelScript = null!;
    public bool IsOrnamentPanelOpenAfterBuildingComplete;

    /// <summary>Whether the panel is up, or on its way up.</summary>
    public bool IsOpen { get; private set; }

    private static bool HasOrnamentTab => Preferences.Instance.SmartUiOrnaments == 1;

    private static bool HasTruckUpgrades => Preferences.Instance.TruckUpgrades == 1;

    /// <summary>
    /// Does nothing while a pop-up is on the stack. A lesson has its own window there, which is why
    /// it raises the panel without this method.
    /// </summary>
    public void ShowSmartPanel()
    {
        if (!GamePlayGui.Instance.IsStackEmpty)
            return;
        MoveSmartUi(powerUpShop, new Vector2(0, YPosition));
        IsOpen = true;
        // A lesson that puts the panel away also deactivates this parent, so the slide alone would
        // not bring the panel back into view.
        smartUiParent.SetActive(true);
        RefreshBadges();
        DoCameraZoom();
        // ShowSmartButton takes this badge as its sign of an affordable upgrade. While it is
        // clear, the HUD button turns to an ornament or hides.
        notifyObject.SetActive(false);
        MoveOfferBtn(_offerBtn, new Vector2(0, 700));
    }

    /// <summary>
    /// Has no check of the stack or of IsOpen, so a lesson can call it whatever state the panel is
    /// in. The parent stays active here, since deactivating it would cut the slide short.
    /// </summary>
    public void HideSmartPanel()
    {
        CancelBadges();
        MoveSmartUi(powerUpShop, new Vector2(0, ClosedY));
        IsOpen = false;
        ResetCamera();
        MoveOfferBtn(_offerBtn, new Vector2(0, 260));
    }

    public void ShowEmployeePanel() => ShowTab(smartWorkerPanel);

    public void ShowTruckPanel() => ShowTab(smartTruckPanel);

    public void ShowOrnamentPanel()
    {
        ShowTab(smartOrnamentPanel);
        SmartOrnamentPanelScript.OrnamentButtonClick1();
    }

    /// <summary>
    /// Covers the two ways into the truck tab, one on each of the other tabs. Setup decides their
    /// first state, and the end of the delivery lesson shows them.
    /// </summary>
    public void ShowTruckTabButtons(bool shown)
    {
        truckButtonInOrnamentPanel.SetActive(shown);
        truckButtonInWorkerPanel.SetActive(shown);
    }

    /// <summary>
    /// Moves the box and nothing else: IsOpen, the camera and the badges are left to the caller.
    /// </summary>
    public void MoveSmartUi(Box rectTransform, Vector2 position) =>
        rectTransform.TweenAnchoredMove(position, SlideSeconds).Eased(Ease.OutFlash);

    public void MoveOfferBtn(Box? rectTransform, Vector2 position)
    {
        if (rectTransform is not null)
            MoveSmartUi(rectTransform, position);
    }

    public void ShowTruckUpgradedPanel()
    {
        var level = DataManager.Instance.LastTruckLevel;
        // The level is joined straight to the phrase, so a space between them has to come with the
        // translated text.
        truckLevelText.Text = Localization.Get("Truck Level") + level;
        truckUpgradedPanel.SetActive(true);
        AnalyticEvents.Instance.LogWorld_X_truck_unlockedEvent(GameManager.Instance.CurrentWorkingIndex, level);
    }

    public void HideTruckUpgradedTutorial() => truckUpgradedPanel.SetActive(false);

    protected override void OnCreate()
    {
        // When the instance cannot be claimed, the rest of the setup is skipped and no interface
        // is switched on from here.
        if (!ClaimInstance())
            return;
        TruckCallingTutorial.WaiveIfOutOfReach();
        SmartWorkerPanelScript = Object.Get<SmartWorkerPanel>();
        SmartOrnamentPanelScript = Object.Get<SmartOrnamentPanel>();
        // The order decides when both preferences are 1: the smart panel wins over the tab
        // interface. The old panel is what remains when neither is 1.
        if (Preferences.Instance.SmartUi == 1)
            SetUpSmartPanel();
        else if (Preferences.Instance.SmartTabUi == 1)
            SmartTabUi.SetActive(true);
        else
            oldUpgradePanel.SetActive(true);
        SetUpTruckBooster();
    }

    /// <summary>
    /// Takes over the place's position if both are set. With either one unset the button stays
    /// where it is.
    /// </summary>
    private static void PlaceAt(SceneObject? button, SceneObject? place)
    {
        if (place is not null)
            button?.Position = place.Position;
    }

    private void SetUpSmartPanel()
    {
        SmartUi.SetActive(true);
        smartPanel.SetActive(true);
        oldUpgradePanel.SetActive(false);
        ornamentButtonInTruckPanel.SetActive(HasOrnamentTab);
        ornamentButtonInWorkerPanel.SetActive(HasOrnamentTab);
        if (HasOrnamentTab)
            RetireOrnamentButton();
        // All three conditions must hold: the second building or later, the calling lesson done,
        // and truck upgrades switched on. On building index 0 the buttons stay hidden even if the
        // lesson counts as done.
        ShowTruckTabButtons(
            DataManager.Instance is { CurrentWorkingIndex: >= 1, IsTruckCallingTutorialCompleted: 1 } && HasTruckUpgrades);
    }

    private void RetireOrnamentButton()
    {
        var isBeforeAnyPrestige = GameManager.Instance.CurrentWorkingIndex == 0 && Prefs.GetInt("IsFirstTimePrestigeUsed") == 0;
        // Picks the place for the time bonus button. On index 0 with no prestige used this is
        // false, so that button takes the place meant for a HUD without prestige. On index 2 with
        // Global_prestige at 1 it is true, and the button goes to timeBonusNewPosition.
        var hasPrestigeButton = !isBeforeAnyPrestige && Preferences.Instance.Global_prestige != 0;
        oldOrnamentButton.SetActive(false);
        PlaceAt(prestigeButton, globalPrestigeNewPosition);
        PlaceAt(worldButton, worldButtonNewPosition);
        PlaceAt(timeBonusButton, hasPrestigeButton ? timeBonusNewPosition : timeBonusNewPositionWhenNoGlobalPrestige);
    }

    /// <summary>
    /// Compares the wanted tab with each of the three, so showing one hides the other two. It does
    /// not raise the panel.
    /// </summary>
    private void ShowTab(SceneObject tab)
    {
        smartWorkerPanel.SetActive(tab == smartWorkerPanel);
        smartTruckPanel.SetActive(tab == smartTruckPanel);
        smartOrnamentPanel.SetActive(tab == smartOrnamentPanel);
        RefreshBadges();
    }

    // Each refresh repeats itself until it is cancelled, so without the cancelling every change of tab would add more of them.
    private void RefreshBadges()
    {
        CancelBadges();
        SmartWorkerPanelScript.ShowNotification();
        if (HasOrnamentTab)
            SmartOrnamentPanelScript.ShowNotification();
        if (HasTruckUpgrades)
            Managers.DeliveryManager.Instance.ShowNotification();
    }

    /// <summary>
    /// Cancels all three refreshes whatever the preferences say, while RefreshBadges starts the
    /// ornament and delivery ones only when they are switched on.
    /// </summary>
    private void CancelBadges()
    {
        SmartWorkerPanelScript.CancelNotification();
        SmartOrnamentPanelScript.CancelNotification();
        Managers.DeliveryManager.Instance.CancelNotification();
    }
}
