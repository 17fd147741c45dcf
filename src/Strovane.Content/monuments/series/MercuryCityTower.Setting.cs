namespace Strovane.Content;

public sealed partial class MercuryCityTower
{
    private const float RiverZ = 19;
    private const float RiverWidth = 10;
    private const string Gilding = "#FFC531";

    public override void DescribeSetting(Scenery s)
    {
        s.YardColour = "#CFC6B4";
        s.Ground("#8FBE72", "#87B66A");
        s.Area(Plan.Rect(1200, 580).At(0, RiverZ + 283), "#B9C9B0", keepsClear: false);
        s.Water(Plan.Rect(1200, RiverWidth).At(0, RiverZ), "#58A9D6");
        s.Paving(Plan.Rect(28, 24), "#DDD8CD", stoneSize: 2);
        s.Street(new(-200, RiverZ + 8.2f), new(200, RiverZ + 8.2f));
        s.Put(Downtown.TourBoat("#F6F3EC"), 14, RiverZ);
        s.Put(Downtown.TourBoat("#C8645A"), -12, RiverZ + 1.5f, yaw: 180);
        s.Plots(new Rect(-63, RiverZ + 13, 153, 44), new Vector2(9, 11), room => Downtown.GlassTower(
            s.OneOf("#7FAACB", "#86B9C0", "#93A6C6", "#6F9BC0"),
            s.Between(4, 5.6f),
            MathF.Min(room, s.Between(7, 19)),
            twist: s.OneOf(0, 0, 0, 8)));
        s.Plots(new Rect(-54, -78, 108, 11), new Vector2(9, 11), _ => Downtown.GlassTower("#8FB2CC", 5, s.Between(4, 9)));
        s.Scatter(30, new Rect(-56, -9, 41, 20), 1.3f, () => Birch);
        s.Scatter(30, new Rect(15, -9, 41, 20), 1.3f, () => Birch);
        s.Scatter(30, new Rect(-40, RiverZ + 11, 90, 16), 0.6f, () => Birch);
        CarPark(s);
    }

    public override void Dress(Site site)
    {
        Dressing.Current(site, new Vector3(0, -0.1f, RiverZ), new Vector2(160, RiverWidth - 1));
        Dressing.Traffic(site, new(-50, 0, RiverZ + 7.2f), new(55, 0, RiverZ + 7.2f));
    }

    protected override Ornament[] DescribeOrnaments() =>
    [
        new("Mercury winged helmet", WingedHelmet, new Vector3(-9.4f, 0, -5)),
        new("Mercury planet", Planet, new Vector3(11, 0, -6.6f)),
        new("Mercury satellite", Satellite, new Vector3(-11.6f, 0, 0.6f)),
        new("Mercury beacon", Beacon, new Vector3(Blades[1].Left + 0.9f, Blades[1].Ridge - 1.2f, 0)),
    ];

    private static void CarPark(Scenery s)
    {
        var z = s.Site.Office.Z - 6.4f;
        s.Area(Plan.Rect(44, 5).At(-3, z), "#9299A5");
        for (var x = -24f; x < 18; x += 2.2f)
        {
            s.Flat.Paint("#F4F1E6").Plane(new Vector3(x, -0.04f, z + 0.6f), new Vector2(0.12f, 3.2f));
            if (s.Random.Next(3) > 0)
                s.Put(Downtown.ParkedCar(s.OneOf("#E9837A", "#7FB6E8", "#F3F1EA", "#8FD0B5", "#66738C")), x + 1.1f, z + 0.6f, yaw: 90);
        }

        for (var x = -24f; x < 20; x += 6.5f)
        {
            s.Put(Parterres.Bed(4.6f, 1.8f, "#F2B04A", "#FAF6EE"), x, z - 4.6f);
            s.Put(Birch, x + 3, z - 11, yaw: x * 30, scale: 0.85f);
        }
    }

    private static void Birch(MeshBuilder m) => m
        .Paint("#F3F1EA").Frustum(default, 0.16f, 0.1f, 1.8f, 5)
        .Paint("#4A4A52").Row(2, new(0, 0.5f, 0), mark => mark.Cylinder(new(0.02f, 0.4f, 0), 0.15f, 0.1f, 5))
        .Gradient(Color.Hex("#7FB356"), Color.Hex("#B5D46E"), 1.2f, 4)
        .Ellipsoid(new(0, 2.7f, 0), new(0.9f, 1.4f, 0.9f), 7).Ellipsoid(new(0.5f, 2, 0.2f), new(0.6f, 0.75f, 0.6f), 6);

    private static MeshBuilder Plinth(MeshBuilder m, float height) => m.Paint("#66738C").Taper(default, new(1.8f), new(1.3f), height);

    private static void WingedHelmet(MeshBuilder m) => Plinth(m, 1.2f)
        .Paint(Gilding).Frustum(new(0, 1.2f, 0), 1.35f, 0.95f, 0.2f, 14).Dome(new(0, 1.4f, 0), new(0.95f, 1.05f, 0.95f), 14)
        .Paint("#FFFFFF").MirrorX(wing =>
        {
            for (var feather = 0; feather < 4; feather++)
            {
                var length = 0.95f - feather * 0.14f;
                wing.At(new(0.8f, 1.85f, 0), new(0, 0, 70 - feather * 20), quill => quill
                    .Ellipsoid(new(length, 0, 0), new(length, 0.2f, 0.1f)));
            }
        });

    private static void Planet(MeshBuilder m) => Plinth(m, 0.8f)
        .Paint("#DCE2E9").Cylinder(new(0, 0.8f, 0), 0.1f, 0.5f, 6)
        .Gradient(Color.Hex("#C85A20"), Color.Hex("#FFB45A"), 1.2f, 3.2f).Sphere(new(0, 2.2f, 0), 1, 16)
        .Paint(Gilding).At(new(0, 2.2f, 0), new(-15, 0, 24), orbit => orbit
            .Torus(default, 1.55f, 0.07f, 20).Sphere(new(1.55f, 0, 0), 0.26f));

    private static void Satellite(MeshBuilder m) => Plinth(m, 0.6f)
        .Paint("#D9463C").ExtrudeFront([new(-0.6f, 0.6f), new(0.4f, 0.6f), new(0.45f, 2), new(0.75f, 3.2f), new(0.1f, 2.1f)], 0.35f)
        .Paint("#E8EEF5").At(new(0.8f, 3.6f, 0), new(0, 0, -55), craft => craft
            .Sphere(default, 0.65f, 12).Around(4, aerial => aerial.Rod(new(0.55f, 0.1f, 0), new(1.05f, -2.3f, 0), 0.06f, 0.035f)));

    private static void Beacon(MeshBuilder m) => m
        .Paint("#DCE2E9").Frustum(default, 0.7f, 0.3f, 0.5f, 8).Cylinder(default, 0.12f, 1.3f, 6)
        .Paint("#F0483E").Sphere(new(0, 1.5f, 0), 0.42f)
        .Paint(Gilding).Torus(new(0, 1.5f, 0), 0.62f, 0.06f).Cone(new(0, 1.85f, 0), 0.08f, 0.6f, 6);
}
