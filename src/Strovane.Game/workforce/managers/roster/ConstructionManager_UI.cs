namespace Strovane.Game.ConstructionSiteManagers;

/// <summary>The panel of one kind of manager. It owns that kind's roster: the list of hired cards and the one assigned slot.</summary>
public abstract partial class ConstructionManager_UI : Component
{
    /// <summary>Each rank has three templates, in the order of <see cref="TemplateIndex"/>.</summary>
    public Template<HiredManagerScript>[] ordinaryManagerPrefab = [];

    public Template<HiredManagerScript>[] rareMangerPrefab = [];
    public Template<HiredManagerScript>[] epicMangerPrefab = [];
    public Template<HiredManagerScript>[] legendaryMangerPrefab = [];
    public SceneObject content = null!;
    public SceneObject _assignedManagerParent = null!;
    public AssignedManagerScript assignedManger = null!;
    public NewHiring newHiring = null!;
    public ManagerSelection managerSelection = null!;
    public Manager currentManagerUi = Manager.None;

    /// <summary>The hired cards that are not assigned.</summary>
    public readonly List<HiredManagerScript> hiredManagersList = [];

    /// <summary>The first part of this kind's store keys.</summary>
    protected abstract string KindText { get; }

    /// <summary>The stored length of this kind's roster.</summary>
    protected abstract int TotalHired { get; set; }

    private bool IsDelivery => currentManagerUi == Manager.DeliveryManager;

    /// <summary>Rebuilds the cards from the store. The one that was assigned goes straight back into the slot.</summary>
    public virtual void ShowMangersIfHired()
    {
        BecomeInstance();
        var character = ManagersHandler.Instance.CharacterOf(currentManagerUi);
        for (var number = 1; number <= TotalHired; number++)
        {
            // A quick player can hire before the roster is back.
            if (HasCard(number))
                continue;
            var keys = new ManagerKeys(KindText, number);
            var rank = character.GetRankOfManager(Prefs.GetString(keys.Rank));
            var type = character.GetTypeOfManager(Prefs.GetString(keys.Type));
            HireManager(rank, number, type, Prefs.GetInt(keys.Power));
        }
    }

    /// <summary>Rebuilds one card from its record.</summary>
    public void HireManager(Rank rank, int index, ManagerType type, int power)
    {
        if (TemplatesOf(rank) is not { } templates)
        {
            Log.Debug($"{KindText} manager {index} has the rank {rank} and gets no card");
            return;
        }

        var card = AddCard(templates[TemplateIndex(type)]);
        card.powerValue = power;
        card.IndexSet = index;
        card.InitilizeMangerValue();
        card.CheckManagerActivation();
    }

    /// <summary>Assigns the card, with so many seconds of rest left. Whoever held the slot goes back to the list.</summary>
    public void ActiveManager(HiredManagerScript card, float time = 0)
    {
        if (assignedManger.isManagerAssigned)
            assignedManger.Vacate();
        assignedManger.IndexSet = card.IndexSet;
        card.assignButton.OnClick.RemoveAdded();
        hiredManagersList.Remove(card);
        assignedManger.SetValueToAssignedManager(card, time);
    }

    /// <summary>Takes the slot's manager off the site and puts him at the end of the list, with a full rest.</summary>
    public void UnAssignActiveManager(AssignedManagerScript slot)
    {
        ManagersHandler.Instance.CharacterOf(currentManagerUi).DisableManager();

        // Any template will do, since the card takes all that it shows from the slot.
        if (TemplatesOf(IsDelivery ? Rank.Ordinary : slot.mRank) is { } templates)
            AddCard(templates[0]).SetValueToHiredManager(slot);
    }

    public void UpdateLanguage()
    {
        assignedManger.ChangeLanguage();
        foreach (var card in hiredManagersList)
            card.ChangeLanguage();
    }

    protected abstract void BecomeInstance();

    protected override void OnEnable()
    {
        BecomeInstance();
        newHiring.isWorkerManager = !IsDelivery;
        foreach (var card in hiredManagersList)
            card.GetCoolDownTimer();
    }

    protected override void OnDisable()
    {
        if (!assignedManger.isManagerAssigned)
            return;
        assignedManger.SaveCurrentAssignManager();
        assignedManger.SetIsManagerReadyToUse();
    }

    private static int TemplateIndex(ManagerType type) => type switch
    {
        ManagerType.UpgradeCost or ManagerType.BrickQuality => 0,
        ManagerType.IncomePerBrick or ManagerType.TruckSpeed => 1,
        _ => 2,
    };

    private Template<HiredManagerScript>[]? TemplatesOf(Rank rank) => rank switch
    {
        Rank.Ordinary => ordinaryManagerPrefab,
        Rank.Rare => rareMangerPrefab,
        Rank.Epic => epicMangerPrefab,
        Rank.Legendary => legendaryMangerPrefab,
        _ => null,
    };

    private bool HasCard(int number) =>
        (assignedManger.isManagerAssigned && assignedManger.IndexSet == number)
        || hiredManagersList.Exists(card => card.IndexSet == number);

    private HiredManagerScript AddCard(Template<HiredManagerScript> template)
    {
        var card = template.Copy(content);
        hiredManagersList.Add(card);
        return card;
    }
}
