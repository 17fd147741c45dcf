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
        var shown = Enabled<HudSized>.All.Where(one => one == this || one.Tag.Object.ActiveInHierarchy)
            .Select(one => (Sign: one, Middle: one.Middle()))
            .Where(one => one.Middle is not null)
            .Select(one => new Spot(one.Sign, one.Middle!.Value, one.Sign.Tag.Size))
            .OrderBy(one => one.Middle.X).ThenBy(one => one.Sign.Object.SiblingIndex)
            .ToList();
        var mine = shown.Find(one => one.Sign == this)!;
        tag.AnchoredPosition = new Vector2(Row.Spread(shown).Single(row => row.Holds(mine)).PlaceOf(mine) - mine.Middle.X, 0);
    }

    private Vector2? Middle()
    {
        var toWindow = Canvas.WindowTransform(Object);
        return toWindow.M11 > 0 ? Canvas.FromWindow(toWindow.Translation) : null;
    }

    private sealed record Spot(HudSized Sign, Vector2 Middle, Vector2 Size);

    /// <summary>Countdowns that would touch, stood side by side in their order about the middle of where they belong.</summary>
    private sealed class Row(List<Spot> spots)
    {
        private List<Spot> Spots => spots;

        private float Width => spots.Sum(spot => spot.Size.X) + (spots.Count - 1) * Room;

        private float Left => spots.Average(spot => spot.Middle.X) - Width / 2;

        public bool Holds(Spot spot) => spots.Contains(spot);

        public float PlaceOf(Spot spot)
        {
            var x = Left;
            foreach (var before in spots.TakeWhile(one => one != spot))
                x += before.Size.X + Room;
            return x + spot.Size.X / 2;
        }

        /// <summary>Joins rows until no countdown of one comes within the room of one of another.</summary>
        public static List<Row> Spread(List<Spot> spots)
        {
            var rows = spots.Select(spot => new Row([spot])).ToList();
            while (rows.SelectMany((one, i) => rows.Skip(i + 1).Where(one.Touches).Select(other => (one, other))).FirstOrDefault() is ({ } a, { } b))
            {
                rows.Remove(b);
                rows[rows.IndexOf(a)] = new Row([.. a.Spots.Concat(b.Spots).OrderBy(spots.IndexOf)]);
            }

            return rows;
        }

        private bool Touches(Row other) =>
            spots.Any(one => other.Spots.Any(two =>
                MathF.Abs(PlaceOf(one) - other.PlaceOf(two)) < (one.Size.X + two.Size.X) / 2 + Room
                && MathF.Abs(one.Middle.Y - two.Middle.Y) < (one.Size.Y + two.Size.Y) / 2 + Room));
    }
}
