namespace Strovane.Content;

/// <summary>
/// Keeps a countdown over the scene as large on screen as the rest of the interface, however far the camera stands, so that
/// its text is never under the smallest size; and steps it aside from others that a camera far back brings close to it.
/// </summary>
public sealed class HudSized(Box tag) : Component
{
    private Box Tag => tag;

    /// <summary>What it leaves between itself and another.</summary>
    private const float Room = 16;

    // Sized as it comes, so that its first frame is not drawn at another size.
    protected override void OnEnable()
    {
        Enabled<HudSized>.Add(this);
        Place();
    }

    protected override void OnDisable() => Enabled<HudSized>.Remove(this);

    protected override void OnLateFrame() => Place();

    private void Place()
    {
        var toWindow = Canvas.WindowTransform(Object);
        if (toWindow.M11 <= 0)
            return;

        Object.LocalScale *= Canvas.PixelsPerUnit / toWindow.M11;
        var mine = Spread(this);
        tag.AnchoredPosition = new Vector2(Spots[mine].Place - Spots[mine].Middle.X, 0);
    }

    // Scratch for the countdowns in view, used afresh by each in every frame: the site shows only a few, and a frame allocates nothing.
    private static readonly List<Spot> Spots = [];

    /// <summary>Stands the countdowns in view that would touch side by side, in their order about the middle of where they belong.</summary>
    /// <returns>Where the asking countdown is among <see cref="Spots"/>.</returns>
    private static int Spread(HudSized asking)
    {
        Spots.Clear();
        var all = Enabled<HudSized>.All;
        for (var n = 0; n < all.Count; n++)
        {
            var one = all[n];
            if ((one == asking || one.Tag.Object.ActiveInHierarchy) && one.Middle() is { } middle)
            {
                var spot = new Spot(one, middle, one.Tag.Size, Spots.Count);
                var at = Spots.Count;
                while (at > 0 && spot.ComesBefore(Spots[at - 1]))
                    at--;
                Spots.Insert(at, spot);
            }
        }

        for (var i = 0; i < Spots.Count; i++)
            Spots[i] = Spots[i] with { Row = i };
        Arrange();
        while (FirstTouching() is var (a, b) && a >= 0)
        {
            for (var i = 0; i < Spots.Count; i++)
            {
                if (Spots[i].Row == b)
                    Spots[i] = Spots[i] with { Row = a };
            }

            Arrange();
        }

        for (var i = 0; i < Spots.Count; i++)
        {
            if (Spots[i].Sign == asking)
                return i;
        }

        throw new InvalidOperationException("A countdown that is placed is in view.");
    }

    /// <summary>Lays each row out from its left, the row centred on the mean of its countdowns' middles.</summary>
    private static void Arrange()
    {
        for (var row = 0; row < Spots.Count; row++)
        {
            float width = 0, middles = 0;
            var count = 0;
            foreach (var spot in Spots)
            {
                if (spot.Row != row)
                    continue;
                width += spot.Size.X + (count > 0 ? Room : 0);
                middles += spot.Middle.X;
                count++;
            }

            if (count == 0)
                continue;
            var x = middles / count - width / 2;
            for (var i = 0; i < Spots.Count; i++)
            {
                if (Spots[i].Row != row)
                    continue;
                Spots[i] = Spots[i] with { Place = x + Spots[i].Size.X / 2 };
                x += Spots[i].Size.X + Room;
            }
        }
    }

    /// <summary>Two rows of which a countdown of one comes within the room of one of the other; (-1, -1) when none do.</summary>
    private static (int, int) FirstTouching()
    {
        foreach (var one in Spots)
        {
            foreach (var two in Spots)
            {
                if (one.Row < two.Row
                    && MathF.Abs(one.Place - two.Place) < (one.Size.X + two.Size.X) / 2 + Room
                    && MathF.Abs(one.Middle.Y - two.Middle.Y) < (one.Size.Y + two.Size.Y) / 2 + Room)
                    return (one.Row, two.Row);
            }
        }

        return (-1, -1);
    }

    private Vector2? Middle()
    {
        var toWindow = Canvas.WindowTransform(Object);
        return toWindow.M11 > 0 ? Canvas.FromWindow(toWindow.Translation) : null;
    }

    /// <summary>A countdown in view: where it belongs, its size, the row it stands in and its place along it.</summary>
    private readonly record struct Spot(HudSized Sign, Vector2 Middle, Vector2 Size, int Row, float Place = 0)
    {
        public bool ComesBefore(Spot other) =>
            Middle.X < other.Middle.X || (Middle.X == other.Middle.X && Sign.Object.SiblingIndex < other.Sign.Object.SiblingIndex);
    }
}
