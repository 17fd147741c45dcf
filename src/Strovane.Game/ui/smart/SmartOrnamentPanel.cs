/*
 * Lists the building's ornaments, lets the player add them, and ends the building once the last is
 * in place. BuildingOrnamentScript knows what is owned or available, and WriteRow turns that into
 * one row's texts and button. During construction IsNewOrnamentAvailable can poll every two
 * seconds and leave its offer in IsSmartOrnamentAvailable and AvailableIndex, while
 * ShowNotification refreshes the counts on the other tabs. On completion
 * ShowOrnamentPanelOnBuildingComplete either finishes at once or holds the tab open until
 * UnlockNewOrnament adds the last one.
 */
using Strovane.Game.Managers;
using Strovane.Game.UiScripts;

namespace Strovane.Game.SmartUiScript;

/// <summary>The smart panel's ornament tab. When a building is complete it holds the player until every ornament is added.</summary>
public sealed class SmartOrnamentPanel : Component
{
    private const float LowScroll = 0.19f;
    private const float HighScroll = 0.91f;

    // One entry for each ornament.
    public Button[] ornamentBuyButtons = [];
    public Label[] ornamentPriceText = [];
    public Label[] notifyText = [];
    public Label[] ornamentNameText = [];
    public Picture[] ornamentIconImage = [];

    public SceneObject[] buttonsToHide = [];
    public Button backButton = null!;

    /// <summary>Stands in for the back button's chevron while the tab is held open, so that it reads as locked.</summary>
    public SceneObject backButtonLock = null!;
    public SceneObject ornamentNotifyInWorkerPanel = null!;
    public SceneObject ornamentNotifyInTruckPanel = null!;
    public Label ornamentNotifyTextInWorker = null!;
    public Label ornamentNotifyTextInTruck = null!;
    public ScrollBar scrollbar = null!;

    /// <summary>Whether the cheapest-upgrade button may offer the ornament at <see cref="AvailableIndex"/>.</summary>
    public bool IsSmartOrnamentAvailable;

    /// <summary>
    /// Holds a usable choice only while IsSmartOrnamentAvailable is true; it is not cleared along
    /// with it.
    /// </summary>
    public int AvailableIndex;

    private static SmartUiManager Panel => SmartUiManager.Instance;

    private static BuildingOrnamentScript? Ornaments => BuildingManagerScript.Current?.ornamentScript;

    // A building that loads complete never had workers to wait for, and forces the tab open at once.
    private static bool IsSiteCleared =>
        Panel.IsOrnamentPanelOpenAfterBuildingComplete || EmployeeSpawner.Current is { AllWorkersHide: true };

    /// <summary>
    /// The price labels set the length of the loops, so the buy buttons, the notes and the
    /// building's progressValue need at least as many entries.
    /// </summary>
    private int Count => ornamentPriceText.Length;

    /// <summary>
    /// False while there is no ornament script, so a missing building can't count as finished.
    /// </summary>
    private bool IsAllOrnamentsAdded => Ornaments is { } ornaments && Enumerable.Range(0, Count).All(ornaments.IsOrnamentOwned);

    public void OrnamentButtonClick1()
    {
        ChooseAgain();
        UpdateOrnamentPanelUi();
    }

    public void UpdateOrnamentPanelUi()
    {
        if (Ornaments is not { } ornaments)
            return;
        for (var i = 0; i < Count; i++)
            WriteRow(ornaments, i);
        // Ornament 0 without 3 scrolls to 0.19, and 3 without 0 to 0.91; with both owned the bar
        // stays where it is.
        if (ornaments.IsOrnamentOwned(0))
            MoveScrollBar();
        else if (ornaments.IsOrnamentOwned(3))
            MoveScrollBarUpward();
    }

    /// <summary>The last ornament that is owned or can be added decides what the cheapest-upgrade button may offer.</summary>
    public void IsNewOrnamentAvailable()
    {
        if (GameManager.Instance.IsBuildingCompleted)
        {
            // A complete building needs no more offers, so the repeating call ends itself.
            CancelCalls(IsNewOrnamentAvailable);
            return;
        }

        // Later rows overrule earlier ones, and locked rows change nothing. If the rest are
        // locked, 0 and 1 both available offer 1; 0 available and 1 owned offer none; 0 owned and
        // 1 available offer 1.
        for (var i = 0; i < Count && Ornaments is { } ornaments; i++)
        {
            // Inside the loop, so that one failing row is logged and the rest are still examined.
            try
            {
                Examine(ornaments, i);
            }
            catch (Exception failure)
            {
                CrashReport.Log($"Exception occur at isNewOrnamentAvailable {failure.Message}", failure);
            }
        }
    }

