using Strovane.Game.Managers;

namespace Strovane.Game.SmartUiScript;

// The HUD button that buys the cheapest upgrade, or adds an ornament, without opening the panel. It has no action of its own:
// it borrows the click list of the button that it stands for.
public sealed partial class SmartUiManager
{
    private const string PurchaseCountKey = "TotalSmartButtonUpgrades_event";

    private static readonly int Active = Animator.StringToHash("Active");

    /// <summary>At most one row of each kind. Of two equal prices the earlier row is offered.</summary>
    public List<MyList> listData = [];

    public Button smartButton = null!;
    public Animator animator = null!;
    public SceneObject smartButtonUpdater = null!;
    public SceneObject smartButtonParent = null!;
    public Label minimumLevel = null!;

    /// <summary>While this is clear an offered ornament stays on the button, even when an upgrade becomes affordable.</summary>
    public bool isButtonPressed;

    /// <summary>The badge, and also the signal, that some upgrade is affordable.</summary>
    public SceneObject notifyObject = null!;

    private bool _hideSmartUiButton;

    public int TotalSmartButtonUpgrades
    {
        get => Prefs.GetInt(PurchaseCountKey);
        set => Prefs.SetInt(PurchaseCountKey, value);
    }

    private Picture SmartButtonImage => smartButton.Object.Get<Picture>();

    public void AddButtonToList(MyList list) => listData.Add(list);

    public void RemovedButtonFromList(ButtonType buttonType) => listData.RemoveAll(row => row.buttonType == buttonType);

    public void UpdateSmartButton()
    {
        AssignValuesInList();
        ShowSmartButton();
    }

    public void AssignValuesInList()
    {
        foreach (var row in listData)
            row.priceAmount = row.buttonType.Price();
    }

    /// <summary>The index of the cheapest row.</summary>
    public int GetMinimumValue()
    {
        var cheapest = 0;
        for (var i = 1; i < listData.Count; i++)
        {
            if (listData[i].priceAmount < listData[cheapest].priceAmount)
                cheapest = i;
        }

        return cheapest;
    }

    public void ShowSmartButton()
    {
        smartButton.OnClick.RemoveAdded();
        if (notifyObject.ActiveSelf)
        {
            if (isButtonPressed && listData.Count > 0)
                Result();
        }
        else if (SmartOrnamentPanelScript.IsSmartOrnamentAvailable)
        {
            OfferOrnament(SmartOrnamentPanelScript.AvailableIndex);
        }
        else
        {
            HideSmartButton();
        }
    }

    public void LanguageChange()
    {
        if (listData.Count > 0)
            minimumLevel.Text = listData[GetMinimumValue()].levelText.Text;
    }

    public void UpdatePriceTextOfEmployeeCount() => SmartWorkerPanelScript.WriteCountLabels();

    protected override void OnEnable()
    {
        if (Preferences.Instance.SmartUi == 1)
            EventManagerScript.OnNotificationUpdate += UpdateSmartButton;
    }

    protected override void OnStart()
    {
        notifyObject.SetActive(false);
        SetButtonShown(false);
        isButtonPressed = true;
        UpdateSmartButton();
    }

    protected override void OnDisable() => EventManagerScript.OnNotificationUpdate -= UpdateSmartButton;

    private void Result()
    {
        var row = listData[GetMinimumValue()];
        minimumLevel.Object.SetActive(true);
        minimumLevel.Text = row.levelText.Text;
        Offer(row.button, row.image);
        smartButton.OnClick.Add(LogSmartEvent);

        // With fresh prices: a delivery upgrade raises the money event before it has priced its next step.
        smartButton.OnClick.Add(UpdateSmartButton);
    }

    private void OfferOrnament(int index)
    {
        minimumLevel.Object.SetActive(false);
        Offer(SmartOrnamentPanelScript.ornamentBuyButtons[index], SmartOrnamentPanelScript.ornamentIconImage[index]);
        isButtonPressed = false;
    }

    private void Offer(Button button, Picture icon)
    {
        SetButtonShown(true);
        smartButton.OnClick = button.OnClick;
        SmartButtonImage.Sprite = icon.Sprite;
        SmartButtonImage.Color = icon.Color;
        SmartButtonImage.SetNativeSize();
    }

    private void HideSmartButton()
    {
        if (!_hideSmartUiButton)
            return;
        SetButtonShown(false);
        isButtonPressed = true;
    }

    private void SetButtonShown(bool shown)
    {
        _hideSmartUiButton = shown;
        animator.SetBool(Active, shown);
        smartButtonUpdater.LocalScale = smartButtonUpdater.LocalScale with { X = shown ? 1 : 0 };
        smartButtonParent.Get<Picture>().Enabled = shown;
    }

    private void LogSmartEvent()
    {
        if (++TotalSmartButtonUpgrades is 2 or 20 or 100)
            AnalyticEvents.Instance.LogSbutton_X_upgradesEvent(TotalSmartButtonUpgrades);
        smartButton.OnClick.RemoveAdded();
    }
}
