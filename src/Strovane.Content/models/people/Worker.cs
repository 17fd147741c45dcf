/*
 * Makes the workers that the employee script drives. Each copy gets an outfit and an animation
 * phase from its running number, then hidden loads and effects that are handed to the script, two
 * foot markers, and an animator whose parameters choose the gait. The footfall events of Gaits
 * reach the foot manager through that animator, which is why the manager is made first.
 */
namespace Strovane.Content;

/// <summary>The worker: hard hat, bright vest, and whatever he carries held out in front.</summary>
public static class Worker
{
    /// <summary>
    /// Paired by position with Gaits.Idles. Zip stops at the shorter list without complaint, so a
    /// new idle needs an entry in both.
    /// </summary>
    private static readonly string[] IdleParameters = ["Idle", "Idle1", "Idle2", "Idle3", "Idle4", "Idle5"];
    /// <summary>
    /// Measured from the hips, because the loads hang on the body: 0.64 above the ground becomes
    /// 0.28 above the joint.
    /// </summary>
    private static readonly Vector3 Hands = new Vector3(0, 0.64f, 0.36f) - Figure.Hips;

    // Few outfits, because each one is a set of meshes of its own to draw.
    private static readonly Figure[] Crew =
    [
        Dressed(skin: "#F6C9A0", shirt: "#3D8FE0", vest: "#FF7A1C"),
        Dressed(skin: "#B97A50", shirt: "#F4F1E8", vest: "#FF7A1C"),
        Dressed(skin: "#E3A877", shirt: "#E5533F", vest: "#B6E532"),
    ];

    private static readonly SharedMesh Sole = new(m => m.Paint(Color.White).Plane(new(0, 0.03f, 0), new(0.13f, 0.22f)));
    private static readonly Material Trodden = new(Color.Hex("#4A35202E"));
    private static readonly Template Footprint = new(() => Sole.Part("Footprint", material: Trodden, castsShadow: false));

    /// <summary>A template whose copies differ in outfit and are out of step with each other.</summary>
    public static Template<EmployeeScript> NewTemplate()
    {
        // Captured by the lambda, so each template counts its own copies from 0.
        var number = 0;
        return new(() => Build(number++));
    }

    /// <summary>
    /// Each layer is a little wider than the one below, 0.42 for the shirt, 0.46 for the vest and
    /// 0.48 for the stripe at the lower edge or band, so that it shows on the outside.
    /// </summary>
    private static Figure Dressed(string skin, string shirt, string vest) => new(new Outfit(shirt, Trousers: "#2F4F8F", skin)
    {
        OnHead = m => Figure.HardHat(m, "#FFD023"),
        OnBody = m => m
            .Paint(vest).Taper(new(0, 0.4f, 0), new(0.46f, 0.34f), new(0.47f, 0.31f), 0.41f)
            .Paint("#FFFFFF").Block(new(0, 0.52f, 0), new(0.48f, 0.07f, 0.35f)),
    });

    /// <summary>
    /// Number 4, for example, wears outfit 4 % 3 = 1 and starts at phase 2.472 % 1 = 0.472.
    /// </summary>
    private static SceneObject Build(int number)
    {
        var worker = Crew[number % Crew.Length].Build("Employee").Hidden();
        // Loads hang on the body and lean with it as he walks. Trail, fire and coins hang on the
        // worker himself and stay level.
        var body = worker.FindChild(Figure.Body)!;
        var script = new EmployeeScript
        {
            brickObject = body.AddChild(BuildingPieces.Brick.Part("Brick", Hands, BuildingPieces.Clay).Hidden()),
            woodObject = body.AddChild(BuildingPieces.Wood.Part("Wood", Hands).Hidden()),
            mirrorObject = body.AddChild(BuildingPieces.Glass.Part("Glass", Hands).Hidden()),
            goldenBrickEffect = body.AddChild(Effects.Sparkle(Hands, new(0.7f, 0.4f, 0.4f), rate: 4).Hidden()),
            trailEffect = worker.AddChild(Effects.Trail(new(0, 0.22f, -0.2f)).Hidden()),
            fireEffect = worker.AddChild(Effects.Fire(new(0, 0.25f, -0.25f)).Hidden()),
            coinParticles = worker.AddChild(Effects.Coins(new(0, 1.2f, 0)).Hidden()),
        };
        // The markers stand at the same 0.115 to either side as the figure's legs, but on the
        // root, so the swing of a leg does not move them.
        var feet = new CharacterFootManager
        {
            footObject = Footprint,
            leftTransform = worker.AddChild("Left foot", new(-0.115f, 0, 0)),
            rightTransform = worker.AddChild("Right foot", new(0.115f, 0, 0)),
        };

        // The golden ratio spreads any number of phases evenly.
        var animator = new Animator { PhaseOffset = number * 0.618f % 1 }
            .While("WalkWithObject", Gaits.Carry)
            .While("SimpleWalk", Gaits.Walk)
            .Otherwise(Gaits.Stand)
            .OnEvent(Gaits.LeftFoot, feet.PlaceLeftFoot)
            .OnEvent(Gaits.RightFoot, feet.PlaceRightFoot);
        foreach (var (parameter, idle) in IdleParameters.Zip(Gaits.Idles))
            animator.While(parameter, idle);

        return worker.With(animator, new BodyCollider { Radius = 0.05f }, feet, script);
    }
}
