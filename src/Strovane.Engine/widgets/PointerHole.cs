namespace Strovane.Engine;

/// <summary>Lets the pointer through the blocker on its object wherever a target lies: a lesson allows just the tap it asks for.</summary>
public sealed class PointerHole : Component
{
    /// <summary>A widget, or an object of the 3D scene.</summary>
    public SceneObject? Target { get; set; }

    /// <summary>A larger part round the target that is left bright, though not open to the pointer: the panel being taught.</summary>
    public SceneObject? Lit { get; set; }

    /// <summary>The bright part in window pixels; nothing when there is none, or while it is hidden.</summary>
    public Rect? LitArea => Lit is { ActiveInHierarchy: true } lit && lit.Find<Box>() is { } box ? Canvas.WindowRect(box) : null;

    /// <summary>Half the side of the opening, in canvas units, round a target that has no box.</summary>
    public float Radius { get; set; } = 150;

    /// <summary>The opening grown round the parts of its target that stand out of it, such as a button's caption: what is shown.</summary>
    public Rect? Outline => Opening is { } opening && Target?.Find<Box>() is not null ? Enclosing(opening, Target) : Opening;

    private static Rect Enclosing(Rect area, SceneObject widget)
    {
        foreach (var child in widget.Children)
        {
            if (!child.ActiveSelf || child.Find<Box>() is not { } box)
                continue;
            var part = Canvas.WindowRect(box);
            if (part.Width > 0 && part.Height > 0)
                area = Rect.Between(Vector2.Min(area.Min, part.Min), Vector2.Max(area.Max, part.Max));
            area = Enclosing(area, child);
        }

        return area;
    }

    /// <summary>The opening in window pixels, or nothing while there is no target.</summary>
    public Rect? Opening
    {
        get
        {
            if (Target is null)
                return null;
            if (Target.Find<Box>() is { } box)
                return Canvas.WindowRect(box);
            if (Canvas.Project(Target.Position) is not { } centre)
                return null;

            var reach = new Vector2(Radius * Canvas.PixelsPerUnit);
            return Rect.Between(centre - reach, centre + reach);
        }
    }
}
