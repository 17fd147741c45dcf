namespace Strovane.Content;

public sealed partial class Masonry
{
    /// <summary>A dome too small for bricks, laid as a few whole rings.</summary>
    public void SmallDome(Vector3 foot, float radius, float height, Stone stone, int rings = 4) =>
        With(new Bond(radius * 2, height / (rings - 0.5f), radius), () =>
            Dome(Plan.Circle(radius).At(foot.X, foot.Z), foot.Y, height, stone));

    /// <summary>One round piece that widens or narrows: a corbel, a collar, a cap.</summary>
    public void Collar(Vector3 foot, float bottomRadius, float topRadius, float height, Stone stone) =>
        Column(foot, bottomRadius, height, stone, taper: topRadius / bottomRadius, drums: 1);

    /// <summary>A spike threaded through two balls, for the crown of a dome.</summary>
    public void BeadedSpike(Vector3 foot, float height, Stone stone)
    {
        Collar(foot - new Vector3(0, 0.1f, 0), 0.05f + height * 0.04f, 0.03f, height + 0.1f, stone);
        Ball(foot + new Vector3(0, height * 0.16f, 0), new Vector3(height * 0.17f), stone);
        Ball(foot + new Vector3(0, height * 0.48f, 0), new Vector3(height * 0.11f), stone);
    }
}
