/*
 * Defines shots of the launch consent prompts, the reminder prompt and the house video, which
 * Shot.All gathers through IAlbum. AtLaunch stores a law name before Play.Launch and frames the
 * given taps with half-second waits. Video skips the launch, builds the screen alone with an empty
 * callback, and is pictured after the given seconds.
 */
namespace Strovane.Tools;

/// <summary>What a launch may ask before the game begins, and the house video.</summary>
internal sealed class ServicesAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        AtLaunch("consent-gdpr", "GDPR", game => game.Tap("confirmSwitch")),
        AtLaunch("consent-ccpa", "CCPA", game => game.Tap("confirmSwitch").Tap("consentSwitch")),
        new("consent-reminders", game => game.Until("pnNotification"))
        {
            Start = Play.Launch,
            Setup = new() { Stored = [("session_count", 1)] },
        },
        Video("house-video-reward", AdKind.Rewarded, 1.8),
        Video("house-video-break", AdKind.Interstitial, 4.4),
    ];

    private static Shot AtLaunch(string name, string law, Func<Driver, Driver> steps) => new(name, game => steps(game.Wait(0.5)).Wait(0.5))
    {
        Start = Play.Launch,
        Setup = new() { Stored = [("consent_law_name", law)] },
    };

    private static Shot Video(string name, AdKind kind, double seconds) => new(name, game => game.Wait(seconds))
    {
        Start = setup => Play.Scene(() => HouseVideoScreen.Build(kind, _ => { }), setup),
    };
}
