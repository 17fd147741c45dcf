/*
 * Creates the publisher's service modules once and holds them. OnCreate claims the single
 * instance, builds the modules through InitalizeModules and, when useCPKit is set, passes the
 * kit's child object to the cross-promotion module. OnStart then initialises the debug console,
 * and OnPause saves the cross-promotion data when the game is paused. A copy that fails to claim
 * the instance builds nothing, so its module properties stay null and the later steps have to
 * allow for that.
 */
using Strovane.Game.Norvex;

namespace Strovane.Game;

/// <summary>The publisher's service hub. It is created first in the launch scene and keeps its modules for the whole run.</summary>
public sealed partial class NorvexManager : Singleton<NorvexManager>
{
    /// <summary>
    /// Also the name given to the copied template, which is how FindChild finds it again.
    /// </summary>
    public const string KitName = "CPKit";
    public const string KitPath = "Prefabs/CPKit";

    /// <summary>
    /// Has to be set before OnCreate runs, or the kit's child object is not passed on there.
    /// </summary>
    public bool useCPKit;

    public SocialEventsManager socialEventsManager { get; private set; } = null!;

    public AnalyticsServiceHandler analyticsServiceHandler { get; private set; } = null!;

    public AdsHandler adsManager { get; private set; } = null!;

    public AttributionManager attributionManager { get; private set; } = null!;

    public DebugConsoleManager debuggerManager { get; private set; } = null!;

    public GDPRManager gdprManager { get; private set; } = null!;

    public PopupManager popupManager { get; private set; } = null!;

    public CrossPromotionKit crossPromoManager { get; private set; } = null!;

    public AnalyticsManager analyticsManager { get; private set; } = null!;

    public RemoteConfigManager remoteConfigManager { get; private set; } = null!;

    public IDFATrackingManager idfaManager { get; private set; } = null!;

    public void ManageCPKitComponent(bool toAdd)
    {
        // An existing child is kept, so a second call with true adds no second kit.
        var kit = Object.FindChild(KitName);
        if (toAdd && kit is null)
            Assets.BuiltIn<Template>(KitPath)?.Copy(Object, KitName);
        else if (!toAdd && kit is not null)
            Log.Debug("There is a CPKit in Norvex, remove it");
    }

    protected override void OnCreate()
    {
        // A second copy must stop here, or it would build another set of modules.
        if (!ClaimInstance(keepAcrossScenes: true))
            return;
        NorvexLogs.Log($"Version {NorvexVersion.GetVersion()}", NorvexLogs.LogLevel.INFO);
        InitalizeModules();
        // Cannot move up, since crossPromoManager is null until InitalizeModules has run.
        if (useCPKit)
            crossPromoManager.SetConfigManagers(Object.FindChild(KitName));
    }

    protected override void OnStart()
    {
        // A rejected copy may still get this call and must not initialise the shared console
        // again.
        if (Current == this)
            App.Service<IDebugConsole>().Initialize();
    }

    protected override void OnPause(bool isPaused)
    {
        // The call with false comes on resuming, when there is nothing to save. The null test
        // covers a copy that never built its modules.
        if (!isPaused || !useCPKit || crossPromoManager is null)
            return;
        Log.Debug("NorvexManager -> onApplicationPause()");
        crossPromoManager.SaveCrosspromotion();
    }

    private void InitalizeModules()
    {
        // The order matters: analyticsManager and remoteConfigManager take modules made above
        // them, which would still be null if those lines came later.
        socialEventsManager = new SocialEventsManager(App.Service<ISocialService>());
        analyticsServiceHandler = new AnalyticsServiceHandler(App.Service<IAnalyticsService>(), Runtime.Current.Host.Log);
        gdprManager = new GDPRManager(this);
        adsManager = new MediationAdsHandler(App.Service<IAdMediation>(), App.Service<ServiceSettings>());
        attributionManager = new AttributionManager(App.Service<IAttributionService>());
        debuggerManager = new DebugConsoleManager(App.Service<IDebugConsole>());
        crossPromoManager = new CrossPromotionKit();
        analyticsManager = new AnalyticsManager(socialEventsManager, analyticsServiceHandler);
        remoteConfigManager = new RemoteConfigManager(analyticsServiceHandler);
        popupManager = new PopupManager();
        idfaManager = new IDFATrackingManager(this);
    }
}
