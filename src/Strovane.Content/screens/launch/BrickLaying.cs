namespace Strovane.Content;

/// <summary>Lays its children one after the other, like a course of bricks, and begins again; in real time.</summary>
public sealed class BrickLaying : Component
{
    // About one course to a launch: a bar that empties again looks as if the loading had started over.
    private const float BricksPerSecond = 1.15f;
    private const float DropHeight = 70;
    private const float DropSpeed = 3;

    private double _start;

    protected override void OnEnable() => _start = Time.UnscaledNow;

    protected override void OnFrame()
    {
        var bricks = Object.Children;
        var laid = (float)((Time.UnscaledNow - _start) * BricksPerSecond % (bricks.Count + 3));
        for (var i = 0; i < bricks.Count; i++)
        {
            var landed = Maths.Clamp01((laid - i) * DropSpeed);
            var box = bricks[i].Get<Box>();
            box.AnchoredPosition = box.AnchoredPosition with { Y = DropHeight * (1 - landed * landed) };
            bricks[i].Get<Picture>().Color = Color.White.WithAlpha(Maths.Clamp01(landed * 3));
        }
    }
}
