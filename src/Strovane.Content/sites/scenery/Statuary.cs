namespace Strovane.Content;

/// <summary>Statues and what they stand on, each a model on the origin that looks toward -z.</summary>
public static class Statuary
{
    public static Action<MeshBuilder> Pedestal(string stone, float width, float height) => m => m
        .Paint(stone).Block(default, new(width, height * 0.2f, width))
        .Block(new(0, height * 0.86f, 0), new(width * 0.92f, height * 0.14f, width * 0.92f))
        .Paint(Color.Hex(stone).Shade(0.92f)).Block(default, new(width * 0.76f, height * 0.9f, width * 0.76f));

    /// <summary>2.05 tall. One hand is raised, at (-0.66, 2, -0.25); the other can hold a staff at x 0.52, z -0.2.</summary>
    public static Action<MeshBuilder> Robed(string stone) => m => m
        .Paint(stone).Sphere(new(0, 1.85f, 0), 0.2f)
        .Rod(new(-0.26f, 1.52f, 0), new(-0.56f, 1.62f, -0.15f), 0.11f, 0.08f).Rod(new(-0.54f, 1.6f, -0.15f), new(-0.66f, 2, -0.25f), 0.08f)
        .Rod(new(0.26f, 1.54f, 0), new(0.42f, 1.18f, 0), 0.11f, 0.08f).Rod(new(0.4f, 1.2f, 0), new(0.54f, 1.28f, -0.22f), 0.08f)
        .Faceted().At(default, default, new(1, 1, 0.72f), robe => robe
            .Lathe(default, [new(0.42f, 0), new(0.33f, 0.7f), new(0.25f, 1.1f), new(0.35f, 1.52f), new(0.1f, 1.68f)], 10));
}
