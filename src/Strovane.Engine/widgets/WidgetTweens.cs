/*
 * Starts tweens on widget values such as fill, opacity, size and position. Each TweenProperty
 * pairs a read with a write of one value, and each extension method hands a property, a target and
 * an end value to Tween.To. Picture, graphic and group tweens target the component itself, while
 * box tweens are built by OfBox and target the box's object.
 */
namespace Strovane.Engine;

public static class WidgetTweens
{
    private static readonly TweenProperty Fill = TweenProperty.OfNumber<Picture>(p => p.FillAmount, (p, v) => p.FillAmount = v);
    /// <summary>
    /// Only the alpha is replaced, on the colour as it stands at that write, so a tint changed
    /// during a fade is kept.
    /// </summary>
    private static readonly TweenProperty Alpha = TweenProperty.OfNumber<Graphic>(g => g.Color.A, (g, v) => g.Color = g.Color.WithAlpha(v));
    private static readonly TweenProperty Opacity = TweenProperty.OfNumber<WidgetGroup>(g => g.Opacity, (g, v) => g.Opacity = v);

    // A box's tweens target its object, so that killing the object's tweens stops them with its other moves.
    private static readonly TweenProperty Size = OfBox(b => b.Size, (b, v) => b.Size = v);
    private static readonly TweenProperty Anchored = OfBox(b => b.AnchoredPosition, (b, v) => b.AnchoredPosition = v);
    /// <summary>
    /// Writes X alone and takes Y from the box at that moment, so a sideways and an upright move do
    /// not overwrite each other.
    /// </summary>
    private static readonly TweenProperty AnchoredX =
        OfBox(b => b.AnchoredPosition, (b, v) => b.AnchoredPosition = b.AnchoredPosition with { X = v.X });
    private static readonly TweenProperty AnchoredY =
        OfBox(b => b.AnchoredPosition, (b, v) => b.AnchoredPosition = b.AnchoredPosition with { Y = v.Y });

    public static Tween TweenFill(this Picture picture, float to, float seconds) => Tween.To(picture, Fill, to, seconds);

    public static Tween TweenFade(this Graphic graphic, float to, float seconds) => Tween.To(graphic, Alpha, to, seconds);

    public static Tween TweenFade(this WidgetGroup group, float to, float seconds) => Tween.To(group, Opacity, to, seconds);

    public static Tween TweenSize(this Box box, Vector2 to, float seconds) => Tween.To(box.Object, Size, to.AsVector4(), seconds);

    public static Tween TweenAnchoredMove(this Box box, Vector2 to, float seconds) =>
        Tween.To(box.Object, Anchored, to.AsVector4(), seconds);

    public static Tween TweenAnchoredMoveX(this Box box, float to, float seconds) => Tween.To(box.Object, AnchoredX, to, seconds);

    public static Tween TweenAnchoredMoveY(this Box box, float to, float seconds) => Tween.To(box.Object, AnchoredY, to, seconds);

    /// <summary>
    /// The box is looked up on the object at each read and write, so the target must have one.
    /// </summary>
    private static TweenProperty OfBox(Func<Box, Vector2> read, Action<Box, Vector2> write) =>
        TweenProperty.Of<SceneObject>(o => read(o.Get<Box>()).AsVector4(), (o, v) => write(o.Get<Box>(), v.AsVector2()));
}
