namespace Strovane.Tools;

// Points are window pixels, y up.
public sealed partial class Driver
{
    // Where on a target to try, as fractions of its size: a badge or a worker may cover the middle.
    private static readonly Vector2[] Aims =
        [new(0.5f), new(0.25f), new(0.75f), new(0.25f, 0.75f), new(0.75f, 0.25f), new(0.05f), new(0.95f)];

    /// <summary>Taps the object of that name: a widget, scrolled into view if need be, or something with a collider.</summary>
    public Driver Tap(string name) => TapFirst(Named(name), name);

    /// <summary>Taps where the text shows.</summary>
    public Driver TapText(string text) => TapFirst(Saying(text), $"\"{text}\"");

    public Driver Tap(Component target) => Tap(target.Object);

    public Driver Tap(SceneObject target) => TapFirst(target.ActiveInHierarchy ? [target] : [], target.Name);

    public Driver Tap(float x, float y) => Tap(new Vector2(x, y));

    public Driver Tap(Vector2 point) => Press(point).Release();

    public Driver Press(Vector2 point)
    {
        Runtime.Input.MovePointer(point);
        Runtime.Input.Press();
        return Step();
    }

    public Driver MovePointer(Vector2 point)
    {
        Runtime.Input.MovePointer(point);
        return Step();
    }

    public Driver Release()
    {
        Runtime.Input.Release();
        return Step();
    }

    public Driver Drag(Vector2 from, Vector2 to, double seconds = 0.2)
    {
        Press(from);
        var frames = Math.Max(1, (int)(seconds * FramesPerSecond));
        for (var i = 1; i <= frames; i++)
            MovePointer(Vector2.Lerp(from, to, (float)i / frames));
        return Release();
    }

    public Driver Wheel(Vector2 point, float notches)
    {
        Runtime.Input.TurnWheel(notches);
        return MovePointer(point);
    }

    /// <summary>Whether a tap would reach a usable object of that name as things stand.</summary>
    public bool CanTap(string name) => Named(name).Any(CanTap);

    public bool CanTap(SceneObject target) =>
        target.ActiveInHierarchy && PointOn(target) is { } point && HitTest.At(point)?.Find<Control>() is not { IsUsable: false };

    /// <summary>A point at which a tap reaches the object, or nothing when it is covered or out of view.</summary>
    public Vector2? PointOn(SceneObject target)
    {
        var window = new Rect(0, 0, Screen.Width, Screen.Height);
        foreach (var point in PointsToTry(target))
        {
            if (window.Contains(point) && Reaches(point, target))
                return point;
        }

        return null;
    }

    private static IEnumerable<Vector2> PointsToTry(SceneObject target)
    {
        foreach (var aim in Aims)
        {
            if (target.Find<Box>() is { } box)
            {
                yield return Canvas.WindowRect(box).At(aim);
                continue;
            }

            foreach (var collider in target.InChildren<Collider>().Where(collider => !collider.IsTrigger))
            {
                var offset = new Vector3(aim - new Vector2(0.5f), 0) * collider.Size;
                if (Canvas.Project(collider.Object.TransformPoint(collider.Centre + offset)) is { } point)
                    yield return point;
            }
        }
    }

    private static bool Reaches(Vector2 point, SceneObject target)
    {
        var hit = HitTest.At(point);
        if (target.Find<Box>() is null)
            return hit is null && Physics.TapTarget(point)?.Object.IsWithin(target) == true;
        if (target.Find<Control>() is not null)
            return hit == target;

        // A label stands for the button it lies on, and a holder for the button in it.
        return hit is not null && (hit == target || (hit.Find<Control>() is not null && (hit.IsWithin(target) || target.IsWithin(hit))));
    }

    private Driver TapFirst(IEnumerable<SceneObject> candidates, string what)
    {
        var targets = candidates.ToList();
        if (targets.Count == 0)
            throw new DriverException($"{what} is not showing. {Dump()}");

        foreach (var target in targets)
        {
            if (PointOn(target) is { } point)
                return Tap(point);
        }

        foreach (var target in targets)
        {
            if (target.Find<Box>() is not { } box || target.Parent?.FindInParents<ScrollView>() is not { } view)
                continue;
            view.ScrollTo(box);
            if (PointOn(target) is { } point)
                return Tap(point);
        }

        var taker = PointsToTry(targets[0]).Select(point => HitTest.At(point) ?? Physics.TapTarget(point)?.Object).FirstOrDefault();
        throw new DriverException($"A tap on {what} would go to {taker?.ToString() ?? "nothing"}.");
    }
}
