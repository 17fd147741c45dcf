namespace Strovane.Tools;

/// <summary>
/// Looks through scenes, assets and the templates that they hold. The rules fill some lists and wire some buttons only in
/// play, so those are faults only if they were never met otherwise: see <see cref="Conclude"/>.
/// </summary>
public sealed class Inspection
{
    /// <summary>The one button that is there only to show a countdown.</summary>
    private const string CountdownFace = "DisableButton";

    private readonly HashSet<string> _templatesSeen = [];
    private readonly HashSet<string> _setInPlay = [];
    private readonly Dictionary<string, bool> _isListFilled = [];
    private readonly Dictionary<string, bool> _isButtonWired = [];

    public Findings Findings { get; } = new();

    /// <summary>The classes of all the components that were met.</summary>
    public HashSet<Type> Held { get; } = [];

    public void Inspect(SceneObject root, bool isUnopenedScene = false)
    {
        var components = root.InChildren<Component>(includeInactive: true).ToList();
        foreach (var component in components)
        {
            Held.Add(component.GetType());
            foreach (var (field, value) in ReferenceCheck.Check(component, Findings, excused: isUnopenedScene ? _setInPlay : []))
            {
                InspectTemplate(field, value as Template);
                if (component.IsRunning)
                    _setInPlay.Add(field);
                if (value is IReadOnlyList<object> list)
                    Note(_isListFilled, field, list.Count > 0);
            }

            WidgetCheck.Check(component, Findings);
            if (component is Button { Object.Name: not CountdownFace } button)
                InspectButton(button);
        }
    }

    public void InspectTemplate(string name, Template? template)
    {
        if (template is not null && _templatesSeen.Add(name))
            Findings.Attempt(name, () => Inspect(template.Build()));
    }

    /// <summary>Call it when everything has been inspected.</summary>
    public void Conclude()
    {
        foreach (var (field, _) in _isListFilled.Where(entry => !entry.Value))
            Findings.Add("never filled", field);
        foreach (var (path, _) in _isButtonWired.Where(entry => !entry.Value))
            Findings.Add("no action", path);
    }

    private static void Note(Dictionary<string, bool> wasEver, string name, bool isNow) =>
        wasEver[name] = isNow || wasEver.GetValueOrDefault(name);

    // The kit's unnamed parts are told apart by their place, or one wired button would vouch for its whole row.
    private static string PathOf(SceneObject node)
    {
        var name = node.Name.StartsWith('~') ? $"{node.Name}{node.SiblingIndex}" : node.Name;
        return node.Parent is null ? name : $"{PathOf(node.Parent)}/{name}";
    }

    private void InspectButton(Button button)
    {
        var path = PathOf(button.Object);
        Note(_isButtonWired, path, button.OnClick.Count > 0);
        if (button is { IsRunning: true, Interactable: true, OnClick.Count: 0 })
            Findings.Add("no action", path);
    }
}
