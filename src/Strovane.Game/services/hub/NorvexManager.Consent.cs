/*
 * Connects the consent and tracking managers with the game and the services. SetProtocol starts
 * the consent check, whose outcome arrives in GeolocRequestComplete; that starts the services or
 * tells the game that it must ask. ShowGDPR puts up the question, and GrantGDPRConsent starts the
 * same services and reports the acceptance. The managers used here are made in OnCreate, so these
 * methods need it to have run.
 */
namespace Strovane.Game;

public sealed partial class NorvexManager : IConsentInternal, GDPRHandler, IIDFAInternal
{
    public const string ConsentPopUpPath = "GDPR/GDPRCanvas";

    public NorvexProtocol? protocol;
    public IDFAProtocol? idfaProtocol;
    public bool shouldShowGDPR;

    private bool IsLawCcpa => gdprManager.GetUserLaw() == "CCPA";

    /// <summary>Registers the game's callbacks and begins to settle consent.</summary>
    public void SetProtocol(NorvexProtocol gameProtocol)
    {
        // Stored first, so that a result which comes during the next call finds it.
        protocol = gameProtocol;
        gdprManager.LaunchConsentManager();
    }

    public void SetIDFAProtocol(IDFAProtocol gameProtocol) => idfaProtocol = gameProtocol;

    public void EnableIDFATracking(bool enable) => idfaManager.EnableIDFA(enable);

    /// <summary>This platform has no tracking prompt to word.</summary>
    public void ManageIDFAPopupText(string text)
    {
    }

    public void GeolocRequestComplete(GDPRManager.GDPRState userState)
    {
        var mustAsk = userState == GDPRManager.GDPRState.NONCONSENTED;
        if (userState is GDPRManager.GDPRState.CONSENTED or GDPRManager.GDPRState.NOTCONCERNED)
            GDPRConsent();
        // UNKNOWN leaves the earlier flag as it was but still reports false to the game.
        // NONCONSENTED sets and reports true, CONSENTED sets and reports false.
        if (userState != GDPRManager.GDPRState.UNKNOWN)
            shouldShowGDPR = mustAsk;
        protocol?.StatusFetched(mustAsk);
    }

    /// <summary>Lets the services that need consent begin.</summary>
    public void GDPRConsent()
    {
        socialEventsManager.CheckActivation();
        socialEventsManager.CCPAValidated(IsLawCcpa);
        adsManager.GrantGDPR(true);
    }

    public void ShowGDPR()
    {
        var popUp = Assets.BuiltIn<Template>(ConsentPopUpPath)!.Copy();
        gdprManager.SetHandler(this);
        if (IsLawCcpa)
        {
            Log.Debug("It is CCPA. Need to change design");
            popUp.Get<GDPRController>().SetCCPAText();
        }

        // The callback is static, so it is shared by every pop-up and the latest assignment wins.
        GDPRController.callback = gdprManager.GrantConsent;
        popUp.SiblingIndex = int.MaxValue;
    }

    public void GrantGDPRConsent()
    {
        GDPRConsent();
        protocol?.GDPRPopupAccepted();
    }

    public void AuthorizationReceived(AuthorizationStatus status, string idfa)
    {
        Log.Debug($"[Norvex] AuthorizationReceived {status}");
        Log.Debug($"[Norvex] IDFA is {idfa}");
        // Recorded before the game is told, so that code run by its callback comes after the
        // answer is stored.
        idfaManager.RecordAnswer(status);
        idfaProtocol?.IDFAProcessFinished(idfa);
    }
}
