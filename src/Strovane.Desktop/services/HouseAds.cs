/*
 * Plays the game's own video wherever an ad is asked for and reports each stage through Reported.
 * Load marks a kind as ready, Show uses up that mark and puts the video screen in the foreground,
 * and the screen's callback leads to End, which removes it and gives focus back. Banner, privacy
 * and debugger calls are only logged.
 */
using Strovane.Content;

namespace Strovane.Desktop;

/// <summary>
/// Ad mediation that always fills, with the game's own video. As on a phone, the game stands still and loses focus meanwhile.
/// </summary>
public sealed class HouseAds(ILogSink log) : IAdMediation
{
    /// <summary>
    /// Readiness is kept by kind alone; the unit is just passed back in reports. Loading a kind
    /// twice still allows one showing.
    /// </summary>
    private readonly HashSet<AdKind> _loaded = [];

    public event Action<AdKind, AdEvent, string>? Reported;

    public void Initialize(string key, Action onInitialized) => onInitialized();

    public void SetPrivacy(bool hasConsent, bool isAgeRestricted, bool doNotSell) =>
        log.Debug($"Ad privacy: consent {hasConsent}, age-restricted {isAgeRestricted}, do not sell {doNotSell}");

    public void Load(AdKind kind, string unit)
    {
        _loaded.Add(kind);
        Reported?.Invoke(kind, AdEvent.Loaded, unit);
    }

    public bool IsReady(AdKind kind, string unit) => _loaded.Contains(kind);

    public void Show(AdKind kind, string unit)
    {
        var game = Runtime.Current;
        // The foreground is tested first, so a request refused because a video is already up does
        // not use up the loaded ad.
        if (game.Foreground is not null || !_loaded.Remove(kind))
        {
            Reported?.Invoke(kind, AdEvent.DisplayFailed, unit);
            return;
        }

        game.Foreground = Scenes.Place(HouseVideoScreen.Build(kind, watchedToEnd => End(kind, unit, watchedToEnd)));
        Reported?.Invoke(kind, AdEvent.Displayed, unit);
        game.SendFocus(false);
    }

    public void CreateBanner(string unit, Vector2 position, Color background) => log.Debug($"Banner created at {position}");

    public void ShowBanner(string unit) => log.Debug("Banner shown");

    public void DestroyBanner(string unit) => log.Debug("Banner destroyed");

    public void ShowDebugger() => log.Debug("Mediation debugger opened");

    private void End(AdKind kind, string unit, bool watchedToEnd)
    {
        var game = Runtime.Current;
        game.Foreground?.SetActive(false);
        game.Foreground?.Destroy();
        // Cleared before anything is reported, because Show refuses as long as a foreground is
        // set.
        game.Foreground = null;

        // A grant that fails must not keep the game from hearing that the video is over.
        if (watchedToEnd && kind == AdKind.Rewarded)
            CrashReport.Guard("Granting a video's reward failed", () => Reported?.Invoke(kind, AdEvent.RewardEarned, unit));
        // Hidden follows the reward, so a listener knows by then whether one was earned.
        Reported?.Invoke(kind, AdEvent.Hidden, unit);
        game.SendFocus(true);
    }
}
