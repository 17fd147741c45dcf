namespace Strovane.Tools;

/// <summary>A picture of the gallery: its name, and the steps that lead to it from the site.</summary>
public sealed record Shot(string Name, Action<Driver> Steps)
{
    public Setup Setup { get; init; } = new();

    /// <summary>Where the steps begin: <see cref="Play.Site(Setup)"/> unless set.</summary>
    public Func<Setup, Driver> Start { get; init; } = Play.Site;

    /// <summary>Cleared for a picture with no text to speak of, such as a monument's: it is taken in English alone.</summary>
    public bool HasText { get; init; } = true;

    /// <summary>Every shot of every <see cref="IAlbum"/> in this assembly.</summary>
    public static IEnumerable<Shot> All =>
        typeof(Shot).Assembly.GetTypes().Where(type => type.IsClass && type.IsAssignableTo(typeof(IAlbum))).OrderBy(type => type.Name)
            .SelectMany(type => ((IAlbum)Activator.CreateInstance(type)!).Shots);

    /// <summary>Plays up to the picture.</summary>
    public Driver Stage(string language, Vector2? size = null)
    {
        var game = Start(Setup with
        {
            Options = Setup.Options with { Size = Setup.Options.Size ?? size },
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
