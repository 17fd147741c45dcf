/*
 * Draws one row per ornament from the building's ornament component, passes unlocks on to it, and
 * closes the panel by a rule that depends on whether the building is complete. Row i uses index i
 * in the button, price and notice arrays, and the length of ornamentPriceText sets the number of
 * rows. Opening the panel and unlocking both redraw the rows through UpdateOrnamentPanelUi. Before
 * completion the back button is a plain HidePopUp; afterwards HideOrnamentPanel decides, and may
 * go on to the completion event. IsNewOrnamentAvailable works apart from the panel, as a repeating
 * check that sets the HUD badge.
 */
namespace Strovane.Game.UiScripts;

// The classic ornament panel. The building's own ornament component keeps what is owned, and fills in the names and pictures.
public sealed partial class GamePlayGui
{
    private static readonly Color OwnedTextColor = new(225 / 255f, 225 / 255f, 225 / 255f, 225 / 255f);

    public SceneObject ornamentPanel = null!;

    /// <summary>The badge on the HUD's ornament button.</summary>
    public SceneObject newAvailableObject = null!;
    public SceneObject ornamentBackButton = null!;
    public Button[] ornamentBuyButtons = [];
    public Label[] ornamentPriceText = [];
    public Label[] notifyText = [];
    public Label[] ornamentNameText = [];
    public Picture[] iconImage = [];

    private bool _isAllOrnamentsUnlocked;

    /// <summary>None until the building has loaded.</summary>
    private static BuildingOrnamentScript? Ornaments => BuildingManagerScript.Current?.ornamentScript;

    /// <summary>
    /// False while no building is loaded, so an absent component can't pass for a finished set.
    /// </summary>
    private bool OwnsEveryOrnament =>
        Ornaments is { } ornaments && Enumerable.Range(0, ornamentPriceText.Length).All(ornaments.IsOrnamentOwned);

    public void OnOrnamentButtonClick()
    {
        if (!IsStackEmpty)
            return;
        newAvailableObject.SetActive(false);
        UpdateOrnamentPanelUi();
        ShowPopUp(ornamentPanel);
    }

    public void UpdateOrnamentPanelUi()
    {
        // Without a loaded building the rows keep whatever they last showed.
        if (Ornaments is not { } ornaments)
            return;
        for (var i = 0; i < ornamentPriceText.Length; i++)
        {
            var required = $"{ornaments.progressValue[i]}%";
            if (ornaments.IsOrnamentOwned(i))
            {
                ShowOrnamentRow(i, canPress: true, Localization.Get("ADDED"), Localization.Get("Added To Building"));
                ornamentPriceText[i].Color = OwnedTextColor;
                ornamentBuyButtons[i].NormalColor = Color.Grey;
            }
            else if (ornaments.IsOrnamentAvailable(i))
            {
                ShowOrnamentRow(i, canPress: true, Localization.Get("ADD"), Localization.Get("Ornament is free"));
            }
            else
            {
                // With a progressValue of 40, the notice begins with "40%" and the button's text
                // ends with it.
                var notice = required + Localization.Get("Advancement Required");
                ShowOrnamentRow(i, canPress: false, Localization.Get("Req") + required, notice);
            }
        }
    }

    public void UnlockNewOrnament(int index)
    {
        // The unlock comes first because both the redraw and the back button read ownership: after
        // completion, the unlock that completes the set is also what lets the panel close.
        Ornaments?.UnlockNewOrnament(index);
        UpdateOrnamentPanelUi();
        OnOrnamentBackButtonClick();
        newAvailableObject.SetActive(false);
        if (!OwnsEveryOrnament)
            return;
        _isAllOrnamentsUnlocked = true;
        Log.Debug("All Ornaments Unlocked");
    }

    public void OnOrnamentBackButtonClick()
    {
        if (State.IsBuildingCompleted)
            HideOrnamentPanel();
        else
            HidePopUp();
    }

    /// <summary>After completion the panel closes only once every ornament is owned.</summary>
    public void HideOrnamentPanel()
    {
        if (!OwnsEveryOrnament)
            return;
        HidePopUp();
        // HidePopUp has just brought the HUD buttons back, so hiding them has to come after it.
        otherPanel.SetActive(false);
        CancelCalls(IsNewOrnamentAvailable);

        // Completing strikes the scaffold. While it is in use, that is left to the last worker's going in.
        if (!EmployeeSpawner.Instance.IsAnyoneBuilding)
            BuildingCompleteEvent();
    }

    /// <summary>The last ornament that is owned or available decides whether the badge shows.</summary>
    public void IsNewOrnamentAvailable()
    {
        if (State.IsBuildingCompleted)
        {
            CancelCalls(IsNewOrnamentAvailable);
            return;
        }

        if (Ornaments is not { } ornaments)
            return;
        var showsBadge = newAvailableObject.ActiveSelf;
        for (var i = 0; i < ornamentPriceText.Length; i++)
        {
            try
            {
                // An owned row clears the flag, an available one sets it, and a locked one passes
                // it on. Owned, available, locked gives false, true, true, so the badge shows;
                // available, owned, locked ends in false. If each row is locked, the badge stays
                // as it was. A row that throws also leaves the flag alone, and the loop goes on.
                showsBadge = !ornaments.IsOrnamentOwned(i) && (ornaments.IsOrnamentAvailable(i) || showsBadge);
            }
            catch (Exception failure)
            {
                CrashReport.Log($"Exception occur at isNewOrnamentAvailable {failure.Message}", failure);
            }
        }

        newAvailableObject.SetActive(showsBadge);
    }

    private void ShowOrnamentRow(int index, bool canPress, string action, string? notice)
    {
        ornamentBuyButtons[index].Interactable = canPress;
        ornamentPriceText[index].Text = action;
        notifyText[index].Text = notice ?? "";
        notifyText[index].Object.SetActive(notice is not null);
    }
}
