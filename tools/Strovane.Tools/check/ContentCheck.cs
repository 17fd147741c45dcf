/*
 * Runs the content check in stages, gathering the faults in the one Findings that the shared
 * Inspection owns. Run first launches the chosen shots and inspects their live scenes, then starts
 * one more game to go through phrases, scenes, assets and built-ins. Last, if no name filter is
 * set, it concludes on what was never met. The order matters: the shots record which fields are
 * set in play, and scenes built unopened are excused by that record.
 */
using System.Text.RegularExpressions;

namespace Strovane.Tools;

/// <summary>
/// Plays up to every shot of the gallery and builds every asset, and inspects all that it meets, hidden objects included. Given a
/// window's size, it also holds each shot to that window.
/// </summary>
internal sealed class ContentCheck(Regex? only, Vector2? size = null)
{
    private static readonly string[] Languages = [Localization.English, Localization.French];

    private readonly Inspection _inspection = new();

    private Findings Findings => _inspection.Findings;

    public Findings Run()
    {
        // Without a pattern the match yields null, which is not false, so every shot passes.
        foreach (var shot in Shots().Where(shot => only?.IsMatch(shot.Name) != false))
        {
            foreach (var language in shot.HasText ? Languages : [Localization.English])
            {
                var where = $"{shot.Name} in {language}";
                // The launch happens inside the attempt, so a shot that fails to start becomes a
                // fault and the loop goes on.
                Findings.Attempt(where, () => InspectScene(shot.Launch(language, NoteCrash, size), where));
            }
        }

        Findings.Attempt("the assets", () =>
        {
            using var game = Play.Launch(new Setup { OnCrash = NoteCrash }).Step();
            InspectDefinition(game.Runtime.Game);
            NoteMissingPhrases(game);
        });

        // A filtered run meets just part of the content, so a list filled or a component held
        // elsewhere would be reported wrongly.
        if (only is null)
        {
            _inspection.Conclude();
            UnheldComponents.Check(_inspection.Held, Findings);
        }

        return Findings;
    }

    private static IEnumerable<Shot> Shots() =>
        [Site("smart"), Site("tabbed"), Site("classic"), .. Shot.All.Where(shot => shot.IsChecked)];

    private static Shot Site(string settings) =>
        new($"site-{settings}", _ => { }) { Setup = new() { Settings = settings, Options = new() { IsDevelopment = true } } };

    private void InspectScene(Driver staged, string where)
    {
        using var game = staged;
        if (size is not null)
            LayoutCheck.Check(game, where, Findings);
        foreach (var root in Scenes.Roots.ToArray())
            _inspection.Inspect(root);
        NoteMissingPhrases(game);
    }

    /// <summary>
    /// The name filter narrows just the assets here; phrases, art, scenes and built-ins are gone
    /// through whole.
    /// </summary>
    private void InspectDefinition(GameDefinition definition)
    {
        PhraseCheck.Check(definition.Phrases, Findings);
        ArtCheck.Check(Findings);

        // Some scenes are open for a moment only, so no shot meets them.
        foreach (var scene in definition.Scenes)
            Findings.Attempt(scene.Name, () => _inspection.Inspect(scene.Build(), isUnopenedScene: true));

        var rules = Discovery.All<IAssetRule>().ToList();
        foreach (var (key, template) in definition.Assets.Where(asset => only?.IsMatch(asset.Key) != false))
        {
            Findings.Attempt(key, () =>
            {
                var asset = template.Build();
                _inspection.Inspect(asset);
                rules.ForEach(rule => rule.Check(key, asset, Findings));
            });
        }

        foreach (var (path, builtIn) in definition.BuiltIns)
            _inspection.InspectTemplate(path, builtIn as Template);
    }

    /// <summary>
    /// The first line of the entry is the fault and the second, if there is one, its place. Crashes
    /// with the same first line therefore count once.
    /// </summary>
    private void NoteCrash(string entry)
    {
        var lines = entry.Split('\n', StringSplitOptions.TrimEntries);
        Findings.Add("crash report", lines[0], lines.ElementAtOrDefault(1));
    }

    private void NoteMissingPhrases(Driver game)
    {
        foreach (var name in game.Runtime.MissingPhrases)
            Findings.Add("missing phrase", $"\"{name}\"");
    }
}
