/*
 * Tracks which decorations are owned through one saved number each, and mirrors that in the scene
 * and the ornament panel. On start, outside the world viewer, owned ornaments are switched on and
 * then the panel in use gets its icons and names. UnlockNewOrnament records a claim, and
 * ResetOrnaments wipes the records. While the component is enabled, a language change rewrites the
 * names.
 */
using Strovane.Game.Managers;
using Strovane.Game.SmartUiScript;
using Strovane.Game.UiScripts;
using Strovane.Game.VelkoSdk.Scripts;

namespace Strovane.Game;

/// <summary>A building's decorations. Each can be claimed once construction has come far enough, and then shows on the site.</summary>
public sealed class BuildingOrnamentScript : Component
{
    /// <summary>
    /// An ornament's index is part of its saved key and also picks its progressValue, so reordering
    /// this list shifts ownership and thresholds.
    /// </summary>
    public List<SceneObject> ornamentsList = [];

    /// <summary>The progress, in percent, at which each becomes available.</summary>
    public List<float> progressValue = [];

    public Sprite[] icons = [];

    /// <summary>Phrase names.</summary>
    public string[] ornamentsName = [];

    /// <summary>
    /// Filled on first use by KeyOf; a later change of the object's name does not alter a key
    /// already held here.
    /// </summary>
    private readonly Dictionary<int, string> _keys = [];

    public void UpdateLocalizedOrnamentName()
    {
        CheckIsOrnamentUnlocked();
        if (Preferences.Instance.SmartUiOrnaments != 0)
        {
            var tab = SmartUiManager.Instance.SmartOrnamentPanelScript;
            ShowIcons(tab.ornamentIconImage);
            ShowNames(tab.ornamentNameText);
        }
        else
        {
            ShowIcons(GamePlayGui.Instance.iconImage);
            ShowNames(GamePlayGui.Instance.ornamentNameText);
        }
    }

    /// <summary>
    /// Goes through Current, so a panel that does not exist is skipped.
    /// </summary>
    public void UpdatedLocalizedText()
    {
        if (GamePlayGui.Current is { } hud)
            ShowNames(hud.ornamentNameText);
        if (SmartUiManager.Current?.SmartOrnamentPanelScript is { } tab)
            ShowNames(tab.ornamentNameText);
    }

    public void CheckIsOrnamentUnlocked()
    {
        for (var i = 0; i < ornamentsList.Count; i++)
        {
            if (IsOrnamentOwned(i))
                ornamentsList[i].SetActive(true);
        }
    }

    /// <summary>
    /// An owned index returns early, so a repeated call neither saves nor logs the purchase again.
    /// </summary>
    public void UnlockNewOrnament(int index)
    {
        if (IsOrnamentOwned(index))
            return;

        ornamentsList[index].SetActive(true);
        Prefs.SetInt(KeyOf(index), 1);
        Prefs.Save();
        AnalyticEvents.Current?.LogOrnament_purchasedEvent(GameManager.Instance.CurrentWorkingIndex, ornamentsList[index].Name);
    }

    public bool IsOrnamentOwned(int index) => Prefs.GetInt(KeyOf(index)) == 1;

    public bool IsOrnamentAvailable(int index)
    {
        var game = GameManager.Instance;
        if (game.IsBuildingCompleted)
            return true;

        var handedOut = 0;
        foreach (var group in game.bricks)
            handedOut += group.currentBrickIndex;
        // The 100f forces a fractional percentage, and the threshold is inclusive: 150 of 600
        // bricks gives 25, enough for a value of 25 but not 30.
        return handedOut * 100f / game.GetTotalBricksCount() >= progressValue[index];
    }

    /// <summary>The keys do not name the building, so they must go before the next one is loaded.</summary>
    public void ResetOrnaments()
    {
        for (var i = 0; i < ornamentsList.Count; i++)
            Prefs.DeleteKey(KeyOf(i));
    }

    /// <summary>
    /// Ignores ownership and shows the whole list.
    /// </summary>
    public void ShowOrnamentsInWorldScene() => ornamentsList.ForEach(ornament => ornament.SetActive(true));

    protected override void OnEnable() => EventManagerScript.LanguageUpdater += UpdatedLocalizedText;

    protected override void OnDisable() => EventManagerScript.LanguageUpdater -= UpdatedLocalizedText;

    protected override void OnStart()
    {
        if (BuildingOrderManager.FlagIsWorldWindow)
            return;

        try
        {
            // Owned ornaments are switched on before the panel is filled, so they still appear if
            // filling it throws.
            UpdateLocalizedOrnamentName();
        }
        catch (Exception failure)
        {
            CrashReport.Log("Exception occur at buildingOrnamentScript  line 31 " + failure.Message, failure);
        }
    }

    // The panels ask about ownership at every change of money.
    private string KeyOf(int index) => _keys.TryGetValue(index, out var key) ? key : _keys[index] = $"OrnamentsOf{Object.Name}{index}";

    /// <summary>
    /// Needs at least as many pictures as icons. The sprite is set first because the native size
    /// comes from it.
    /// </summary>
    private void ShowIcons(IReadOnlyList<Picture> pictures)
    {
        for (var i = 0; i < icons.Length; i++)
        {
            pictures[i].Sprite = icons[i];
            pictures[i].SetNativeSize();
        }
    }

    private void ShowNames(IReadOnlyList<Label> labels)
    {
        for (var i = 0; i < ornamentsName.Length; i++)
            labels[i].Text = Localization.Get(ornamentsName[i]);
    }
}