    public void UnlockNewOrnament(int index)
    {
        if (Ornaments is not { } ornaments || ornaments.IsOrnamentOwned(index))
            return;
        ornaments.UnlockNewOrnament(index);
        UpdateOrnamentPanelUi();
        // The offer may name the ornament just added, so it is withdrawn until a later poll finds
        // another.
        IsSmartOrnamentAvailable = false;
        ChooseAgain();
        // While workers are still on the site this does not finish the building;
        // ShowOrnamentPanelOnBuildingComplete does so when called, as it finds everything added.
        if (IsAllOrnamentsAdded && GameManager.Instance.IsBuildingCompleted && IsSiteCleared)
            FinishBuilding();
    }

    public void ShowOrnamentPanelOnBuildingComplete()
    {
        if (IsAllOrnamentsAdded)
        {
            FinishBuilding();
            return;
        }

        GamePlayGui.Instance.HidePopUp();
        // From here IsSiteCleared is true whatever the workers do, so adding the last ornament can
        // finish the building.
        Panel.IsOrnamentPanelOpenAfterBuildingComplete = true;
        Panel.ShowSmartPanel();
        Panel.ShowOrnamentPanel();
        foreach (var button in buttonsToHide)
            button.SetActive(false);
        LockBackButton(true);
        GamePlayGui.Instance.otherPanel.SetActive(false);
    }

    public void ShowNotification()
    {
        var waiting = 0;
        for (var i = 0; i < Count && Ornaments is { } ornaments; i++)
        {
            if (ornaments.IsOrnamentAvailable(i) && !ornaments.IsOrnamentOwned(i))
                waiting++;
        }

        CountBadge.Show(ornamentNotifyInWorkerPanel, ornamentNotifyTextInWorker, waiting);
        CountBadge.Show(ornamentNotifyInTruckPanel, ornamentNotifyTextInTruck, waiting);
        // Reschedules itself every half second until CancelNotification.
        CallLater(ShowNotification, CountBadge.RefreshSeconds);
    }

    public void CancelNotification() => CancelCalls(ShowNotification);

    public void MoveScrollBar()
    {
        Log.Debug("we are in scroller");
        if (Ornaments?.IsOrnamentOwned(3) != true)
            scrollbar.Value = LowScroll;
    }

    public void MoveScrollBarUpward() => scrollbar.Value = HighScroll;

    protected override void OnEnable() => EventManagerScript.LanguageUpdater += UpdateOrnamentPanelUi;

    protected override void OnStart()
    {
        if (Preferences.Instance.SmartUiOrnaments == 1)
            CallRepeating(IsNewOrnamentAvailable, 0, 2);
    }

    protected override void OnDisable() => EventManagerScript.LanguageUpdater -= UpdateOrnamentPanelUi;

    private static void ChooseAgain()
    {
        Panel.ShowSmartButton();
        Panel.isButtonPressed = true;
    }

    private void LockBackButton(bool locked)
    {
        backButton.Interactable = !locked;
        backButtonLock.SetActive(locked);
        // The lock is left out because this loop would otherwise undo the line above and hide it
        // just when the button is locked.
        foreach (var chevron in backButton.Object.Children.Where(child => child != backButtonLock))
            chevron.SetActive(!locked);
    }

    private void FinishBuilding()
    {
        LockBackButton(false);
        Panel.HideSmartPanel();
        GamePlayGui.Instance.BuildingCompleteEvent();
        GamePlayGui.Instance.otherPanel.SetActive(false);
    }

    private void Examine(BuildingOrnamentScript ornaments, int index)
    {
        if (ornaments.IsOrnamentOwned(index))
        {
            Panel.isButtonPressed = true;
            IsSmartOrnamentAvailable = false;
            return;
        }

        WriteRow(ornaments, index);
        if (!ornaments.IsOrnamentAvailable(index))
            return;
        AvailableIndex = index;
        IsSmartOrnamentAvailable = true;
    }

    private void WriteRow(BuildingOrnamentScript ornaments, int index)
    {
        var owned = ornaments.IsOrnamentOwned(index);
        var addable = !owned && ornaments.IsOrnamentAvailable(index);
        // With a progressValue of 40, a locked row shows the "Req" text followed by 40%, while its
        // note puts 40% before the text.
        var threshold = $"{ornaments.progressValue[index]}%";
        ornamentBuyButtons[index].Interactable = addable;
        ornamentPriceText[index].Text =
            owned ? Localization.Get("ADDED") : addable ? Localization.Get("ADD") : Localization.Get("Req") + threshold;
        notifyText[index].Text = owned ? Localization.Get("Added To Building")
            : addable ? Localization.Get("Ornament is free") : threshold + Localization.Get("Advancement Required");
    }
}
