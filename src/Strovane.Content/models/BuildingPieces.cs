namespace Strovane.Content;

/// <summary>The loose pieces of the site: what is carried, flies, lies on piles and rides on vehicles.</summary>
public static class BuildingPieces
{
    public const float BrickLength = 0.7f;
    public const string Timber = "#C98A4B";
    public const string DarkTimber = "#9A6434";

    /// <summary>The colour of loose bricks until the building has told its own.</summary>
    public static readonly Material Clay = new(Color.Hex("#D9704A"));

    public static readonly SharedMesh Brick = new(m => m.Paint(Color.White).BevelBox(default, new(BrickLength, 0.35f, 0.35f), 0.04f));

    /// <summary>Small and plain, since heaps hold hundreds. Its narrower top and darker foot draw the joints.</summary>
    public static readonly SharedMesh StackedBrick = new(m => m
        .Gradient(new(0.76f, 0.74f, 0.74f), Color.White, -0.14f, 0.14f)
        .Taper(new(0, -0.14f, 0), new(0.56f, 0.29f), new(0.52f, 0.25f), 0.28f));

    public static readonly SharedMesh Wood = new(m => m
        .Paint(Timber).Box(new(0, 0, 0), new(0.95f, 0.12f, 0.34f))
        .Paint(DarkTimber).Box(new(0.04f, 0.12f, 0), new(0.95f, 0.12f, 0.28f), new(0, 7, 0)));

    public static readonly SharedMesh Glass = new(m => m
        .Paint("#FFFFFF").Box(new(0, 0.08f, 0), new(0.72f, 0.56f, 0.06f))
        .Gradient(Color.Hex("#59B8EE"), Color.Hex("#D2F2FF"), -0.15f, 0.3f).Box(new(0, 0.08f, 0), new(0.6f, 0.44f, 0.08f)));

    /// <summary>Where each brick of a heap lies, the top ones first. A last layer that is not full keeps to the back.</summary>
    public static Vector3[] Heap(int count, int across, int deep) =>
    [
        .. Enumerable.Range(0, count).Reverse().Select(i => new Vector3(
            (i % across - (across - 1) / 2f) * 0.58f,
            (i / (across * deep) + 0.5f) * 0.28f,
            ((deep - 1) / 2f - i / across % deep) * 0.305f)),
    ];

    /// <summary>Lays a heap of bricks under the parent.</summary>
    public static MeshRenderer[] Stack(SceneObject parent, Vector3[] heap) =>
        Array.ConvertAll(heap, at => parent.AddChild(StackedBrick.Part("Brick", at, Clay)).Get<MeshRenderer>());

    public static Template<BrickMovementScript> Flying(SharedMesh mesh, float size) => new(() =>
    {
        var piece = new SceneObject("Flying piece").Hidden();
        var model = piece.AddChild(mesh.Part("Model", castsShadow: false));
        model.LocalScale = new Vector3(size);
        return piece.With(new BrickMovementScript
        {
            brickRenderer = model.Get<Renderer>(),
            trailEffect = piece.AddChild(Effects.Trail().Hidden()),
            goldenEffect = piece.AddChild(Effects.Sparkle(default, new(0.6f), rate: 8).Hidden()),
        });
    });
}
