namespace Strovane.Tools;

// Where things are on the screen, for the checks that hold every screen to the window it is shown in.
public sealed partial class Driver
{
    private static readonly TextLayout Letters = new();

    /// <summary>Every text in view, every widget that a tap would reach, and every drawn part, each with its box.</summary>
    public IEnumerable<ScreenBox> Boxes =>
        VisibleLabels.Select(TextBox)
            .Concat(Targets.Where(target => target.Find<Box>() is not null).Select(TargetBox))
            .Concat(DrawnParts.Select(DrawnBox));

    /// <summary>Every picture in view but those that fill the window, each with its box: what may lie over a text.</summary>
    public IEnumerable<ScreenBox> Pictures => Widgets
        .Where(widget => widget.Find<Picture>() is { Enabled: true, Color.A: > 0, FillsWindow: false } && IsInView(widget))
        .Select(DrawnBox);

    /// <summary>
    /// The drawings that read only whole, as a text does: the foreman, the bubbles that he and the managers speak in, which
    /// are known by their tails, and a lesson's hand and ring.
    /// </summary>
    private static IEnumerable<SceneObject> DrawnParts =>
        Widgets.Where(widget => widget.Find<Picture>() is { Enabled: true, Color.A: > 0 } picture && IsInView(widget)
            && (IsCharacter(picture.Sprite) || IsBubble(widget) || picture.Sprite == Art.Hand || picture.Sprite == Art.Ring));

    /// <summary>The foreman and his words, in view over a lesson: what must cover neither its target nor what it speaks of.</summary>
    public static IEnumerable<ScreenBox> Speakers => Widgets
        .Where(widget => widget.Find<Picture>() is { Enabled: true, Color.A: > 0 } picture && IsInView(widget)
            && (IsCharacter(picture.Sprite) || IsBubble(widget)) && widget.FindInParents<Canvas>() is { SortOrder: >= Kit.LessonOrder })
        .Select(DrawnBox);

    /// <summary>The shown part round each target that a lesson in view points at, in the check's pixels.</summary>
    public static IEnumerable<(SceneObject Lesson, Rect Area)> LessonTargets => Scenes.FindAll<PointerHole>()
        .Where(hole => hole.Object.ActiveInHierarchy && hole.Outline is not null)
        .Select(hole => (hole.Object, FromEngine(hole.Outline!.Value)));

    private static Rect FromEngine(Rect area) => area with { Y = Screen.Size.Y - area.Max.Y };

    private static bool IsBubble(SceneObject widget) => widget.Children.Any(child => child.Find<Picture>()?.Sprite == Art.BubbleTail);

    /// <summary>The box on screen of the monument as it will stand when finished; nothing away from the site.</summary>
    public Rect? MonumentArea
    {
        get
        {
            if (!IsOnSite || Camera.Main is null)
                return null;

            var points = Pieces.Select(piece => Canvas.Project(piece.Object.Position)).OfType<Vector2>().ToList();
            if (points.Count == 0)
                return null;

            var (low, high) = (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
            return new Rect(low.X, Screen.Size.Y - high.Y, high.X - low.X, high.Y - low.Y);
        }
    }

    private static ScreenBox TextBox(Label label)
    {
        Letters.Fit(label);
        var size = new Vector2(Letters.Lines.Max(line => line.Width), 1 + (Letters.Lines.Count - 1) * Typeface.LineHeight) * Letters.FontSize;
        var room = label.Box.Rect;
        var min = room.Min + (room.Size - size) * label.Alignment;
        var toWindow = Canvas.WindowTransform(label.Object);
        var area = Rect.Between(
            Vector2.Min(Vector2.Transform(min, toWindow), Vector2.Transform(min + size, toWindow)),
            Vector2.Max(Vector2.Transform(min, toWindow), Vector2.Transform(min + size, toWindow)));
        var pixelsPerUnit = MathF.Sqrt(Math.Abs(toWindow.GetDeterminant()));
        var target = label.Object.FindInParents<Control>()?.Object;
        return ScreenBox.From(
            label.Object, NameOf(label.Object), label.Text, target is not null && CanTapNow(target), LayerOf(label.Object), WithinMasks(label.Object, area),
            Letters.FontSize * pixelsPerUnit);
    }

    private ScreenBox TargetBox(SceneObject target) =>
        ScreenBox.From(target, NameOf(target), null, true, LayerOf(target), WithinMasks(target, Canvas.WindowRect(target.Get<Box>())), null);

    private static ScreenBox DrawnBox(SceneObject part) =>
        ScreenBox.From(part, NameOf(part), null, false, LayerOf(part), WithinMasks(part, Canvas.WindowRect(part.Get<Box>())), null);

    private static bool IsCharacter(Sprite? drawing) => drawing == Art.Foreman || drawing == Art.ForemanMedallion;

    private static bool CanTapNow(SceneObject target) => target.Find<Control>() is { IsUsable: true } && HitTest.At(
        Canvas.WindowRect(target.Get<Box>()).Centre)?.IsWithin(target) == true;

    // A scrolled list hides part of a row on purpose; what counts is the part in view.
    private static Rect WithinMasks(SceneObject node, Rect area)
    {
        for (var at = node.Parent; at is not null; at = at.Parent)
        {
            if (at.Find<ClipMask>() is { Enabled: true } mask)
                area = area.Overlap(Canvas.WindowRect(mask.Box));
        }

        return area;
    }

    private static string LayerOf(SceneObject node)
    {
        if (node.Find<Canvas>() is { InWorld: true } || node.FindInParents<Canvas>() is { InWorld: true })
            return ScreenBox.World;
        for (var at = node; at is not null; at = at.Parent)
        {
            if (at.Find<Picture>() is { FillsWindow: true })
                return ScreenBox.PopUp;
        }

        return ScreenBox.Hud;
    }

    // The kit's parts are named after their kind until a field names them; the nearest named holder tells more.
    private static string NameOf(SceneObject node)
    {
        for (var at = node; at is not null; at = at.Parent)
        {
            if (!at.Name.StartsWith('~'))
                return at == node ? at.Name : $"{at.Name}/{node.Name.TrimStart('~')}";
        }

        return node.Name;
    }
}
