namespace Strovane.Game;

/// <summary>The outside social network and its ad network.</summary>
public interface ISocialService
{
    bool IsInitialized { get; }

    /// <summary><paramref name="onGameShown"/> hears false while the service covers the game, and true afterwards.</summary>
    void Initialize(Action onDone, Action<bool> onGameShown);

    void ActivateApp();

    void LogAppEvent(string name, IReadOnlyDictionary<string, object>? parameters);

    void SetDataProcessingOptions(IReadOnlyList<string> options);
}
