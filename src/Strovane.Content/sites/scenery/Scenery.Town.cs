namespace Strovane.Content;

public sealed partial class Scenery
{
    /// <summary>How tall something of this radius may be without hiding the monument from the camera that circles it.</summary>
    public float Headroom(Vector2 point, float radius)
    {
        var footprint = Site.Blueprint.Footprint;
        var orbit = Vector2.Distance(new Vector2(Site.CameraPosition.X, Site.CameraPosition.Z), footprint.Middle);
        return (footprint.DistanceTo(point) - radius) * Site.CameraPosition.Y / orbit;
    }

    /// <summary>Avenues along z and streets along x, with zebra crossings where they meet. They share three layers of ground.</summary>
    public void StreetGrid(float[] avenues, float[] streets)
    {
        const float Length = 200;
        const float Width = SitePlan.RoadWidth;
        const string Asphalt = "#7C8391";
        const string Marking = "#F4F1E6";
        var (kerb, surface, paint) = (NextLevel(), NextLevel(), NextLevel());
        var lines = avenues.Select(x => (From: new Vector2(x, -Length), To: new Vector2(x, Length)))
            .Concat(streets.Select(z => (From: new Vector2(-Length, z), To: new Vector2(Length, z))));
        foreach (var (from, to) in lines)
        {
            Strip(from, to, Width + 0.9f, "#D9D5CB", kerb);
            Strip(from, to, Width, Asphalt, surface);
            Dashes(from, to, Marking, paint);
        }

        foreach (var crossing in avenues.SelectMany(x => streets.Select(z => new Vector3(x, paint, z))))
        {
            Flat.Paint(Marking).At(crossing, corner => corner.Around(4, zebra => zebra
                .Row(5, new Vector3(0.7f, 0, 0), stripe => stripe.Plane(new Vector3(-1.4f, 0, Width / 2 + 1), new Vector2(0.38f, 1.4f)))));
        }

        _taken.Add((point, radius) => avenues.Any(x => MathF.Abs(point.X - x) < Width / 2 + radius));
        _taken.Add((point, radius) => streets.Any(z => MathF.Abs(point.Y - z) < Width / 2 + radius));
    }

    /// <summary>Builds on each free plot of a grid. The model is given the plot's <see cref="Headroom"/>.</summary>
    public void Plots(Rect area, Vector2 plot, Func<float, Action<MeshBuilder>> model)
    {
        var radius = MathF.Min(plot.X, plot.Y) * 0.4f;
        for (var z = area.Min.Y + plot.Y / 2; z < area.Min.Y + area.Size.Y; z += plot.Y)
        {
            for (var x = area.Min.X + plot.X / 2; x < area.Min.X + area.Size.X; x += plot.X)
            {
                var point = new Vector2(x, z);
                if (!_taken.Exists(isTaken => isTaken(point, radius)))
                    Put(model(Headroom(point, radius)), x, z, radius: radius);
            }
        }
    }
}
