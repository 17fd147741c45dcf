/*
 * Draws a pole with a waving cloth, where each design supplies only a function from column and row
 * to colour. Woven lays the cloth as a grid of sheets, and OnCloth bends every grid point, and the
 * stars, onto the same wave.
 */
namespace Strovane.Content;

/// <summary>Flags on poles of a given height, each a model standing on the origin that flies toward +x.</summary>
public static class Flags
{
    /// <summary>
    /// Length and height of the cloth are fractions of the pole's height, so a flag keeps its
    /// proportions on any pole.
    /// </summary>
    private const float Fly = 0.58f;
    private const float Hoist = 0.37f;
    /// <summary>
    /// Nine divides evenly by three, so each Tricolour band gets three whole columns.
    /// </summary>
    private const int Columns = 9;

    /// <summary>Level bands, from the top down.</summary>
    public static Action<MeshBuilder> Banded(float pole, params string[] bands) => Woven(pole, bands.Length, (_, row) => bands[row]);

    /// <summary>Three upright bands, from the pole outward.</summary>
    public static Action<MeshBuilder> Tricolour(float pole, params string[] bands) =>
        Woven(pole, rows: 1, (column, _) => bands[column * bands.Length / Columns]);

    public static Action<MeshBuilder> StarsAndStripes(float pole) => m => m
        .At(default, Woven(pole, rows: 7, (column, row) => column < 4 && row < 4 ? "#24429A" : row % 2 == 0 ? "#DB2B39" : "#FFFFFF"))
        .Paint("#FFFFFF").Row(3, new(0, -0.06f * pole, 0), row =>
        {
            // Stars sit in the middle of the four blue columns. Row may shift them straight down
            // because the wave depends only on the distance from the pole.
            for (var star = 0; star < 4; star++)
                row.Sphere(OnCloth(pole, (star + 0.5f) / Columns, 0.12f), 0.016f * pole, 4);
        });

    public static Action<MeshBuilder> Pole(float height) => m => m
        .Paint("#6F7888").Cylinder(default, 0.075f, height, 6)
        .Paint("#FFC928").Sphere(new(0, height + 0.08f, 0), 0.13f, 6);

    private static Action<MeshBuilder> Woven(float pole, int rows, Func<int, int, string> colourAt) => m =>
    {
        m.At(default, Pole(pole));
        // The float parameters keep these divisions from truncating, and neighbouring sheets share
        // their knots, so the cloth has no gaps.
        Vector3 Knot(float column, float row) => OnCloth(pole, column / Columns, row / rows);
        for (var column = 0; column < Columns; column++)
        {
            for (var row = 0; row < rows; row++)
                m.Paint(colourAt(column, row))
                    .Sheet(Knot(column, row), Knot(column + 1, row), Knot(column + 1, row + 1), Knot(column, row + 1));
        }
    };

    /// <summary>
    /// The sine is zero at the pole, which keeps the hoist edge on it. With a pole of 5 the cloth
    /// is 2.9 long and hangs from 4.9 to 3.05.
    /// </summary>
    private static Vector3 OnCloth(float pole, float along, float down) =>
        pole * new Vector3(along * Fly, 0.98f - down * Hoist, 0.035f * MathF.Sin(along * 8));
}
