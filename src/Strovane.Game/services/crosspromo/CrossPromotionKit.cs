/*
 * Drives the cross-promotion kit from start to save, between the scene's four managers and the
 * game's callbacks. SetConfigManagers must find the managers first; InitializeCrossPromo then
 * restores saved data and asks the JSON manager for a campaign. JSONLoaded builds the campaign and
 * has ads selected, AdSelected fetches missing media, and AdReady tells the game. The flags isInit
 * and isJSONSet make the restore and the request happen once each.
 */
using System.Diagnostics.CodeAnalysis;

namespace Strovane.Game.Norvex;

/// <summary>
/// Shows the publisher's ads for its other games. The hub connects the kit, and it stays idle until
/// <see cref="InitializeCrossPromo"/>, which this game never calls.
/// </summary>
public sealed partial class CrossPromotionKit : ICPJSONCallbacks, ICPAdCallbacks
{
    /// <summary>Campaigns and ads that ask for a later version are not read.</summary>
    public const int KitVersion = 2;

    private CPFileManager? files;
    private CPAdsManager? ads;
    private CPConfigManager? config;
    private CPJSONManager? json;
    private bool isInit;
    private bool isJSONSet;

    /// <summary>The game's id at the publisher.</summary>
    public int AppId { get; private set; } = -1;

    public REQUEST_SERVER TargetServer { get; private set; } = REQUEST_SERVER.PREPROD;

    public IPublicCallbacks? Callbacks { get; private set; }

    private static bool IsSwitchedOn => NorvexManager.Current is { useCPKit: true };

    /// <summary>
    /// All four managers must be present; the attribute lets callers use the fields without null
    /// checks once this is true.
    /// </summary>
    [MemberNotNullWhen(true, nameof(files), nameof(ads), nameof(config), nameof(json))]
    private bool IsConnected => files is not null && ads is not null && config is not null && json is not null;

    public void SetConfigManagers(SceneObject? cpKit)
    {
        if (cpKit is null)
            return;
        files = cpKit.Find<CPFileManager>();
        ads = cpKit.Find<CPAdsManager>();
        config = cpKit.Find<CPConfigManager>();
        json = cpKit.Find<CPJSONManager>();
    }

    /// <summary>The campaign is loaded once in a run, as soon as there are callbacks to hear of it.</summary>
    public void InitializeCrossPromo(REQUEST_SERVER server, int appId, IPublicCallbacks? callback)
    {
        if (!IsSwitchedOn)
            return;
        // A second call changes only the callbacks: its server and app id are ignored.
        if (!isInit)
            InternalInit(server, appId);
        isInit = true;
        // Stored before SetJSON, because JSONLoaded may run inside that call and would otherwise
        // find no one to tell.
        Callbacks = callback;
        if (callback is not null)
            SetJSON();
    }

    public void SetCallback(IPublicCallbacks? callback)
    {
        if (!isInit)
            return;
        Callbacks = callback;
        SetJSON();
    }

    public void SaveCrosspromotion()
    {
        // Without a campaign and its source text nothing is written, so a run that loaded none
        // leaves the earlier save in place.
        if (IsConnected && ads.Campaign is not null && json.JSONSource is not null)
            CPSaveSystem.SaveCPData(ads, files, json, AppId, TargetServer.ToString(), GetUDID());
    }

    public void OnApplicationQuit()
    {
        Log.Debug("CPKitInit -> onApplicationQuit()");
        SaveCrosspromotion();
    }

    public void JSONLoaded()
    {
        if (!IsConnected)
            return;
        // The order matters: the capping check needs the new campaign's ads, and LoadAds then
        // selects among them. An ad whose media is already there reports ready inside LoadAds, so
        // the game can hear of it before CPKitInitialized.
        var campaign = ads.RefreshCampaign(json);
        config.CheckCapping(campaign.Ads, campaign.CappingDuration);
        ads.LoadAds(config);
        Callbacks?.CPKitInitialized();
    }

    public void JSONFailedLoading()
    {
        CPLog.LogError("JSON Failed loading, try to init the Kit again.");
        Callbacks?.CPKitFailedInitialized();
    }

    public void AdSelected(CPAd ad)
    {
        if (ad.AdMedia is not { } media)
            return;
        // Media already there is reported at once. Otherwise the file manager downloads it and
        // hands the path to the media's SetPath.
        if (media.IsReady())
            ad.MediaReady();
        else
            files?.LoadAsset(media);
    }

    public void AdReady(CPAd ad)
    {
        CPLog.Log($"Ad with id {ad.Id} is ready.");
        switch (ad.Format)
        {
            case CPAdFormat.square:
                Callbacks?.SquareVideoReady();
                break;
            case CPAdFormat.interstitial:
                Callbacks?.InterstitialReady();
                break;
            case CPAdFormat.native:
                Callbacks?.NativeAdReady();
                break;
        }
    }

    public void AdShown(CPAd ad)
    {
        CPLog.Log($"Ad with id {ad.Id} has been shown.");
        if (ad.Format == CPAdFormat.interstitial)
            Callbacks?.InterstitialShown();
        else
            CPLog.Log("Other format than Fullscreen does not need anything from 'Shown'");
    }

    private void InternalInit(REQUEST_SERVER server, int appId)
    {
        // UNDEFINED keeps the current target and a negative id keeps the current AppId. Left at
        // -1, AppId makes SetJSON log an error and request nothing.
        if (server != REQUEST_SERVER.UNDEFINED)
            TargetServer = server;
        if (appId >= 0)
            AppId = appId;
        if (!IsConnected)
            return;

        // The save must be read first, since the identifier, the ads and the files all take their
        // values from savedData. A saved UDID wins over the device's, which keeps a custom one the
        // same between runs.
        CPSaveSystem.LoadCPData();
        udid = CPSaveSystem.savedData?.UDID ?? GetUDID();
        ads.LoadSavedAds();
        files.LoadSavedData();
        json.SetCallbacks(this);
        ads.SetCallbacks(this);
        json.SetServer(TargetServer);
    }

    private void SetJSON()
    {
        if (!isInit || isJSONSet)
            return;

        // Set first: a saved campaign answers within the call, and the game's callback may come back here.
        isJSONSet = true;
        if (AppId < 0)
            CPLog.LogError($"Appid is not correct : {AppId}. Please update it to a correct value");
        else if (IsConnected)
            json.SetAppId(AppId, config);
        else
            JSONFailedLoading();
    }
}
