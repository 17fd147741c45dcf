namespace Strovane.Content;

// A paved court inside a red wall, in a park of old cypresses, with lotus ponds before it and the Western Hills behind.
public sealed partial class TempleOfHeaven
{
    private const float CourtHalf = 24;
    private const float CourtBack = 26;
    private const string WallRed = "#C9695A";
    private const string RoofBlue = "#6480B8";

    public override void DescribeSetting(Scenery s)
    {
        s.YardColour = "#D8C8A8";
        s.Road = ("#BFA784", "#E6DCC5", null);
        s.Ground("#8FBF6E", "#86B766");
        s.Paving(Plan.Rect(2 * CourtHalf, CourtBack - s.Front).At(0, (CourtBack + s.Front) / 2), "#B5A998", 1.6f);
        s.Area(Plan.Rect(5, 60).At(0, CourtBack + 30), "#B5A998");
        s.Put(CourtWall(2 * CourtHalf), 0, CourtBack);
        s.Put(SideHall(9), 0, CourtBack + 3, radius: 6);
        foreach (var side in new[] { -1, 1 })
        {
            s.Put(CourtWall(CourtBack + 10), side * CourtHalf, (CourtBack - 10) / 2, yaw: 90);
            s.Put(SideHall(11), side * (CourtHalf + 3), 3, yaw: 90, radius: 6);
        }

        LotusPonds(s);
        s.Hills(z: 84, radius: 19, tallest: 9, "#86AE96");
        s.Scatter(90, new Rect(-30, CourtBack + 2, 70, 42), 1.3f, () => ParkTree(s));
        s.Scatter(70, new Rect(-65, -45, 135, 100), 1.4f, () => ParkTree(s));
    }

    private static Action<MeshBuilder> ParkTree(Scenery s) =>
        s.OneOf(Flora.Fir("#568F68"), Flora.Fir("#649B6A"), Flora.UmbrellaPine(), Flora.RoundTree("#EDB2C8"), Flora.RoundTree("#78AE62"));

    private static void LotusPonds(Scenery s)
    {
        var (x, z) = (s.Site.Office.X - 0.6f, s.Site.Office.Z - 9);
        s.Paving(Plan.Rect(64, 4.8f).At(0, s.Site.Office.Z), "#CFC3AE");
        s.Area(Plan.Ellipse(14.6f, 5.4f).At(x, z), "#DDD0B4");
        s.Water(Plan.Ellipse(14, 4.9f).At(x, z), "#58B4C4");
        s.Area(Plan.Rect(2.6f, 44).At(x, z - 15), "#E6E1D5");
        s.Put(Causeway, x, z);
        for (var i = 0; i < 30; i++)
        {
            var at = Plan.Bearing(s.Between(25, 155)) * new Vector2(i % 2 == 0 ? 12.5f : -12.5f, 4.4f) * s.Between(0.45f, 1);
            s.Put(Lotus(isInFlower: i % 3 != 0), x + at.X, z + at.Y, s.Between(0, 360), s.Between(0.8f, 1.2f));
        }

        s.Scatter(16, new Rect(x - 14, z - 16, 28, 11), 0.9f, () => s.OneOf(Flora.Bush(), Flora.Bush("#E6A3BE"), Flora.Rock("#BDBAB4")));
    }

    private static void Causeway(MeshBuilder m) => m.Paint("#F6F3EA").MirrorX(side => side
        .Box(new(1.3f, 0.5f, 0), new(0.14f, 0.14f, 10)).Block(new(1.3f, 0, 0), new(0.3f, 0.2f, 10))
        .Row(9, new(0, 0, 1.25f), post => post.Block(new(1.3f, 0, -5), new(0.24f, 0.8f, 0.24f))));

    private static Action<MeshBuilder> Lotus(bool isInFlower) => m =>
    {
        m.Paint("#6DB862").Disc(new(0, 0.02f, 0), 0.55f, 8).Paint("#82C66E").Disc(new(0.75f, 0.04f, 0.3f), 0.38f, 7);
        if (isInFlower)
            m.Paint("#F7A8C8").Faceted().Frustum(default, 0.1f, 0.32f, 0.3f, 6).Paint("#FFE9F1").Cone(new(0, 0.3f, 0), 0.2f, 0.25f, 5);
    };

    private static Action<MeshBuilder> CourtWall(float length) => m => m
        .Paint(WallRed).Block(default, new(length, 1.6f, 0.6f))
        .Paint("#7FA88C").Gable(new(0, 1.6f, 0), new(length + 0.6f, 0.45f, 1.2f), ridgeAlongX: true);

    private static Action<MeshBuilder> SideHall(float width) => m => m
        .Paint("#E6E1D5").Block(default, new(width + 1, 0.4f, 4.4f))
        .Paint(WallRed).Block(default, new(width, 2.5f, 3.4f))
        .Paint("#94483F").Row(5, new(width / 5, 0, 0), door => door.Block(new(-width * 0.4f, 0.4f, 0), new(width / 8, 1.6f, 3.5f)))
        .Paint("#62A9A4").Block(new(0, 2.3f, 0), new(width + 0.2f, 0.45f, 3.6f))
        .Paint(RoofBlue).Taper(new(0, 2.75f, 0), new(width + 1.8f, 5.2f), new(width - 0.8f, 2.4f), 0.65f)
        .Taper(new(0, 3.4f, 0), new(width - 0.8f, 2.4f), new(width - 1.8f, 0.2f), 1)
        .MirrorX(end => end.Block(new(width / 2 - 1, 4.3f, 0), new(0.3f, 0.5f, 0.24f)));
}
