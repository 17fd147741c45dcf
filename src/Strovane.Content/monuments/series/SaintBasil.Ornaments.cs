/*
 * Models the four ornaments set out round the cathedral, each from simple solids.
 * DescribeOrnaments pairs a name and a place with the method that builds the mesh, and passes that
 * method on uncalled. The builders are chains in which a Paint colours what follows until the next
 * Paint, so the order of calls decides the colours. Each model is built about its own origin, with
 * its foot near y = 0.
 */
namespace Strovane.Content;

public sealed partial class SaintBasil
{
    protected override Ornament[] DescribeOrnaments() =>
    [
        new("Nesting dolls", NestingDolls, new Vector3(0.2f, 0, -11.1f)),
        new("Golden samovar", Samovar, new Vector3(5.2f, 0, -10.4f)),
        new("Tsar Cannon", Cannon, new Vector3(-12, 0, -5.6f)),
        new("New Year fir", NewYearFir, new Vector3(-12.8f, 0, 0.5f)),
    ];

    /// <summary>
    /// One doll at three scales, 1, 0.76 and 0.56. The spacing shrinks with them: at a greatest
    /// radius of 0.82 the first ends at x = -0.48 and the second begins near -0.37, so a larger
    /// scale needs wider places.
    /// </summary>
    private static void NestingDolls(MeshBuilder m) => m
        .At(new(-1.3f, 0, 0), doll => Doll(doll, "#1F6FE0", "#FFCB2E"))
        .At(new(0.25f, 0, 0), default, new(0.76f), doll => Doll(doll, "#FFCB2E", "#E5322F"))
        .At(new(1.45f, 0, 0), default, new(0.56f), doll => Doll(doll, "#17A05C", "#F78FBD"));

    /// <summary>
    /// The face looks towards -Z. The cheeks share the red of the ball on the apron, so they must
    /// stay ahead of the next Paint.
    /// </summary>
    private static void Doll(MeshBuilder m, string dress, string scarf) => m
        .Paint(dress).Lathe(default, [new(0.55f, 0), new(0.8f, 0.5f), new(0.82f, 1), new(0.68f, 1.5f)])
        .Paint(scarf).Frustum(new(0, 1.45f, 0), 0.72f, 0.5f, 0.45f, 12).Sphere(new(0, 2.1f, 0), 0.6f, 12)
        .Paint("#FFF9EE").Ellipsoid(new(0, 0.8f, -0.66f), new(0.5f, 0.56f, 0.26f), 12)
        .Paint("#FFDDBE").Ellipsoid(new(0, 2.1f, -0.38f), new(0.4f, 0.4f, 0.28f))
        .Paint("#E5322F").Sphere(new(0, 0.82f, -0.84f), 0.2f, 6).MirrorX(cheek => cheek.Sphere(new(0.2f, 2, -0.56f), 0.08f, 5))
        .Paint("#23304A").MirrorX(eye => eye.Sphere(new(0.14f, 2.2f, -0.62f), 0.05f, 5));

    private static void Samovar(MeshBuilder m) => m
        .Paint("#FFC531").Lathe(default,
            [new(0.6f, 0), new(0.25f, 0.4f), new(0.75f, 0.8f), new(0.88f, 1.4f), new(0.7f, 1.9f), new(0.3f, 2.15f), new(0.4f, 2.3f)])
        .Paint("#B9782A").Torus(new(0, 1.4f, 0), 0.87f, 0.06f)
        .Tube([new(0, 0.95f, -0.7f), new(0, 0.95f, -1.1f), new(0, 0.65f, -1.15f)], 0.09f)
        .MirrorX(handle => handle.Tube([new(0.7f, 1.75f, 0), new(1.2f, 1.75f, 0), new(1.2f, 1.25f, 0), new(0.8f, 1.1f, 0)], 0.07f))
        .Paint("#FFFFFF").Ellipsoid(new(0, 2.6f, 0), new(0.44f, 0.36f, 0.44f)).Rod(new(-0.3f, 2.55f, 0), new(-0.7f, 2.85f, 0), 0.1f, 0.05f)
        .Paint("#1F6FE0").Torus(new(0, 2.6f, 0), 0.42f, 0.06f).Sphere(new(0, 3, 0), 0.11f, 6);

    /// <summary>
    /// The barrel climbs from y 1.3 at z 1.2 to y 1.7 at z -1.5, about 0.148 for each unit forward.
    /// Bands and bore follow that line by hand: at z 0.1 it gives 1.3 + 1.1 * 0.148 = 1.46. Tilt
    /// the barrel and they must be worked out again.
    /// </summary>
    private static void Cannon(MeshBuilder model) => model.At(default, new(0, -40, 0), m => m
        .Paint("#4E8F7B").Rod(new(0, 1.3f, 1.2f), new(0, 1.7f, -1.5f), 0.52f, 0.46f, 10).Sphere(new(0, 1.3f, 1.2f), 0.5f)
        .Paint("#D9A93C").Rod(new(0, 1.66f, -1.25f), new(0, 1.71f, -1.56f), 0.56f, sides: 10)
        .Rod(new(0, 1.46f, 0.1f), new(0, 1.49f, -0.1f), 0.56f, sides: 10)
        .Paint("#23304A").Rod(new(0, 1.7f, -1.5f), new(0, 1.715f, -1.59f), 0.38f, sides: 10)
        .Paint("#4A4F60").Block(new(0, 0.35f, 0.4f), new(1.1f, 0.7f, 2))
        .MirrorX(side => side.Wheel(new(0.7f, 0.75f, -0.3f), 0.75f, 0.2f).Wheel(new(0.68f, 0.45f, 1.1f), 0.45f, 0.2f)
            .Sphere(new(0.34f, 0.32f, -1.6f), 0.32f)
            .Paint("#D9A93C").Wheel(new(0.8f, 0.75f, -0.3f), 0.25f, 0.15f)));

    private static void NewYearFir(MeshBuilder m)
    {
        string[] colours = ["#E5322F", "#FFCB2E", "#58B4EE"];
        m.At(default, default, new(1.15f), Flora.Fir("#2E9159"));
        for (var bauble = 0; bauble < 21; bauble++)
        {
            // The baubles wind upwards while the radius shrinks from 1.4 to 0.44, following the
            // cone. Past index 29 the radius would turn negative and throw them across the trunk.
            var at = Plan.Bearing(bauble * 137) * (1.4f - bauble * 0.048f);
            m.Paint(colours[bauble % colours.Length]).Sphere(new(at.X, 1.05f + bauble * 0.16f, at.Y), 0.2f, 6);
        }

        m.Paint("#FFC531")
            .At(new(0, 5.4f, 0), new(90, 0, 0), star => star.Around(5, ray => ray.Rod(default, new(0, 0, -0.55f), 0.18f, 0, 4)));
    }
}
