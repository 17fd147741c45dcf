/*
 * Works out the player's consent state and reports it through IConsentInternal.
 * LaunchConsentManager is the way in: a saved agreement ends the check at once, otherwise CheckLaw
 * uses the saved law or starts a geolocation request whose callbacks finish the job later.
 * GrantConsent is the separate path for a player who agrees, and the agreement it saves is what
 * the next launch finds.
 */
using Strovane.Game.Norvex.IPGeolocation;

namespace Strovane.Game;

/// <summary>Settles whether the player must be asked: from a saved agreement, else a saved law, else by asking where they are.</summary>
public sealed class GDPRManager(IConsentInternal reqHandler)
{
    private const string AgreementKey = "norvex_consent_agreement";
    private const string FormerAgreementKey = "norvex_gdpr_agreement";
    private const string LawKey = "consent_law_name";
    /// <summary>
    /// Marks that no law is saved yet. GetUserLaw returns it as the default, and CheckLaw compares
    /// against it to decide on a request.
    /// </summary>
    private const string LawNotLearned = " ";

    private GDPRHandler? handler;

    public enum GDPRState
    {
        CONSENTED,
        NONCONSENTED,
        UNKNOWN,
        NOTCONCERNED,
    }

    public GDPRState userState { get; private set; } = GDPRState.UNKNOWN;

    /// <summary>
    /// Either key set to 1 counts as agreement, so one saved under the former key still holds. The
    /// answer may come before this method returns, or later when the network has to be asked.
    /// </summary>
    public void LaunchConsentManager()
    {
        if (Prefs.GetInt(FormerAgreementKey) != 1 && Prefs.GetInt(AgreementKey) != 1)
        {
            CheckLaw();
            return;
        }

        userState = GDPRState.CONSENTED;
        reqHandler.GeolocRequestComplete(userState);
    }

    public void CheckLaw()
    {
        if (GetUserLaw() == LawNotLearned)
            NorvexManager.Instance.Object.Add<IPGeolocationRequest>().GeolocateUser(OnLocated, OnNotLocated);
        else
            SettleUnder(GetUserLaw());
    }

    /// <summary>
    /// Names are matched exactly. Any other name gives UNKNOWN, for which ShouldAskConsent is
    /// false.
    /// </summary>
    public void SetUserState(string law)
    {
        userState = law switch
        {
            "GDPR" or "CCPA" => GDPRState.NONCONSENTED,
            "NONE" => GDPRState.NOTCONCERNED,
            _ => GDPRState.UNKNOWN,
        };
        Log.Debug($"ConsentManager: userState -> {userState}");
    }

    public string GetUserLaw() => Prefs.GetString(LawKey, LawNotLearned);

    /// <summary>
    /// The agreement is written to disk before the handler hears of it; without a handler it is
    /// still saved.
    /// </summary>
    public void GrantConsent()
    {
        Prefs.SetInt(AgreementKey, 1);
        Prefs.Save();
        userState = GDPRState.CONSENTED;
        handler?.GrantGDPRConsent();
    }

    public void SetHandler(GDPRHandler consentHandler) => handler = consentHandler;

    public bool ShouldAskConsent() => userState == GDPRState.NONCONSENTED;

    public bool IsStatusUnknown() => userState == GDPRState.UNKNOWN;

    /// <summary>
    /// The law is saved as received, so later launches settle from it without a request.
    /// </summary>
    private void OnLocated(IPLocApplicableLaw found)
    {
        Log.Debug($"Law detected with Geolocation: {found.law}");
        Prefs.SetString(LawKey, found.law);
        Prefs.Save();
        SettleUnder(found.law);
    }

    // Nothing is saved, so the next launch asks again.
    private void OnNotLocated(string error)
    {
        Log.Debug("Can't get geolocation from server");
        reqHandler.GeolocRequestComplete(GDPRState.UNKNOWN);
    }

    private void SettleUnder(string law)
    {
        SetUserState(law);
        reqHandler.GeolocRequestComplete(userState);
    }
}
