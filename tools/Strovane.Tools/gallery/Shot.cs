namespace Strovane.Tools;

/// <summary>A picture of the gallery: its name, and the steps that lead to it from the site.</summary>
public sealed record Shot(string Name, Action<Driver> Steps)
{
    public Setup Setup { get; init; } = new();

    /// <summary>Where the steps begin: <see cref="Play.Site(Setup)"/> unless set.</summary>
    public Func<Setup, Driver> Start { get; init; } = Play.Site;

    /// <summary>Cleared for a picture with no text to speak of, such as a monument's: it is taken in English alone.</summary>
    public bool HasText { get; init; } = true;

    /// <summary>Whether the content check plays up to it too. Clear it for one that takes long and shows no new screen.</summary>
    public bool IsChecked { get; init; } = true;

    public static IEnumerable<Shot> All => Discovery.All<IAlbum>().SelectMany(album => album.Shots);

    /// <summary>Plays up to the picture.</summary>
    public Driver Launch(string language, Action<string> onCrash, Vector2? size = null)
    {
        var game = Start(Setup with
        {
            Options = Setup.Options with { Size = Setup.Options.Size ?? size },
            OnCrash = onCrash,
            Stored = [.. Setup.Stored, ("CurrentLanguage", language == Localization.French ? 1 : 0)],
        });
        try
        {
            Localization.Language = language;
            Steps(game);

            // Off the last button, which would otherwise be lit.
            return game.MovePointer(-Vector2.One);
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }
}
