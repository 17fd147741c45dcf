/*
 * Connects the HUD to the game's events and timers, and routes its main buttons. OnCreate claims
 * the single instance and shows the totals, OnEnable subscribes to three events that OnDisable
 * drops again, and OnStart fills the texts, resumes the level bar and starts the repeating calls.
 * After that, money events refresh the counter and the upgrade buttons, while OnFrame handles the
 * booster timer, an unanswered pop-up and the Escape key. Buttons open and close panels through
 * ShowPopUp and HidePopUp, which keep the stack, IsStackEmpty and otherPanel in agreement.
 */
using Strovane.Game.Managers;
using Strovane.Game.SmartUiScript;

namespace Strovane.Game.UiScripts;

/// <summary>The gameplay scene's HUD: its counters and buttons, and the stack through which one pop-up at a time is opened.</summary>
public sealed partial class GamePlayGui : Singleton<GamePlayGui>
{
    /// <summary>The shop.</summary>
    public SceneObject newAppPanel = null!;

    /// <summary>The HUD buttons, hidden while a pop-up is open.</summary>
    public SceneObject otherPanel = null!;
    public SceneObject worldPanel = null!;
    public SceneObject bottomPanel = null!;
    public SceneObject exitPanel = null!;
    public SceneObject smartButton = null!;
    public Label totalMoney = null!;
    public Label totalDiamondsText = null!;
    public SceneObject plusCoinIcon = null!;
    public SceneObject plusGemsIcon = null!;
    public SceneObject ShopBtn = null!;
    public bool isNewInAppPanelActive;
    public bool isShopBtnClick;

    /// <summary>An earning lesson has had its turn with the world button, which now opens the map.</summary>
    public bool IsClickOnWorldButton;

    /// <summary>The smart panel is holding its ornament tab open after completion, and the HUD's buttons wait.</summary>
    public static bool IsOrnamentTabForced =>
        Preferences.Instance.SmartUi == 1 && SmartUiManager.Current is { IsOrnamentPanelOpenAfterBuildingComplete: true };

    private static GameManager State => GameManager.Instance;

    public void UpdateMoney()
    {
        Readouts.SettleAndShowMoney(totalMoney);
        // What the player can afford changes with the money, so the upgrade buttons are judged
        // anew on each update.
        IsUpdateAvailable();
    }

    public void UpdateDiamonds() => totalDiamondsText.Text = $"{State.totalDiamonds}";

    public void OnGameExitButtonClick() => App.Quit();

    public void OnHideExitPanel() => HidePopUp();

    public void OnShopButtonClick()
    {
        // While the start offer is open from its own button, the click is ignored and the shop
        // flags keep their values.
        if (isSmartBtnActive)
            return;
        pnNoGems.SetActive(false);
        OnInAppButtonClick();
        // Read from the panel itself, because OnInAppButtonClick may return without opening it,
        // and the flags must then be false.
        isShopBtnClick = isNewInAppPanelActive = newAppPanel.ActiveSelf;
    }

    public void OnInAppButtonClick()
    {
        if (IsOrnamentTabForced || !IsStackEmpty)
            return;
        AnalyticEvents.Instance.LogShopImpression("New Shop");
        ShowPopUp(newAppPanel);
        BoosterManager.Instance.UpdateInAppPanelValues();
    }

    public void OnHideShopButtonClick() => pnNoGems.SetActive(false);

    public void OnWorldButtonClick()
    {
        // The map opens if no earning lesson is due or the lesson has had its turn. Otherwise the
        // click belongs to the lesson, and SmartUi picks which of the two tutorials receives it;
        // if that one isn't in the scene, nothing happens.
        if (!BuildingEarningTutorial.IsDue || IsClickOnWorldButton)
        {
            if (!IsOrnamentTabForced)
                ShowPopUp(worldPanel);
        }
        else if (Preferences.Instance.SmartUi != 0)
        {
            Scenes.Find<SmartUiTutorial>()?.WorldButtonClick();
        }
        else
        {
            Scenes.Find<BuildingEarningTutorial>()?.WorldButtonClick();
        }
    }

    public void OnHideWorldButton() => HidePopUp();

    protected override void OnCreate()
    {
        // An object that fails to claim the instance leaves the counters and the frame rate alone.
        if (!ClaimInstance())
            return;
        Readouts.SettleAndShowMoney(totalMoney);
        UpdateDiamonds();
        App.TargetFrameRate = 30;
    }

    protected override void OnEnable()
    {
        // Each subscription here needs its match in OnDisable. Without it, a disabled HUD would
        // still be called, and enabling it again would run the handler twice per event.
        EventManagerScript.OnMoneyUpdated += UpdateMoney;
        EventManagerScript.LanguageUpdater += UpdateLocalizedText;
        EventManagerScript.UpdateEmpText += UpdateEmployeeTextStats;
    }

    protected override void OnStart()
    {
        WritePricesAndLevels();
        // This only queues the lesson; ShowWorkerManagerTutorial checks its own conditions when it
        // runs.
        if (DataManager.Instance.IsFirstTimeStart == 1 && DataManager.Instance.LevelUpTutorialCompleted == 0)
            CallLater(ShowWorkerManagerTutorial, 2);
        ResumeLevelBar();
        // The first showing comes after 70, the later ones 37.5 apart.
        CallRepeating(ShowSpinWheelButton, 70, 37.5f);
        SpawnTextPopUp();
        IsUpdateAvailable();
        if (Preferences.Instance.SmartUiOrnaments == 0)
            CallRepeating(IsNewOrnamentAvailable, 0, 2);
        ShopBtn.SetActive(true);
        plusCoinIcon.SetActive(true);
        plusGemsIcon.SetActive(true);
        SoundManager.Instance.PlayBackGroundSoundOnStart();
    }

    protected override void OnFrame()
    {
        if (State.IsBoostEnable && BoosterManager.Instance.isBoostDataUpdate)
            boosterTimerText.Text = BoosterManager.Instance.GetMaxBoosterTime();
        // Comes before the Escape check: a pop-up reopened here fills the stack, so the same frame
        // can't also ask for the exit panel.
        ReopenUnansweredPopUp();
        if (IsStackEmpty && Input.KeyWentDown(Key.Escape))
            ShowPopUp(exitPanel);
    }

    protected override void OnDisable()
    {
        EventManagerScript.OnMoneyUpdated -= UpdateMoney;
        EventManagerScript.LanguageUpdater -= UpdateLocalizedText;
        EventManagerScript.UpdateEmpText -= UpdateEmployeeTextStats;
    }
}
