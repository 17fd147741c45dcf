using System.Text.Encodings.Web;
using System.Text.Json;

namespace Strovane.Tools;

public sealed partial class Driver
{
    private static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>The texts in view, whether or not a pop-up lies over them.</summary>
    public IEnumerable<string> Texts => VisibleLabels.Select(label => label.Text);

    /// <summary>What a tap would reach and use.</summary>
    public IEnumerable<SceneObject> Targets =>
        Widgets.Where(widget => widget.Find<Control>() is not null)
            .Concat(Scenes.FindAll<Collider>().Where(collider => collider is { IsTrigger: false } and not BodyCollider)
                .Select(c => c.Object))
            .Where(CanTap);

    private static IEnumerable<SceneObject> Widgets =>
        Canvas.Shown.ToArray().SelectMany(canvas => canvas.Object.SelfAndDescendants()).Distinct();

    private static IEnumerable<Label> VisibleLabels =>
        Widgets.Select(widget => widget.Find<Label>()).OfType<Label>()
            .Where(label => label is { Enabled: true, Text.Length: > 0, Color.A: > 0 } && IsInView(label.Object));

    /// <summary>The first component of its kind in the scene, an active one if there is one.</summary>
    public T Get<T>() where T : class =>
        Scenes.Find<T>() ?? Scenes.Find<T>(includeInactive: true) ?? throw new DriverException($"The scene holds no {typeof(T).Name}.");

    /// <summary>The first object of that name, an active one if there is one.</summary>
    public SceneObject Find(string name) =>
        Named(name).FirstOrDefault() ?? Scenes.Objects(includeInactive: true).FirstOrDefault(node => node.Name == name)
        ?? throw new DriverException($"The scene holds nothing named {name}.");

    /// <summary>The text of the first label on or under the object of that name.</summary>
    public string TextOf(string name) =>
        Find(name).FindInChildren<Label>(includeInactive: true)?.Text ?? throw new DriverException($"{name} has no text.");

    public bool Shows(string name) => Named(name).Any(IsInView);

    /// <summary>Whether a text in view contains this one.</summary>
    public bool ShowsText(string text) => Saying(text).Any();

    /// <summary>Waits until the object shows and, if it is a widget, has finished popping or sliding in.</summary>
    public Driver Until(string name, double seconds = 60) => Until(() => Shows(name), seconds, name).Settle(Named(name).First(IsInView));

    public Driver UntilText(string text, double seconds = 60) =>
        Until(() => ShowsText(text), seconds, $"\"{text}\"").Settle(Saying(text).First());

    /// <summary>Waits until a tap would reach the object, and taps it.</summary>
    public Driver TapWhenReady(string name, double seconds = 60) => Until(() => CanTap(name), seconds, $"{name} to take a tap").Tap(name);

    /// <summary>Writes what the window would show to a PNG file.</summary>
    public Driver Shot(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        Snapshot.Save(path);
        FailOnCrash();
        return this;
    }

    /// <summary>One line of JSON that tells what is on the screen.</summary>
    public string Dump() => JsonSerializer.Serialize(
        new
        {
            scene = Scenes.ActiveName,
            texts = Texts,
            targets = Targets.Select(target => target.Name).Distinct(),
            boxes = Boxes.Select(box => new
            {
                name = box.Name,
                text = box.Text,
                tappable = box.Tappable,
                layer = box.Layer,
                x = Math.Round(box.X),
                y = Math.Round(box.Y),
                w = Math.Round(box.W),
                h = Math.Round(box.H),
                lineHeight = box.LineHeight is { } height ? Math.Round(height, 1) : (double?)null,
            }),
            monument = MonumentArea is { } monument
                ? new { x = Math.Round(monument.X), y = Math.Round(monument.Y), w = Math.Round(monument.Width), h = Math.Round(monument.Height) }
                : null,
            window = new { w = Screen.Width, h = Screen.Height },
            workers = WorkersOnSite,
            piecesShown = PiecesShown,
            piecesTotal = PiecesTotal,
        },
        Readable);

    // Widgets first: they are the usual targets, and finding one spares the walk over every brick.
    private static IEnumerable<SceneObject> Named(string name) =>
        Widgets.Where(widget => widget.Name == name).ToList() is { Count: > 0 } widgets
            ? widgets
            : Scenes.Objects().Where(node => node.Name == name);

    private static IEnumerable<SceneObject> Saying(string text) =>
        VisibleLabels.Where(label => label.Text.Contains(text)).OrderBy(label => label.Text != text).Select(label => label.Object);

    private static bool IsInView(SceneObject node)
    {
        if (node.Find<Box>() is not { } box)
            return true;
        if (Math.Abs(Canvas.WindowTransform(node).GetDeterminant()) < 1e-6f)
            return false;

        // A box with no size of its own, such as a holder, is in view when its point is.
        var area = Canvas.WindowRect(box);
        area = Rect.Around(area.Centre, Vector2.Max(area.Size, Vector2.One)).Overlap(new Rect(0, 0, Screen.Width, Screen.Height));
        for (var at = node; at is not null; at = at.Parent)
        {
            if (at.Find<WidgetGroup>() is { Enabled: true, Opacity: <= 0 })
                return false;
            if (at.Find<ClipMask>() is { Enabled: true } mask)
                area = area.Overlap(Canvas.WindowRect(mask.Box));
        }

        return area.Width > 0 && area.Height > 0;
    }

    // Something that pulses for ever never comes to rest, hence the limit.
    private Driver Settle(SceneObject node)
    {
        for (var left = FramesPerSecond; left > 0 && node.Find<Box>() is not null && node.ActiveInHierarchy; left--)
        {
            var before = Canvas.WindowTransform(node);
            if (!Step().IsRunning || Canvas.WindowTransform(node) == before)
                break;
        }

        return this;
    }
}
