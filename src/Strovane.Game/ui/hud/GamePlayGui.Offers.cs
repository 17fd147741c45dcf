using Strovane.Game.Helpers;
using Strovane.Game.Managers;

namespace Strovane.Game.UiScripts;

// The start offer's panel, and the offers that follow it at the start of a run.
public sealed partial class GamePlayGui
{
    private bool _wasOfferOpenedFromButton;

    /// <summary>The start offer is open from its HUD button. It asks the stack, since anyone may close the panel.</summary>
    public bool isSmartBtnActive => _wasOfferOpenedFromButton && IsOfferOnStack;

    public bool IsCrossClick => !isSmartBtnActive;

    private bool IsOfferOnStack => _popUpStack.Contains(PurchasingScript.Instance.LimitedOfferPanel);

    public void ShowLimitedOfferPanel(SceneObject obj)
    {
        obj.SetActive(true);
        otherPanel.SetActive(false);
    }

    public void GetLimitedOfferPanel()
    {
        if (IsOrnamentTabForced || !IsStackEmpty)
            return;
        ShowPopUp(PurchasingScript.Instance.LimitedOfferPanel);
        _wasOfferOpenedFromButton = true;
        AnalyticEvents.Instance.LogPackOneImpression("Pack1");
    }

    /// <summary>Closes the start offer, however it was opened. It also runs when the offer is taken or runs out.</summary>
    public void LimitedOfferHideBtn()
    {
        var offers = PurchasingScript.Instance;
        var isStartOfRun = PurchasingScript.IsStartOfRun;
        if (!isStartOfRun)
            Log.Debug(isSmartBtnActive ? "here we are 1" : "here we are");
        if (isStartOfRun || IsOfferOnStack)
            HidePopUp();
        else
            CallLater(hideMe, 0.05f);
        _wasOfferOpenedFromButton = false;
        offers.LimitedOfferPanel.SetActive(false);
        offers.hideOther.SetActive(IsStackEmpty);
        if (!isStartOfRun)
            return;

        if (offers.IsLimitedTimeOfferActive == 0)
            OfflineBonusManager.Instance.CalculateOfflineReward();
        PushNotificationManager.isCrossButtonClick = false;
        if ((offers.LimitedBtnHide == 0 && NewShopScript.Instance.IsGemsCollect == 0) || Preferences.Instance.SmartTabUi == 0)
            NewShopScript.Instance.ShowNotification();
        PanelSequence();
    }

    public void PanelSequence()
    {
        if (Preferences.Instance.ProPack == 1 && PurchasingScript.Instance.LimitedBtnHide == 1)
        {
            Log.Debug("in pack");
            var proPack = ProPackManager.Instance;
            if (proPack.GetProPackOffer == 0)
                proPack.CallLater(proPack.ActiveProPackPanel, 0.1f);
            return;
        }

        Log.Debug("in else pack");
        if (EmpireStateManager.IsOffered)
            EmpireStateManager.Instance.ActiveEmpireStatePanel();
    }

    public void hideMe()
    {
        var offers = PurchasingScript.Instance;
        if (offers.CounterCloser != 0 || offers.LimitedBtnHide != 1)
            return;

        // Only the closing of a pop-up brings the HUD back.
        if (!IsStackEmpty)
            otherPanel.SetActive(false);
        offers.CounterCloser = 1;
    }
}
