namespace Strovane.Content;

public sealed partial class TowerBridge
{
    private const string PillarBoxRed = "#E02B2B";

    protected override Ornament[] DescribeOrnaments() =>
    [
        new("London telephone box", TelephoneBox, new Vector3(-GateX, 0, -3.1f)),
        new("London guardsmen", Guardsman, new(-TowerX, Deck, -3.4f), new(TowerX, Deck, -3.4f)),
        new("Thames sailing barge", SailingBarge, new Vector3(-0.3f, -0.1f, -2.8f)),
        new("London double-decker", DoubleDecker, new Vector3(TowerX + 10, Deck, -0.55f)),
    ];

    private static void TelephoneBox(MeshBuilder m) => m
        .Paint(PillarBoxRed).Block(default, new(1.05f, 2.2f, 1.05f)).Taper(new(0, 2.2f, 0), new(1.15f), new(0.6f), 0.3f)
        .Around(4, side => side
            .Paint("#FFFFFF").Box(new(0, 2, -0.53f), new(0.75f, 0.15f, 0.03f))
            .Paint("#CDE9F7").Row(4, new(0, 0.35f, 0), row => row
                .MirrorX(pane => pane.Box(new(0.2f, 0.6f, -0.53f), new(0.32f, 0.27f, 0.03f)))));

    private static void Guardsman(MeshBuilder m) => m
        .Paint("#23283A").MirrorX(leg => leg.Block(new(0.16f, 0, 0), new(0.27f, 0.85f, 0.32f)))
        .Ellipsoid(new(0, 2.25f, 0.03f), new(0.34f, 0.48f, 0.34f))
        .Paint(PillarBoxRed).BevelBox(new(0, 1.2f, 0), new(0.68f, 0.85f, 0.44f), 0.07f)
        .MirrorX(arm => arm.Rod(new(0.4f, 1.55f, 0), new(0.46f, 0.85f, 0), 0.12f))
        .Paint("#FFFFFF").Block(new(0, 0.98f, 0), new(0.71f, 0.12f, 0.47f))
        .Paint("#F2BE98").Sphere(new(0, 1.78f, -0.05f), 0.24f)
        .Paint("#FFC531").Row(3, new(0, 0.16f, 0), button => button.Sphere(new(0, 1.2f, -0.23f), 0.045f, 4));

    private static void SailingBarge(MeshBuilder m) => m.At(default, new(0, 115, 0), barge => barge
        .Paint("#2B3247").Extrude(Waterside.Hull(1.4f, 4.4f), 0, 0.55f)
        .Paint("#E3BC7C").Patch(Waterside.Hull(1.15f, 4), 0.57f)
        .Paint("#8A6746").Cylinder(new(0, 0.55f, 0.5f), 0.06f, 3.8f, 5)
        .Paint("#D2552F").Sheet(new(0, 0.9f, 0.4f), new(0, 3, 0.4f), new(0.15f, 3.3f, -1.2f), new(0.2f, 0.9f, -1.7f))
        .Sheet(new(0, 3.1f, 0.4f), new(0, 4.3f, 0.4f), new(0.15f, 3.4f, -1.1f))
        .Paint("#FFF6E5").Sheet(new(0, 0.75f, 2.2f), new(0, 3.7f, 0.6f), new(0.15f, 0.9f, 0.7f)));

    private static void DoubleDecker(MeshBuilder m) => m
        .Paint(PillarBoxRed).BevelBox(new(0, 1.25f, 0), new(3.2f, 2, 1.25f), 0.14f)
        .Paint("#FFF1C9").Box(new(0, 1.35f, 0), new(3.23f, 0.13f, 1.28f))
        .Paint("#CDE9F7").Row(2, new(0, 0.82f, 0), deck => deck
            .Box(new(0, 0.98f, 0), new(3.23f, 0.4f, 0.9f))
            .Row(5, new(0.58f, 0, 0), pane => pane.Box(new(-1.16f, 0.98f, 0), new(0.44f, 0.4f, 1.28f))))
        .Paint("#23283A").MirrorX(axle => axle.Rod(new(1, 0.3f, -0.67f), new(1, 0.3f, 0.67f), 0.3f, sides: 10));
}
