using System.Text.RegularExpressions;

namespace Strovane.Tools;

/// <summary>
/// Plays up to every shot of the gallery and builds every asset, and inspects all that it meets, hidden objects included.
/// </summary>
internal sealed class ContentCheck(Regex? only)
{
    private static readonly string[] Languages = [Localization.English, Localization.French];

    private readonly Findings _findings = new();
    private readonly HashSet<Type> _held = [];
    private readonly HashSet<string> _templatesSeen = [];
    private readonly HashSet<string> _setInPlay = [];

    public Findings Run()
    {
        foreach (var shot in Shots().Where(shot => only?.IsMatch(shot.Name) != false))
        {
            foreach (var language in shot.HasText ? Languages : [Localization.English])
                Attempt($"{shot.Name} in {language}", () => InspectScene(shot.Stage(language, NoteCrash)));
        }

        Attempt("the assets", () =>
        {
            using var game = Play.Launch(new Setup { OnCrash = NoteCrash }).Step();
            InspectDefinition(game.Runtime.Game);
            NoteMissingPhrases(game);
        });

        if (only is null)
            UnheldComponents.Check(_held, _findings);
        return _findings;
    }

    private static IEnumerable<Shot> Shots() =>
        [Site("smart"), Site("tabbed"), Site("classic"), .. Shot.All.Where(shot => shot.IsChecked)];

    private static Shot Site(string settings) =>
        new($"site-{settings}", _ => { }) { Setup = new() { Settings = settings, Options = new() { IsDevelopment = true } } };

    private void Attempt(string what, Action inspect)
    {
        try
        {
            inspect();
        }
        catch (Exception failure)
        {
            _findings.Add("failed", what, failure is DriverException ? failure.Message : failure);
        }
    }

    private void InspectScene(Driver staged)
    {
        using var game = staged;
        foreach (var root in Scenes.Roots.ToArray())
            Inspect(root);
        NoteMissingPhrases(game);
    }

    private void InspectDefinition(GameDefinition definition)
    {
        PhraseCheck.Check(definition.Phrases, _findings);
        ArtCheck.Check(_findings);

        // Some scenes are open for a moment only, so no shot meets them.
        foreach (var scene in definition.Scenes)
            Attempt(scene.Name, () => Inspect(scene.Build(), isUnopenedScene: true));

        var rules = Discovery.All<IAssetRule>().ToList();
        foreach (var (key, template) in definition.Assets.Where(asset => only?.IsMatch(asset.Key) != false))
        {
            Attempt(key, () =>
            {
                var asset = template.Build();
                Inspect(asset);
                rules.ForEach(rule => rule.Check(key, asset, _findings));
            });
        }

        foreach (var (path, builtIn) in definition.BuiltIns)
            InspectTemplate(path, builtIn as Template);
    }

    private void Inspect(SceneObject root, bool isUnopenedScene = false)
    {
        var components = root.InChildren<Component>(includeInactive: true).ToList();

        // A rule that has not been created yet may still give its buttons their actions.
        var awaitingRule = new HashSet<object>();
        foreach (var component in components)
        {
            _held.Add(component.GetType());
            foreach (var (field, value) in ReferenceCheck.Check(component, _findings, excused: isUnopenedScene ? _setInPlay : []))
            {
                InspectTemplate(field, value as Template);
                if (component.IsRunning)
                    _setInPlay.Add(field);
                else
                    awaitingRule.Add(value);
            }
        }

        foreach (var component in components)
            WidgetCheck.Check(component, awaitingRule.Contains(component), _findings);
    }

    private void InspectTemplate(string name, Template? template)
    {
        if (template is not null && _templatesSeen.Add(name))
            Attempt(name, () => Inspect(template.Build()));
    }

    private void NoteCrash(string entry)
    {
        var lines = entry.Split('\n', StringSplitOptions.TrimEntries);
        _findings.Add("crash report", lines[0], lines.ElementAtOrDefault(1));
    }

    private void NoteMissingPhrases(Driver game)
    {
        foreach (var name in game.Runtime.MissingPhrases)
            _findings.Add("missing phrase", $"\"{name}\"");
    }
}
