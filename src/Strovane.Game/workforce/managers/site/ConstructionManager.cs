using Strovane.Game.Managers;

namespace Strovane.Game.ConstructionSiteManagers;

/// <summary>
/// The assigned manager of one kind, as a character on the site. He arrives by car and sits at his table; once started he
/// walks to his work spot and his power is on for the length of his boost, and then he walks back and rests.
/// </summary>
public abstract partial class ConstructionManager : Component
{
    public Manager currentManager = Manager.DeliveryManager;
    public Rank rank;
    public ManagerType managerType;

    /// <summary>In percent; negative for a power that lowers prices.</summary>
    public float managerPowers;

    public bool isManagerPowerOn;

    /// <summary>One for each rank.</summary>
    public SceneObject[] managerModel = [];

    /// <summary>One for each rank.</summary>
    public SceneObject[] cabinDoors = [];

    public int openAngle;
    public Picture powerImage = null!;
    public SceneObject powerButtonCanvas = null!;
    public Button powerButton = null!;
    public Label gameTimerText = null!;

    private AssignedManagerScript? _assignMsRef;
    private SceneObject? _activeManager;

    // Not the same as the power flag: a restored boost runs while he is still on his way, and takes effect when he sits down.
    private ManagerType? _appliedPower;

    /// <summary>He is on site.</summary>
    public bool IsManagerEnable { get; private set; }

    public string RankString { get; set; } = "";

    public string TypeString { get; set; } = "";

    /// <summary>The power flag in the store, which outlasts the scene.</summary>
    public bool IsManagerPowerOn
    {
        get => _assignMsRef is not null && Prefs.GetInt(_assignMsRef.Keys.PowerOn) == 1;
        set
        {
            if (_assignMsRef is not null)
                Prefs.SetInt(_assignMsRef.Keys.PowerOn, value ? 1 : 0);
        }
    }

    /// <summary>The powers of this kind of manager, in the order in which a text is searched for them.</summary>
    protected abstract ManagerType[] Powers { get; }

    private bool IsDelivery => currentManager == Manager.DeliveryManager;

    public void TakeValues(Rank managerRank, int power, ManagerType type, Sprite powerIcon)
    {
        managerPowers = power;
        managerType = type;
        powerImage.Sprite = powerIcon;
        powerImage.SetNativeSize();
        SetRank(managerRank);
        RankString = managerRank.ToString();
        TypeString = type.ToString();
    }

    /// <summary>His car has stopped at the drop-off, beside which his path to the chair begins.</summary>
    public void EnableManager(SceneObject spawnPosition)
    {
        // He was unassigned while his car was on its way.
        if (_assignMsRef is null)
            return;

        _activeManager = CurrentActiveManager();
        _currentRank = GetRankIndex();
        _animator = _activeManager.FindInChildren<Animator>(includeInactive: true);
        OpenDoor();
        GetManagerPath();
        powerButtonCanvas.SetActive(false);
        WalkIn(_activeManager);
        IsManagerEnable = true;
        GetTypeOfManager(TypeString);
        if (_isManagerWorkingTimeComplete)
            BeginRest();
    }

    /// <summary>He leaves the site, and takes his power with him.</summary>
    public void DisableManager()
    {
        isManagerSitOnTable = false;
        IsManagerEnable = false;
        _canMove = false;
        _standingUp?.Stop();
        _activeManager?.SetActive(false);
        powerButtonCanvas.SetActive(false);
        isManagerPowerOn = false;
        IsManagerPowerOn = false;
        ManagerPowerOff();

        _assignMsRef = null;
        _isManagerWorkingTimeComplete = false;
        workingState = WorkingState.Ready;
        DisablePowerButton();
    }

    public void ManagerStartWorking()
    {
        isManagerPowerOn = true;
        IsManagerPowerOn = true;
        DisablePowerButton();
        ManagerPowerIsOn();
        CloseDoor();
    }

    public void ManagerPowerIsOn()
    {
        _standingUp?.Stop();
        _standingUp = StartRoutine(PlayStandingAnimation());
        ManagerTutorial.Instance.StartManagerWorkingButtonClick(IsDelivery);
        if (_appliedPower is not null)
            return;
        _appliedPower = managerType;
        ApplyPower(managerType);
    }

    public void ManagerPowerOff()
    {
        ManagerStopWorking();
        if (_appliedPower is not { } applied)
            return;
        _appliedPower = null;
        RemovePower(applied);
    }

    public Rank GetRankOfManager(string rankString) => rank = Ranks.Named(rankString);

    public int GetRankIndex() => rank.Index();

    public void SetRank(Rank managerRank) => rank = managerRank;

    /// <summary>The model of his rank.</summary>
    public SceneObject CurrentActiveManager()
    {
        if (rank == Rank.None)
            GetRankOfManager(RankString);
        return managerModel[GetRankIndex()];
    }

    /// <summary>Takes the power that the text names; keeps the present one when it names none.</summary>
    public ManagerType GetTypeOfManager(string value) =>
        managerType = Powers.FirstOrDefault(power => value.Contains(power.ToString(), StringComparison.Ordinal), managerType);

    public abstract void GetManagerPath();

    public void EnablePowerButton() => powerButton.Interactable = true;

    public void DisablePowerButton() => powerButton.Interactable = false;

    public void ActivePowerButton()
    {
        powerButtonCanvas.TweenLocalRotate(Vector3.Zero, 0.1f);
        powerButtonCanvas.SetActive(true);
        ManagerTutorial.Instance.ShowStartManagerWorkingTutorial(IsDelivery);
    }

    protected abstract void ApplyPower(ManagerType power);

    protected abstract void RemovePower(ManagerType power);

    protected override void OnCreate() => UpdateLanguage();

    protected override void OnEnable() => EventManagerScript.LanguageUpdater += UpdateLanguage;

    protected override void OnLateFrame()
    {
        RunTimer();
        if (_canMove)
            Walk();
    }

    protected override void OnDisable()
    {
        SaveProgress();
        EventManagerScript.LanguageUpdater -= UpdateLanguage;
    }

    protected override void OnPause(bool isPaused) => OnFocus(!isPaused);

    protected override void OnFocus(bool hasFocus)
    {
        if (!IsManagerEnable)
            return;
        if (hasFocus)
            ResumeTimer();
        else
            SaveProgress();
    }
}
