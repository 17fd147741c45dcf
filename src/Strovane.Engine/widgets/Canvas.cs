namespace Strovane.Engine;

/// <summary>
/// The root of a tree of widgets, drawn in the order of the hierarchy. A screen canvas covers the whole window, with its origin
/// in the middle: its shape is the window's, and its unit is chosen so that the smaller of its sides is never under
/// <see cref="MinWidth"/> or <see cref="MinHeight"/> units. A canvas inside another lifts its part of the tree to a sort
/// order of its own.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>The narrowest a screen canvas gets in a tall window, unless the window is too narrow for its text at that width.</summary>
    public const float MinWidth = 960;

    /// <summary>The narrowest a screen canvas ever gets, in the narrowest window that keeps its text 16 pixels high.</summary>
    public const float NarrowestWidth = 750;

    /// <summary>The lowest a screen canvas gets, in a wide window. The smallest text, 30 units, is 16 pixels at 720.</summary>
    public const float MinHeight = 1350;

    /// <summary>The smallest text that screens use, in units.</summary>
    public const float SmallestText = 30;

    public static float PixelsPerUnit => UnitFor(Screen.Size);

    /// <summary>
    /// The size of one unit in a window of this size, in pixels. A window narrower than <see cref="MinWidth"/> at the scale of its
    /// height narrows the canvas instead, down to where the smallest text is still <see cref="SmallestLine"/> pixels high.
    /// </summary>
    public static float UnitFor(Vector2 window) =>
        Math.Min(window.Y / MinHeight, Math.Max(window.X / MinWidth, SmallestLine(window) / SmallestText));

    /// <summary>The smallest line of text, in pixels, that a window of this size may show: 16 in one 720 or more pixels high.</summary>
    public static float SmallestLine(Vector2 window) => window.Y >= 720 ? 16 : 12;

    /// <summary>The size of every screen canvas, which is the window's in canvas units.</summary>
    public static Vector2 Size => Screen.Size / PixelsPerUnit;

    public static float Width => Size.X;

    public static float Height => Size.Y;

    /// <summary>The whole window, in window pixels.</summary>
    public static Rect Window => new(0, 0, Screen.Size.X, Screen.Size.Y);

    /// <summary>
    /// Narrower than a tall canvas gets in a window wide enough for its text at the usual width: the HUD's rows make room there.
    /// </summary>
    public static bool IsNarrow => !IsWide && Width < MinWidth - 1;

    /// <summary>Wider than tall: the HUD spreads along the edges and the upgrade panel stands at the side.</summary>
    public static bool IsWide => Screen.Size.X > Screen.Size.Y;

    /// <summary>The canvases in view, lowest first. Those in the world lie beneath those on the screen.</summary>
    public static IReadOnlyList<Canvas> Shown => Interface.Current.SortedCanvases();

    public int SortOrder { get; set; }

    /// <summary>Stands at its object's place in the 3D scene, facing the camera.</summary>
    public bool InWorld { get; init; }

    /// <summary>The length of one canvas unit in the 3D scene, for a canvas in the world.</summary>
    public float UnitSize { get; init; } = 0.01f;

    private static Vector2 WindowCentre => Screen.Size / 2;

    public static Vector2 ToWindow(Vector2 canvasPoint) => WindowCentre + canvasPoint * PixelsPerUnit;

    public static Vector2 FromWindow(Vector2 pixel) => (pixel - WindowCentre) / PixelsPerUnit;

    /// <summary>The window pixel that shows a point of the 3D scene; nothing when it is behind the camera.</summary>
    public static Vector2? Project(Vector3 worldPoint)
    {
        if (Camera.Main is not { } camera)
            return null;

        var point = camera.WorldToScreenPoint(worldPoint);
        return point.Z > 0 ? new Vector2(point.X, point.Y) : null;
    }

    /// <summary>From an object's own space to window pixels. It is all zeros for an object that no canvas shows.</summary>
    public static Matrix3x2 WindowTransform(SceneObject widget)
    {
        var canvas = widget.Find<Canvas>();
        if (canvas is { InWorld: true })
            return canvas.WorldTransform();
        if (widget.Parent is { } parent && parent.FindInParents<Canvas>() is not null)
            return LocalTransform(widget) * WindowTransform(parent);

        var toWindow = Matrix3x2.CreateScale(PixelsPerUnit) with { Translation = WindowCentre };
        return canvas is null ? default : LocalTransform(widget) * toWindow;
    }

    /// <summary>From an object's own space to its parent's, flattened onto the canvas.</summary>
    public static Matrix3x2 LocalTransform(SceneObject widget)
    {
        var scale = widget.LocalScale;
        var turn = widget.LocalRotation;
        var transform = Matrix3x2.CreateScale(scale.X, scale.Y);

        // A turn out of the canvas's plane is a rule making the widget face the camera, which it does already.
        if (turn.Z != 0 && Math.Abs(turn.X) + Math.Abs(turn.Y) < 0.001f)
            transform *= Matrix3x2.CreateRotation(2 * MathF.Atan2(turn.Z, turn.W));
        transform.Translation = new Vector2(widget.LocalPosition.X, widget.LocalPosition.Y);
        return transform;
    }

    /// <summary>The window pixels that a box covers.</summary>
    public static Rect WindowRect(Box box)
    {
        var transform = WindowTransform(box.Object);
        var one = Vector2.Transform(box.Rect.Min, transform);
        var other = Vector2.Transform(box.Rect.Max, transform);
        return Rect.Between(Vector2.Min(one, other), Vector2.Max(one, other));
    }

    /// <summary>Whether this canvas's box is its own, to be kept the window's size.</summary>
    internal bool CoversWindow { get; private set; }

    internal override void OnAttach()
    {
        if (InWorld || Object.Find<Box>() is not null)
            return;

        Object.Add(new Box(Width, Height));
        CoversWindow = true;
    }

    /// <summary>Follows the window: the HUD's anchors then bring it to the new edges.</summary>
    internal void FitWindow()
    {
        if (CoversWindow)
            Object.Get<Box>().Size = Size;
    }

    protected override void OnEnable()
    {
        FitWindow();
        Interface.Current.Canvases.Add(this);
    }

    protected override void OnDisable() => Interface.Current.Canvases.Remove(this);

    private Matrix3x2 WorldTransform()
    {
        if (Camera.Main is not { } camera || Project(Object.Position) is not { } origin)
            return default;

        var pixels = Vector2.Distance(Project(Object.Position + camera.Object.Up) ?? origin, origin) * UnitSize;
        var scale = Object.WorldScale;
        return Matrix3x2.CreateScale(Math.Abs(scale.X) * pixels, Math.Abs(scale.Y) * pixels) with { Translation = origin };
    }
}
