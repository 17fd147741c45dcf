namespace Strovane.Content;

public sealed partial class Scenery
{
    /// <summary>The middle of the picture on the ground, this far on the camera's side of the office.</summary>
    public Vector2 BeforeOffice(float distance)
    {
        var z = Site.Office.Z - SitePlan.OfficeSize.Y / 2 - distance;
        return new Vector2(z * MathF.Tan(Site.Monument.Viewpoint.Yaw * Maths.Deg2Rad), z);
    }

    /// <summary>The walk along the road on which the office stands, and which is left when the office has gone.</summary>
    public void Promenade(string colour) => Area(Plan.Rect(200, SitePlan.OfficeSize.Y + 1).At(0, Site.Office.Z), colour);

    /// <summary>A fountain in a round place, on a path that runs from the office's walk toward the camera.</summary>
    public void FountainWalk(Vector2 fountain, string gravel, string stone)
    {
        const float Length = 40;
        Area(Plan.Rect(2.2f, Length).At(fountain.X, Site.Office.Z - Length / 2), gravel);
        Area(Plan.Circle(3.3f).At(fountain.X, fountain.Y), gravel);
        Put(Parterres.Basin(2, stone), fountain.X, fountain.Y);
    }

    /// <summary>Strews low things about a step apart over the strip before the office, which <see cref="Scatter"/> leaves bare.</summary>
    public void StrewForeground(float from, float to, float step, Func<Action<MeshBuilder>> model)
    {
        for (var distance = from; distance <= to; distance += step)
        {
            for (var x = -Site.HalfSpan; x <= Site.HalfSpan; x += step)
            {
                var point = BeforeOffice(distance + Between(-0.3f, 0.3f) * step) + new Vector2(x + Between(-0.35f, 0.35f) * step, 0);
                Put(model(), point.X, point.Y, Between(0, 360), Between(0.75f, 1.05f));
            }
        }
    }
}
