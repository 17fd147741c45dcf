/*
 * Sets up the selection for one kind of manager and passes the chosen hire to that kind's panel.
 * SetWorkerSprites or SetDeliverySprites must come first, since they set _currentManager, by which
 * Panel finds the receiver. A free hire is checked against the refill and then uses it up, unless
 * the player is a member. A hire for gems is checked against the balance here, but the kind's
 * panel takes the gems.
 */
using Strovane.Game.Managers;
using Strovane.Game.UiScripts;

namespace Strovane.Game.ConstructionSiteManagers;

/// <summary>The choice of three hires, for either kind of manager: free or by video, and at two prices in gems.</summary>
public sealed partial class ManagerSelection : Singleton<ManagerSelection>
{
    public WorkerManagerUi workerManger = null!;
    public DeliveryManagerUi deliveryManger = null!;

    /// <summary>Shown when the gems do not suffice.</summary>
    public SceneObject crystalStorage = null!;

    public Sprite[] workerManagersSprites = [];
    public Sprite[] deliveryManagersSprites = [];
    public Picture[] managerImages = [];
    public Label title = null!;

    /// <summary>Holds the video hire, and the members' button that replaces it.</summary>
    public SceneObject rewardButton = null!;

    /// <summary>Takes the place of the video hire, once for each kind.</summary>
    public SceneObject freeButton = null!;

    private Manager _currentManager;
    /// <summary>
    /// The phrase's key, not its translation, so that ChangeLanguage can look it up again; empty
    /// until the first Prepare.
    /// </summary>
    private string _titleString = "";

    private static bool IsMember => DataManager.Instance.IsSubscriptionOfferPurchased == 1;

    private ConstructionManager_UI Panel => _currentManager == Manager.DeliveryManager ? deliveryManger : workerManger;

    public void SetWorkerSprites() => Prepare(Manager.WorkerManager, "WORKER MANAGERS", workerManagersSprites, FreeWorkerTakenKey);

    public void SetDeliverySprites() => Prepare(Manager.DeliveryManager, "DELIVERY MANAGER", deliveryManagersSprites, FreeDeliveryTakenKey);

    public void HireManagerWithAd()
    {
        // Members pass even while a refill runs; others are turned away before anything is rolled.
        if (!IsMember && !_isFreeManagerAvailable)
        {
            Log.Debug("Manager is Not ready To be Rerolled ");
            return;
        }

        Panel.HireManagerWithAd();
        ManagerTutorial.Instance.ManagerSelectionButtonClick(_currentManager == Manager.DeliveryManager);
        // A member's hire starts no refill and does not reach ClosePanel.
        if (IsMember)
            return;
        UseUpFreeHire();
        ClosePanel();
    }

    /// <summary>
    /// The price comes from the preferences, not from the number in the method's name, and the
    /// panel deducts the same preference.
    /// </summary>
    public void HireManagerWith100Gems() => HireForGems(Preferences.Instance.RareManagerPrice, Panel.HireManagerWith100Gems);

    public void HireManagerWith300Gems() => HireForGems(Preferences.Instance.EpicManagerPrice, Panel.HireManagerWith300Gems);

    public void ClosePanel()
    {
        Log.Debug("We are hidding");
        GamePlayGui.Instance.HidePopUp();
        // OnFocus takes an active free button as an available hire, so it must not stay on once
        // the panel is closed.
        ShowFreeButton(false);
    }

    public void ChangeLanguage()
    {
        _secondsText = Localization.Get(SecondConst);
        ShowRefillLeft();
        // Before the first Prepare there is no phrase to look up, and the label keeps its text.
        if (_titleString != "")
            title.Text = Localization.Get(_titleString);
    }

    protected override void OnCreate()
    {
        if (!ClaimInstance())
            return;
        // Inactive children are searched too, since ShowFreeButton may have switched the holder
        // off. EnableDisableAdsButton relies on this field.
        _rewardedVideoButton = rewardButton.FindInChildren<RewardButton>(includeInactive: true)!;
        ChangeLanguage();
    }

    protected override void OnEnable()
    {
        EventManagerScript.OnMoneyUpdated += ChangeLanguage;
        // The preference is in hours and the length in seconds: 4 gives 14,400. Both settings are
        // read before GetTimeOfFreeManager, which depends on them.
        _refill.Length = Preferences.Instance.FreeManagerTimer * 60 * 60;
        _canUseManagerLimiter = Preferences.Instance.FreeManagerLimit == 1;
        GetTimeOfFreeManager();
    }

    protected override void OnDisable()
    {
        SaveTimeOfFreeManager();
        // Balances OnEnable; otherwise each reopening would add one more call of ChangeLanguage
        // per event.
        EventManagerScript.OnMoneyUpdated -= ChangeLanguage;
    }

    private void Prepare(Manager kind, string titlePhrase, Sprite[] sprites, string freeTakenKey)
    {
        _currentManager = kind;
        _titleString = titlePhrase;
        ChangeLanguage();
        // The loop runs over the pictures, so the sprite array needs at least as many entries, in
        // the same order.
        for (var i = 0; i < managerImages.Length; i++)
            managerImages[i].Sprite = sprites[i];

        var isFirstTime = Prefs.GetInt(freeTakenKey) == 0;
        ShowFreeButton(isFirstTime);
        if (!isFirstTime)
            return;
        // Overrides a refill started by the other kind, so the first hire of this kind goes
        // through. The key is set at once, so closing the panel without a hire also ends the first
        // time.
        _isFreeManagerAvailable = true;
        Prefs.SetInt(freeTakenKey, 1);
    }

    private void ShowFreeButton(bool shown)
    {
        rewardButton.SetActive(!shown);
        freeButton.SetActive(shown);
    }

    private void HireForGems(int price, Action<bool> hire)
    {
        Log.Debug($"Price of Manager is : {price}");
        // A balance equal to the price is enough: at a price of 100, 100 gems hire and 99 open the
        // storage. The argument false marks a hire that is not a reroll, which makes the panel
        // deduct the price. The selection closes either way.
        if (GameManager.Instance.totalDiamonds < price)
            crystalStorage.SetActive(true);
        else
            hire(false);
        ClosePanel();
    }
}
