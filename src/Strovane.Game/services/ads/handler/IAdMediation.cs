namespace Strovane.Game;

/// <summary>The outside ad mediation. It reports on the main thread, each time with the ad unit.</summary>
public interface IAdMediation
{
    event Action<AdKind, AdEvent, string>? Reported;

    void Initialize(string key, Action onInitialized);

    void SetPrivacy(bool hasConsent, bool isAgeRestricted, bool doNotSell);

    void Load(AdKind kind, string unit);

    bool IsReady(AdKind kind, string unit);

    void Show(AdKind kind, string unit);

    /// <summary>The position is one of the nine <see cref="Anchor"/> points.</summary>
    void CreateBanner(string unit, Vector2 position, Color background);

    void ShowBanner(string unit);

    void DestroyBanner(string unit);

    void ShowDebugger();
}
