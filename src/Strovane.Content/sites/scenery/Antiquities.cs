/*
 * Builds each ruin as a delegate that draws only when it is given a MeshBuilder, so the same model
 * can be placed again and again. Column is nested through At inside the temple and the triumphal
 * arch, which move it into position. The arches share Arched, which outlines a wall for
 * ExtrudeFront; its opening rises straight to crown less half the span, then closes in a half
 * circle of seven points.
 */
namespace Strovane.Content;

/// <summary>Greek and Roman remains for settings, each a model standing on the origin.</summary>
public static class Antiquities
{
    /// <summary>
    /// The capital starts 0.6 radii below the top and is 0.62 thick, so it ends just above the
    /// shaft and hides its end.
    /// </summary>
    public static Action<MeshBuilder> Column(string stone, float height, float radius = 0.28f) => m => m
        .Paint(stone).Faceted().Frustum(default, radius, radius * 0.8f, height, 8)
        .Block(new(0, height - radius * 0.6f, 0), new(radius * 2.3f, radius * 0.62f, radius * 2.3f));

    /// <summary>
    /// The shaft starts at the ground inside the 0.25 plinth, so 0.95 of its 1.2 shows.
    /// </summary>
    public static Action<MeshBuilder> Stump(string stone) => m => m
        .Paint(stone).Block(default, new(1, 0.25f, 1)).Faceted().Frustum(default, 0.38f, 0.34f, 1.2f, 8);

    /// <summary>
    /// The axis lies at 0.33, under the radius of 0.36, because the flats of an eight-sided drum
    /// are only 0.36 × cos 22.5°, about 0.333, from it.
    /// </summary>
    public static Action<MeshBuilder> FallenDrums(string stone) => m => m
        .Paint(stone).Faceted().Wheel(new(-0.45f, 0.33f, 0), 0.36f, 0.8f, 8)
        .At(new(0.55f, 0.33f, 0.15f), new(0, 25, 0), drum => drum.Wheel(default, 0.36f, 0.6f, 8));

    /// <summary>A stepped base on which three columns still carry their beam.</summary>
    public static Action<MeshBuilder> TempleRuin(string stone) => m => m
        .Paint(Color.Hex(stone).Shade(0.92f)).Block(default, new(7, 0.35f, 4)).Block(default, new(6.4f, 0.7f, 3.4f))
        .Row(3, new(1.25f, 0, 0), row => row.At(new(-2.5f, 0.7f, -1.1f), Column(stone, 3.4f)))
        .At(new(-2.5f, 0.7f, 1.1f), Column(stone, 3.4f))
        .Paint(stone).Block(new(-1.3f, 4.1f, -1.1f), new(3.3f, 0.6f, 0.7f)).Block(new(-2.5f, 4.1f, 0.35f), new(0.7f, 0.58f, 2.2f))
        .Faceted().Cylinder(new(1.25f, 0.7f, -1.1f), 0.28f, 2, 8).Cylinder(new(2.5f, 0.7f, -1.1f), 0.28f, 0.9f, 8)
        .Cylinder(new(2.5f, 0.7f, 1.1f), 0.28f, 1.5f, 8);

    /// <summary>
    /// The parts meet by their numbers: the middle wall ends at x 1.45, where each 1.8-wide wing,
    /// centred on 2.35, begins. Columns stand at z -1.08 with radius 0.18, so they just touch the
    /// wall's face at -0.9, and their height of 4.2 is where the cornice starts. Change one and the
    /// others must follow.
    /// </summary>
    public static Action<MeshBuilder> TriumphalArch(string stone) => m => m
        .Paint(stone).ExtrudeFront(Arched(2.9f, 4.2f, 2, 3.4f), 1.8f)
        .MirrorX(side => side
            .At(new(2.35f, 0, 0), wing => wing.ExtrudeFront(Arched(1.8f, 4.2f, 0.95f, 2.2f), 1.8f))
            .Row(2, new(1.6f, 0, 0), row => row.At(new(1.42f, 0, -1.08f), Column("#F6EFDF", 4.2f, 0.18f))))
        .Block(new(0, 4.5f, 0), new(6.4f, 1.2f, 1.8f))
        .Paint("#F6EFDF").Block(new(0, 4.2f, 0), new(6.8f, 0.3f, 2.6f)).Block(new(0, 5.7f, 0), new(6.7f, 0.2f, 2.1f))
        .Paint(Color.Hex(stone).Shade(0.85f)).Block(new(0, 4.75f, -0.9f), new(2.4f, 0.7f, 0.06f));

    /// <summary>One arch, 2.6 long.</summary>
    public static Action<MeshBuilder> AqueductSpan(string brick) => m => m
        .Paint(brick).ExtrudeFront(Arched(2.6f, 4.4f, 1.8f, 3.6f), 0.9f)
        .Paint(Color.Hex(brick).Shade(1.1f)).Block(new(0, 4.4f, 0), new(2.6f, 0.3f, 1.15f));

    /// <summary>The front view of a wall with one round-headed way through it.</summary>
    private static Vector2[] Arched(float width, float height, float span, float crown) =>
    [
        new(-width / 2, 0), new(-span / 2, 0),
        .. Enumerable.Range(0, 7).Select(step => Plan.Bearing(270 - step * 30) * span / 2 + new Vector2(0, crown - span / 2)),
        new(span / 2, 0), new(width / 2, 0), new(width / 2, height), new(-width / 2, height),
    ];
}
