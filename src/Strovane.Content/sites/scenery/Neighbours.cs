/*
 * Builds houses in which both kinds share Body, which draws the walls and the windows on all four
 * sides and returns the builder so that the roof can be chained on. Roofs rest at storeys × Storey
 * + 0.2, the top of the walls, so a change to that height in Body must be made in both house
 * methods too.
 */
namespace Strovane.Content;

/// <summary>Houses for settings, each a model standing on the origin. Keep their colours quieter than the monument's.</summary>
public static class Neighbours
{
    private const string Pane = "#7C93AC";
    private const float Storey = 1.5f;

    /// <summary>A house with a pitched roof.</summary>
    public static Action<MeshBuilder> House(
        string walls, string roof, int storeys = 2, float width = 4, float depth = 3.2f, float roofHeight = 1.3f) =>
        m => Body(m, walls, storeys, width, depth)
            .Paint(roof).Gable(new(0, storeys * Storey + 0.2f, 0), new(width + 0.4f, roofHeight, depth + 0.5f), ridgeAlongX: true)
            .Paint(walls).Block(new(width / 4, storeys * Storey, 0.5f), new(0.45f, roofHeight + 0.5f, 0.45f));

    /// <summary>A house or block with a flat roof and something small on top.</summary>
    public static Action<MeshBuilder> FlatHouse(string walls, int storeys = 1, float width = 3.4f, float depth = 3, string pane = Pane) =>
        m => Body(m, walls, storeys, width, depth, pane)
            .Paint(Color.Hex(walls).Shade(0.94f)).Block(new(0, storeys * Storey + 0.2f, 0), new(width + 0.2f, 0.2f, depth + 0.2f))
            .Paint(walls).Block(new(-width / 5, storeys * Storey + 0.4f, depth / 6), new(width / 2.6f, 0.7f, depth / 2.6f));

    /// <summary>
    /// MirrorZ serves two opposite walls. The other two are drawn in a frame turned by 90 degrees,
    /// so width and depth change places there.
    /// </summary>
    private static MeshBuilder Body(MeshBuilder m, string walls, int storeys, float width, float depth, string pane = Pane) => m
        .Paint(walls).Block(default, new(width, storeys * Storey + 0.2f, depth))
        .Paint(pane).MirrorZ(side => Windows(side, storeys, width, depth))
        .At(default, new(0, 90, 0), turned => turned.MirrorZ(side => Windows(side, storeys, depth, width)));

    private static void Windows(MeshBuilder m, int storeys, float width, float depth)
    {
        // One window for each full 1.2 of wall, and at least one however narrow it is: 4 wide
        // gives three.
        var count = Math.Max(1, (int)(width / 1.2f));
        // Panes stand 0.02 in front of the wall, as they would flicker if they shared its plane.
        var z = -depth / 2 - 0.02f;
        for (var storey = 0; storey < storeys; storey++)
        {
            for (var window = 0; window < count; window++)
            {
                // Windows are centred on the wall; dividing by 2f keeps the half step that an even
                // count needs. With width 4 and three windows, x is about -1.18, 0 and 1.18.
                var (x, y) = ((window - (count - 1) / 2f) * width / (count + 0.4f), storey * Storey + 0.6f);
                m.Face(-Vector3.UnitZ, new(x - 0.26f, y, z), new(x + 0.26f, y, z), new(x + 0.26f, y + 0.72f, z),
                    new(x - 0.26f, y + 0.72f, z));
            }
        }
    }
}
