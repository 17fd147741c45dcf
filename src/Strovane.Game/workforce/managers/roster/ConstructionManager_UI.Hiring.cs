using Strovane.Game.UiScripts;

namespace Strovane.Game.ConstructionSiteManagers;

public abstract partial class ConstructionManager_UI
{
    private NewManager _newManager;

    /// <summary>The Hire button: swaps this panel for the selection panel.</summary>
    public void HireManager()
    {
        GamePlayGui.Instance.HidePopUp();
        GamePlayGui.Instance.ShowPopUp(managerSelection.Object);
        ManagerTutorial.Instance.HireButtonClickTutorial(IsDelivery);
        if (IsDelivery)
            managerSelection.SetDeliverySprites();
        else
            managerSelection.SetWorkerSprites();
    }

    public void HireManagerWithAd() => Roll(NewManager.VideoAdManager, "free");

    public void HireManagerWith100Gems(bool reRoll)
    {
        if (!reRoll)
            GameManager.Instance.DetectDiamonds(Preferences.Instance.RareManagerPrice);
        Roll(NewManager.Gem100, "epic");
    }

    public void HireManagerWith300Gems(bool reRoll)
    {
        if (!reRoll)
            GameManager.Instance.DetectDiamonds(Preferences.Instance.EpicManagerPrice);
        Roll(NewManager.Gem300, "legendary");
    }

    /// <summary>Replaces the latest hire by a new roll of the same way, under the same roster number and at no cost.</summary>
    public void RerollManager()
    {
        if (hiredManagersList.Find(card => card.IndexSet == TotalHired) is not { } latest)
            return;

        TotalHired--;
        hiredManagersList.Remove(latest);
        latest.Object.DestroyNow();
        if (_newManager == NewManager.Gem100)
            HireManagerWith100Gems(reRoll: true);
        else if (_newManager == NewManager.Gem300)
            HireManagerWith300Gems(reRoll: true);
        else
            HireManagerWithAd();

        managerSelection.Object.SetActive(false);
        GamePlayGui.Instance.HidePopUp();
        newHiring.Object.SetActive(true);
    }

    /// <summary>Numbers a new card, rolls its power, records it and reveals it.</summary>
    public virtual void SetIndexAndValues(HiredManagerScript card)
    {
        RollPower(card);
        if (card is { mRank: Rank.Ordinary, managerType: ManagerType.UpgradeCost, powerValue: 0 })
            card.powerValue = -1;
        Record(card);
        card.SetHirePanelValue();
    }

    /// <summary>Hires one of every legendary manager.</summary>
    public void HireLegendaryManagerPack()
    {
        foreach (var template in legendaryMangerPrefab)
            SetIndexAndValues(Enrol(template));
    }

    /// <summary>Adds the legendary offer's manager, and shows his power on the panel.</summary>
    public void PurchaseLegendaryManagerSpeed(LegendaryPackScript panel)
    {
        var card = Enrol(legendaryMangerPrefab[TemplateIndex(ManagerType.WorkerSpeed)]);
        RollPower(card);
        Record(card);
        panel.SetNewHiringValue(card.boostValue.Text, card.hireManagerPowerName);
    }

    /// <summary>Adds the template's manager as he is, with no roll and no reveal.</summary>
    public void CheatManager(Template<HiredManagerScript> template) => Record(Enrol(template));

    private static void RollPower(HiredManagerScript card) => card.powerValue = Rng.Range(card.powerValue - 3, card.powerValue + 8);

    private void Roll(NewManager way, string rollType)
    {
        _newManager = way;
        var templates = TemplatesOf(HiringOdds.RankFor(way, Rng.Range(0f, 100f)))!;
        var card = Enrol(templates[Rng.Range(0, templates.Length)]);
        SetIndexAndValues(card);

        var game = GameManager.Instance;
        AnalyticEvents.Instance.LogManagerRoll(
            game.currentLevel, game.CurrentWorkingIndex, currentManagerUi.ToString(), rollType, card.mRank.ToString(), card.Object.Name);
    }

    private HiredManagerScript Enrol(Template<HiredManagerScript> template)
    {
        TotalHired++;
        return AddCard(template);
    }

    private void Record(HiredManagerScript card)
    {
        card.IndexSet = TotalHired;
        card.SetValueToHiredManager();
        card.SetRankOfManger();
    }
}
