/*
 * Stands between the game and the host's own ad service, so that a test can delay the start-up,
 * refuse loads or refuse displays. Into must run first, because it fetches the service that the
 * other calls are passed on to. Failures are raised through Reported, like the events forwarded
 * from the house ads.
 */
namespace Strovane.Tests;

/// <summary>The house ads, with the failures of a real network.</summary>
internal sealed class UnreliableAds : IAdMediation
{
    private IAdMediation _house = null!;
    private Action? _finishStartUp;

    public event Action<AdKind, AdEvent, string>? Reported;

    public bool StartsLate { get; init; }

    public bool HasNoFill { get; set; }

    public bool FailsToDisplay { get; set; }

    public List<double> VideoRequests { get; } = [];

    /// <summary>
    /// Clears Reported first, so handlers from an earlier host hear nothing from this one.
    /// </summary>
    public Host Into(Host host)
    {
        (_house, Reported) = (host.Service<IAdMediation>(), null);
        _house.Reported += (kind, what, unit) => Reported?.Invoke(kind, what, unit);
        return host.Provide<IAdMediation>(this);
    }

    public void FinishStartUp() => _finishStartUp!();

    /// <summary>
    /// Keeps the callback for FinishStartUp, which a test must call itself when StartsLate is set,
    /// and not before this method has run.
    /// </summary>
    public void Initialize(string key, Action onInitialized)
    {
        _finishStartUp = onInitialized;
        if (!StartsLate)
            FinishStartUp();
    }

    public void Load(AdKind kind, string unit)
    {
        // Noted before the fill check, so refused requests count as well.
        if (kind == AdKind.Rewarded)
            VideoRequests.Add(Time.Now);
        if (HasNoFill)
            Reported?.Invoke(kind, AdEvent.LoadFailed, unit);
        else
            _house.Load(kind, unit);
    }

    public void Show(AdKind kind, string unit)
    {
        if (FailsToDisplay)
            Reported?.Invoke(kind, AdEvent.DisplayFailed, unit);
        else
            _house.Show(kind, unit);
    }

    public bool IsReady(AdKind kind, string unit) => _house.IsReady(kind, unit);

    public void SetPrivacy(bool hasConsent, bool isAgeRestricted, bool doNotSell) =>
        _house.SetPrivacy(hasConsent, isAgeRestricted, doNotSell);

    public void CreateBanner(string unit, Vector2 position, Color background) => _house.CreateBanner(unit, position, background);

    public void ShowBanner(string unit) => _house.ShowBanner(unit);

    public void DestroyBanner(string unit) => _house.DestroyBanner(unit);

    public void ShowDebugger() => _house.ShowDebugger();
}
