namespace Strovane.Content;

// What leans against a sloping wall.
public sealed partial class Masonry
{
    /// <summary>A strip facing the front that leans back as it rises from the middle of its foot: a buttress, a raised panel.</summary>
    public void LeaningStrip(Vector3 foot, float width, float height, float lean, Pattern pattern)
    {
        var line = Plan.Line(new(foot.X - width / 2, foot.Z), new(foot.X + width / 2, foot.Z));
        Taper(line, line.At(0, lean), foot.Y, height, pattern);
    }

    /// <summary>
    /// The wall on the right of a flight that climbs toward +z. At the bottom and at the top it runs between two values of z,
    /// so its front edge makes one smooth ramp.
    /// </summary>
    public void StairCheek(float x, (float From, float To) bottom, (float From, float To) top, float y, float height, Pattern pattern) =>
        Taper(Plan.Line(new(x, bottom.From), new(x, bottom.To)), Plan.Line(new(x, top.From), new(x, top.To)), y, height, pattern);
}
