/*
 * Lays out the land round the mill and the distant mills that turn behind it. DescribeSetting
 * draws the still scenery, calling Field twice per strip of tulips, once behind the mill and once
 * in front of the office. Dress adds the moving part, hanging a set of sails on each distant mill
 * from two shared meshes. DitchZ ties the layout together, since the fields, water, trees and
 * mills are all placed from it.
 */
using Strovane.Game.Other;

namespace Strovane.Content;

// A polder in April: strips of tulips to the horizon, a ditch, and more mills turning along the dyke.
public sealed partial class DutchWindmill
{
    private const float DitchZ = 44;
    private const float RidgeSpacing = 1.25f;
    private const float FarHub = 6.6f;

    private static readonly string[] Tulips = ["#E85A55", "#F6D45C", "#EE93BC", "#A98AD9", "#F59A52", "#FBF3E2"];
    private static readonly Vector3[] FarMills =
        [new(-5, 0, DitchZ + 5), new(29, 0, DitchZ + 6), new(-36, 0, DitchZ + 5), new(62, 0, DitchZ + 5)];

    private static readonly SharedMesh FarMill = new(m => m
        .Paint("#A88D68").Frustum(default, 2, 1.1f, FarHub - 0.4f, 8)
        .Paint("#7E6A50").Dome(new(0, FarHub - 0.4f, 0), new(1.3f, 1.4f, 1.6f), 8)
        .Paint("#5E9A78").Cylinder(default, 2.15f, 0.9f, 8));

    /// <summary>
    /// Around spreads the arms about the upright axis, so the quarter turn about X stands the cross
    /// up to spin about Z. An arm reaches 4.6 from a hub at 6.6, which clears the ground by 2.
    /// </summary>
    private static readonly SharedMesh FarSails = new(m => m.At(default, new(90, 0, 0), cross => cross.Around(4, sail => sail
        .Paint("#7E6A50").Box(new(0, 0, 2.3f), new(0.18f, 0.18f, 4.6f))
        .Paint("#F6F0E0").Box(new(0.55f, 0, 2.8f), new(0.95f, 0.06f, 3.5f)))));

    public override void DescribeSetting(Scenery s)
    {
        s.Ground("#8CC866", "#85C160");
        s.Road = ("#B99078", "#E3D8C2", "#F4F1E6");
        s.Water(Plan.Rect(2 * Scenery.Reach, 4).At(0, DitchZ), "#5BB2DE");
        s.Paving(Plan.Ellipse(14, 11.5f).At(0, -1), "#DDC4A4", 1.2f);
        for (var strip = -13; strip < 18; strip++)
        {
            // Adding 18 keeps the index from going negative, as strip starts at -13 and C# would
            // give a negative remainder.
            var (x, colour) = (strip * 4.4f, Tulips[(strip + 18) % Tulips.Length]);
            // Strips -3 to 3 start at 12.5, behind the paved ground under the mill; the rest pass
            // beside it and can start at -7. They stop at 41, one short of the water's edge at 42.
            Field(s, x, MathF.Abs(x) < 17 ? 12.5f : -7, DitchZ - 3, colour, hasBlooms: strip is > -5 and < 7);
            // Beyond the ditch the strips are flat planes, three colours out of step with the near
            // ones. Their spacing of 7.04 against a width of 5.6 leaves bare ground between.
            s.Flat.Paint(Tulips[(strip + 21) % Tulips.Length]).Plane(new Vector3(x * 1.6f, -0.1f, DitchZ + 50), new Vector2(5.6f, 80));
            Field(s, x, s.Site.Office.Z - 26, s.Site.Office.Z - 3.6f, colour, hasBlooms: strip is > -6 and < 3);
        }

        s.Put(Waterside.Barge("#3F6B58", "#F4EFE4"), 22, DitchZ, yaw: 90);
        for (var x = -60; x < 90; x += 7)
            s.Put(Flora.RoundTree("#86B96A"), x + s.Between(-1, 1), DitchZ + 9, s.Between(0, 360), s.Between(0.7f, 1));
    }

    public override void Dress(Site site)
    {
        foreach (var (index, place) in FarMills.Index())
        {
            var sails = FarSails.Part("sails", new Vector3(0, FarHub, -1.9f), castsShadow: false);
            // The mover turns about Z, the axis that FarSails was stood up for, so the two have to
            // agree.
            sails.Add(new WheelMover { Z = true, turnSpeed = 1.2f });
            // Starting angles of 0, 25, 50 and 75 degrees all differ within the cross's 90-degree
            // symmetry, so no two mills turn in step.
            sails.EulerAngles = new Vector3(0, 0, 25 * index);
            var mill = site.Root.AddChild(FarMill.Part("far mill", place, castsShadow: false).With(sails));
            mill.Add(new ScaleEnvironment { objectToScale = mill, scale = new Vector3(index % 2 == 0 ? 0.95f : 1.15f) });
        }
    }

    // Three ridges of one colour, running away from the camera. Single blooms are worth their triangles only near the middle.
    private static void Field(Scenery s, float x, float near, float far, string colour, bool hasBlooms)
    {
        // Only a field that ends before z = 0 counts as close, so the ones running to the ditch
        // get the cheap cones.
        var isClose = far < 0;
        // Close ridges are green because the blooms bring the colour; without blooms the ridge
        // itself carries it at full strength.
        var ridgeColour = hasBlooms && isClose ? Color.Hex("#5FA84E") : Color.Hex(colour).Shade(hasBlooms ? 0.92f : 1);
        foreach (var middle in new[] { x - RidgeSpacing, x, x + RidgeSpacing })
        {
            s.Standing.Paint(ridgeColour)
                .Taper(new(middle, -0.1f, (near + far) / 2), new(1.1f, far - near), new(0.8f, far - near), 0.32f)
                .Paint(Color.Hex(colour).Shade(1.06f));
            // Planting runs from the far end towards the near one. A field from 12.5 to 41 gets 24
            // blooms a ridge at 1.2 apart, while a close one is planted over its last 15 units
            // only.
            for (var z = far - 0.4f; hasBlooms && z > MathF.Max(near + 0.3f, isClose ? far - 15 : near); z -= isClose ? 0.55f : 1.2f)
            {
                var foot = new Vector3(middle + s.Between(-0.28f, 0.28f), 0.2f, z);
                if (isClose)
                    s.Standing.Lathe(foot, [new(0, 0), new(0.28f, 0.24f), new(0.19f, 0.58f)], 5);
                else
                    s.Standing.Cone(foot, 0.42f, 0.36f, 3);
            }
        }
    }
}
