namespace Strovane.Content;

/// <summary>
/// Keeps the sign on a cabin as large as the rest of the interface however far the camera stands, slides it in from the edge
/// of the picture (the last lesson waits for a tap on it), and steps it aside from the other cabin's sign and from the bell by
/// the piles, which a camera far back brings close.
/// </summary>
public sealed class OfficeSign(Box sign) : Component
{
    // What the sign covers about its middle, in its own units: the power button above, the countdown's two lines below.
    private const float HalfWidth = 95;
    private const float Above = 132;
    private const float Below = 76;

    /// <summary>What it leaves between itself and another sign, or a place kept clear.</summary>
    private const float Room = 50;

    // Placed as it comes, so that its first frame is not drawn, nor tapped, where it does not stay.
    protected override void OnEnable()
    {
        Enabled<OfficeSign>.Add(this);
        Place();
    }

    protected override void OnDisable() => Enabled<OfficeSign>.Remove(this);

    protected override void OnLateFrame() => Place();

    private void Place()
    {
        var toWindow = Canvas.WindowTransform(Object);
        if (toWindow.M11 <= 0)
            return;

        Object.LocalScale *= Canvas.PixelsPerUnit / toWindow.M11;
        var middle = Canvas.FromWindow(toWindow.Translation);
        var x = middle.X;
        foreach (var other in Enabled<OfficeSign>.All)
        {
            if (other != this && other.Middle() is { } there && MathF.Abs(there.Y - middle.Y) < Above + Below
                && MathF.Abs(there.X - middle.X) < 2 * HalfWidth + Room)
                x = (there.X + middle.X) / 2 + (IsLeftOf(other, there) ? -1 : 1) * (HalfWidth + Room / 2);
        }

        var reach = (Canvas.Width - sign.Size.X) / 2;
        x = Math.Clamp(x, -reach, reach);
        foreach (var kept in Enabled<KeptClear>.All)
            x = StepAside(kept.Place, middle.Y, x, reach);
        sign.AnchoredPosition = new Vector2(x - middle.X, 0);
    }

    private Vector2? Middle()
    {
        var toWindow = Canvas.WindowTransform(Object);
        return toWindow.M11 > 0 ? Canvas.FromWindow(toWindow.Translation) : null;
    }

    private bool IsLeftOf(OfficeSign other, Vector2 there)
    {
        var here = Middle()!.Value.X;
        return here != there.X ? here < there.X : string.CompareOrdinal(Object.Parent?.Name, other.Object.Parent?.Name) < 0;
    }

    /// <summary>Where the sign's middle goes, in canvas units, to stay off this place and inside the window.</summary>
    private static float StepAside(Vector3 place, float y, float x, float reach)
    {
        if (Canvas.Project(place) is not { } pixel)
            return x;
        var seen = Canvas.FromWindow(pixel);
        if (seen.Y < y - Below - Room || seen.Y > y + Above + Room || MathF.Abs(seen.X - x) >= HalfWidth + Room)
            return x;

        var (left, right) = (seen.X - HalfWidth - Room, seen.X + HalfWidth + Room);
        var (nearer, farther) = MathF.Abs(left - x) <= MathF.Abs(right - x) ? (left, right) : (right, left);
        return Math.Clamp(MathF.Abs(nearer) <= reach ? nearer : farther, -reach, reach);
    }
}
