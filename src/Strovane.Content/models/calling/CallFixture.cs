/*
 * Sets up the bell by the first bay's pile, along with the tap targets that call the vehicles. Add
 * builds two targets of the same size in the same place: a regular one, which starts hidden, and
 * one for the lesson, which receives the regular one and the arrow as references. The sign and the
 * arrow hang under their targets, and everything ends up under site.Temporary.
 */
using Strovane.Game.Other;
using Strovane.Game.TruckScripts;

namespace Strovane.Content;

/// <summary>The bell beside the first pile. A tap on either sends for the vehicles.</summary>
internal static class CallFixture
{
    private static readonly Vector3 BellFromPile = new(-1.55f, 0, -0.55f);

    /// <summary>
    /// The lathe profile pairs a radius with a height: the bell is 0.36 wide at its lip and closes
    /// at 0.62, which puts its top at 2.04, just at the underside of the beam.
    /// </summary>
    private static readonly SharedMesh BellPost = new(mesh => mesh
        .Paint("#B9B2A4").Block(default, new Vector3(0.5f, 0.18f, 0.5f))
        .Paint("#8A5A33").Block(default, new Vector3(0.16f, 2.2f, 0.16f))
        .Beam(new Vector3(-0.1f, 2.1f, 0), new Vector3(0.85f, 2.1f, 0), 0.14f)
        .Beam(new Vector3(0, 1.7f, 0), new Vector3(0.3f, 2.1f, 0), 0.08f)
        .Paint("#D9473C").Gable(new Vector3(0.42f, 2.17f, 0), new Vector3(1.3f, 0.3f, 0.7f), ridgeAlongX: true)
        .Paint("#FFC928").Lathe(new Vector3(0.58f, 1.42f, 0),
            [new(0.36f, 0), new(0.25f, 0.14f), new(0.22f, 0.42f), new(0.12f, 0.58f), new(0, 0.62f)])
        .Paint("#B9770E").Sphere(new Vector3(0.58f, 1.38f, 0), 0.09f));

    private static readonly SharedMesh Halo = new(mesh => mesh.Paint("#FFFFFF").Torus(default, 2.1f, 0.13f, sides: 32));

    public static void Add(Site site)
    {
        // The plan must have at least one bay, as the first is read without a check.
        var pile = site.Plan.Bays[0].Pile;
        site.Temporary.AddChild(BellPost.Part("bell", pile + BellFromPile));

        // Added to the target's own offset, this puts the sign at x -1.0 from the pile, over the
        // bell at -1.55 + 0.58 = -0.97. Move one and the other must follow.
        var sign = Kit.WorldCanvas("callSign",
            Kit.Icon(Art.RoundFace(Palette.Video), 190).With(Kit.Icon(Art.Bell, 116).Placed(0, 6)).With(new Bob()))
            .At(new Vector3(-0.6f, 2, 0)).Hidden();
        var arrow = Kit.WorldCanvas("callArrow", Kit.Icon(Art.ArrowDown, 260).With(new Bob { Reach = new Vector2(0, 60) }))
            .At(new Vector3(0, 2.1f, 0)).Hidden();
        var halo = Halo.Part("callHalo", pile + new Vector3(0, 0.1f, 0), new Material(Color.White, Finish.Emissive), castsShadow: false)
            .Hidden().With(new ColorFade { endColor = Palette.Close });
        // The halo lies on the ground under site.Temporary rather than under the arrow, so this
        // component has to tie the two together.
        arrow.Add(new ShowsAlong(halo));
        // CallSign sits on the target and not on the sign, because it is the sign that it switches
        // on and off. The collider spans x -1.9 to 1.1 from the pile, which takes in both the bell
        // post and the pile's middle.
        var regular = Target("callVehicles", pile).Hidden().With(sign).With(new TruckCallingScript(), new CallSign(sign), new KeptClear());
        var lesson = Target("callVehiclesLesson", pile).With(arrow).With(new KeptClear())
            .With(new TruckCallingTutorial { tapObject = regular, arrowObject = arrow });
        site.Temporary.With(regular, lesson, halo);
    }

    // Tall enough to take in the sign.
    private static SceneObject Target(string name, Vector3 pile) => new SceneObject(name).At(pile + new Vector3(-0.4f, 1.6f, -0.3f))
        .With(new Collider { Centre = new Vector3(0, 0.6f, 0), Size = new Vector3(3, 4.6f, 1.6f) });
}
