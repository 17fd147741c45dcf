namespace Strovane.Game.ConstructionSiteManagers;

/// <summary>A panel's assigned slot. It keeps no timer of its own: it mirrors the character on site, and starts him.</summary>
public sealed class AssignedManagerScript : HiredManagerScript
{
    public Sprite[] fillingBarSprite = [];
    public bool isManagerAssigned;

    /// <summary>The rank's phrase name.</summary>
    public string assignManagerRank = "";

    private ConstructionManager Character => ManagersHandler.Instance.CharacterOf(currentManager);

    /// <summary>Moves the card's manager into the slot and calls him to the site, with so many seconds of rest left.</summary>
    public void SetValueToAssignedManager(HiredManagerScript card, float time)
    {
        SaveCurrentAssignManager();
        assignManagerRank = card.mRank.ToString();
        fillingBar.Sprite = fillingBarSprite[0];
        CopyFrom(card);
        isManagerAssigned = true;
        Object.SetActive(true);

        if (currentManager == Manager.DeliveryManager)
            ManagersHandler.Instance.SetValueToDeliveryManager(mRank, powerValue, managerType, boostSprite[2]);
        else
            ManagersHandler.Instance.SetValueToWorkerManager(mRank, powerValue, managerType, boostSprite[2]);
        if (time == 0)
            Character.StartsTimer(this);
        else
            Character.StartsTimer(this, time);
        card.Object.DestroyNow();
    }

    public void SaveCurrentAssignManager() => Prefs.SetInt(Keys.IsAssigned, 1);

    public void IsAssignManagerSetZero() => Prefs.SetInt(Keys.IsAssigned, 0);

    /// <summary>A tap on the slot, or on the power button on site. It starts a manager who is ready and in his chair.</summary>
    public void StartManagerWorking()
    {
        if (!isManagerReadyToUse || !ManagersHandler.Instance.IsManagerSitOnChair(currentManager))
            return;

        isManagerReadyToUse = false;
        if (!Character.isManagerPowerOn)
        {
            Character.ManagerStartWorking();
            Character.StartsTimer(this);
        }

        SetIsManagerReadyToUse();
    }

    /// <summary>Sends the slot's manager back to the list, to make room for another.</summary>
    public void Vacate()
    {
        ResetPowerDuration();
        IsAssignManagerSetZero();
        Panel.UnAssignActiveManager(this);
        isManagerAssigned = false;
    }

    public void UnAssignManager()
    {
        if (!isManagerAssigned)
            return;
        Vacate();
        Object.SetActive(false);
    }

    public override void ResetPowerDuration()
    {
        Character.isManagerPowerOn = false;
        base.ResetPowerDuration();
    }

    public override void ChangeLanguage()
    {
        if (assignManagerRank != "")
            managerRank.Text = Localization.Get(assignManagerRank);
        base.ChangeLanguage();
    }

    protected override void OnEnable() => OnFrame();

    protected override void OnFrame()
    {
        if (!isManagerAssigned)
            return;

        var character = Character;
        effectText.Text = Localization.Get(character.workingState == WorkingState.Waiting ? ReadyInString : EffectString);
        readyTime.Text = character.TimeString;
        fillingBar.FillAmount = 1 - (float)character.Timer.TotalSeconds / (character.isManagerPowerOn ? duration : cooldownTime);
        assignButton.Interactable = isManagerReadyToUse && character.isManagerSitOnTable;
    }

    protected override void OnDisable()
    {
    }

    protected override void OnFocus(bool hasFocus)
    {
    }
}
