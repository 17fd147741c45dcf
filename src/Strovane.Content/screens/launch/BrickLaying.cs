namespace Strovane.Content;

/// <summary>Lays its children one after the other, like a course of bricks, and begins again; in real time.</summary>
public sealed class BrickLaying : Component
{
    private const float BricksPerSecond = 3.5f;
    private const float DropHeight = 70;

    protected override void OnFrame()
    {
        var bricks = Object.Children;
        var laid = (float)(Time.UnscaledNow * BricksPerSecond % (bricks.Count + 1));
        for (var i = 0; i < bricks.Count; i++)
        {
            var landed = Maths.Clamp01(laid - i);
            var box = bricks[i].Get<Box>();
            box.AnchoredPosition = box.AnchoredPosition with { Y = DropHeight * (1 - landed * landed) };
            bricks[i].Get<Picture>().Color = Color.White.WithAlpha(Maths.Clamp01(landed * 3));
        }
    }
}
