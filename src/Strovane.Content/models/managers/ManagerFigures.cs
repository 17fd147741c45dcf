/*
 * Builds the walking models of the managers. Build looks up or creates one Figure for each kind
 * and rank, then makes a new hidden model from it with its own Animator. OutfitOf turns the
 * ManagerDress into an Outfit whose callbacks add the shirt and tie, the hat and the megaphone to
 * the figure's meshes. The Figures dictionary is the only state and is never emptied, so later
 * models of the same pair reuse the figure.
 */
using Strovane.Game.ConstructionSiteManagers;

namespace Strovane.Content;

/// <summary>The managers as they walk the site: a head taller than the workers, dressed by rank, with a megaphone.</summary>
public static class ManagerFigures
{
    /// <summary>
    /// OfficeMeshes.Furniture scales the chair and desk by this too, so the seat keeps fitting the
    /// sitter when it changes.
    /// </summary>
    public const float Stature = 1.2f;

    private const string Gold = "#FFD84A";

    /// <summary>
    /// Indexed by rank.Index(), so a new rank needs an entry here or OutfitOf throws.
    /// </summary>
    private static readonly string[] SkinByRank = ["#F6C9A0", "#C98A5B", "#FFDDBE", "#E0A878"];
    private static readonly Dictionary<(Manager, Rank), Figure> Figures = [];

    /// <summary>
    /// A single cheer with both arms thrown up in mirror image. It must not loop, which is why Loop
    /// is turned off.
    /// </summary>
    private static readonly AnimationClip StandUp = new(1, pose => pose
        .Move(Figure.Whole, y: 0.3f * pose.Hold(0, 0.6f, 0.3f))
        .Turn(Figure.LeftArm, z: -150 * pose.Hold(0.1f, 0.9f, 0.2f))
        .Turn(Figure.RightArm, z: 150 * pose.Hold(0.1f, 0.9f, 0.2f)))
    { Loop = false };

    /// <summary>
    /// Abs folds the wave's lower half upwards, so the bounce never takes him below the ground.
    /// With a wave between -1 and 1, the left arm beats between -155 and -75 degrees while the
    /// right stays raised.
    /// </summary>
    private static readonly AnimationClip Work = new(2.4f, pose => pose
        .Move(Figure.Whole, y: 0.06f * MathF.Abs(pose.Wave(3)))
        .Turn(Figure.Body, x: 6, y: 32 * pose.Wave())
        .Turn(Figure.RightArm, x: -105, y: -18)
        .Turn(Figure.LeftArm, z: -115 + 40 * pose.Wave(4)));

    /// <summary>An inactive model.</summary>
    public static SceneObject Build(Manager kind, Rank rank)
    {
        if (!Figures.TryGetValue((kind, rank), out var figure))
            Figures[(kind, rank)] = figure = new Figure(OutfitOf(kind, rank));
        var model = figure.Build($"{rank}{kind}").Hidden();
        // The scale is on the model's root, so things hung on it grow as well: the talking bubble
        // at height 1.5 ends up at 1.8.
        model.LocalScale = new Vector3(Stature);
        // The "Stand" state plays the StandUp cheer; the quiet standing pose is the fallback,
        // Gaits.Stand.
        return model.With(
            new Animator().While("Work", Work).While("Stand", StandUp).While("Walk", Gaits.Walk)
                .While("Sit", Gaits.Sit).Otherwise(Gaits.Stand));
    }

    private static Outfit OutfitOf(Manager kind, Rank rank)
    {
        var dress = ManagerDress.Of(kind, rank);
        // The callbacks capture the dress and rank, so they give the same result whenever the
        // figure runs them.
        return new Outfit(Art.Hex(dress.Coat), rank == Rank.Legendary ? "#FFF6E5" : "#394B70", SkinByRank[rank.Index()], "#23304A")
        {
            OnBody = body => Finery(body, dress, rank),
            OnHead = head => Hat(head.Paint("#5A3A26").Box(new(0, 0.98f, -0.12f), new(0.42f, 0.22f, 0.24f)), dress),
            InHand = hand => hand
                .Paint("#FFFFFF").Frustum(new(0.3f, 0.12f, 0.08f), 0.15f, 0.05f, 0.26f, 7)
                .Paint("#F0483E").Cylinder(new(0.3f, 0.09f, 0.08f), 0.16f, 0.04f, 7),
        };
    }

    private static void Finery(MeshBuilder body, ManagerDress dress, Rank rank)
    {
        // The tie's box reaches z 0.17 and the shirt's 0.155, so the tie shows in front.
        body.Paint("#FFFFFF").Box(new(0, 0.65f, 0.145f), new(0.18f, 0.3f, 0.02f))
            .Paint(dress.Tie).Box(new(0, 0.64f, 0.16f), new(0.07f, 0.28f, 0.02f));
        // Relies on Rank being declared in rising order. A Legendary manager passes this test and
        // the next, so he wears both the gold shoulders and the red cape.
        if (rank >= Rank.Epic)
            body.Paint(Gold).MirrorX(shoulder => shoulder.Box(new(0.27f, 0.8f, 0), new(0.2f, 0.05f, 0.2f)));
        if (rank == Rank.Legendary)
            body.Paint("#E03A34").Taper(new(0, 0.28f, -0.23f), new(0.68f, 0.05f), new(0.46f, 0.05f), 0.53f, new(0, 0.07f));
    }

    private static void Hat(MeshBuilder head, ManagerDress dress)
    {
        var brow = new Vector3(0, 1.07f, 0);
        // Sets the colour that the cases below start with; a case that needs another paints again
        // part-way.
        head.Paint(dress.HatColour);
        switch (dress.Hat)
        {
            case ManagerHat.HardHat:
                Figure.HardHat(head, Art.Hex(dress.HatColour));
                break;
            case ManagerHat.TopHat:
                // The hat widens from 0.2 to 0.24 over a height of 0.42, so it is about 0.213 at
                // the top of the 0.14 band. The band's 0.22 therefore stays outside it.
                head.Cylinder(brow, 0.33f, 0.04f).Frustum(brow, 0.2f, 0.24f, 0.42f).Paint(dress.Tie).Cylinder(brow, 0.22f, 0.14f);
                break;
            case ManagerHat.Crown:
                head.Cylinder(brow, 0.24f, 0.12f).Around(6, point => point.Cone(new(0, 1.17f, 0.19f), 0.08f, 0.24f, 4))
                    .Paint("#E03A34").Dome(brow with { Y = 1.18f }, new(0.17f));
                break;
            case ManagerHat.Cap:
                head.Dome(brow with { Y = 1.04f }, new(0.245f, 0.19f, 0.245f)).Box(new(0, 1.06f, 0.28f), new(0.3f, 0.04f, 0.24f));
                break;
            case ManagerHat.PeakedCap:
                head.Frustum(brow with { Y = 1.12f }, 0.22f, 0.31f, 0.14f).Paint(Gold).Cylinder(brow, 0.23f, 0.06f)
                    .Paint("#23304A").Box(new(0, 1.07f, 0.26f), new(0.3f, 0.04f, 0.18f));
                break;
            // The bicorne, and also any hat that has no case of its own.
            default:
                head.Taper(brow, new(0.86f, 0.34f), new(0.26f, 0.16f), 0.3f).Paint(Gold).Block(brow, new(0.88f, 0.05f, 0.36f))
                    .Paint("#F0483E").Ellipsoid(new(0.1f, 1.45f, 0), new(0.07f, 0.16f, 0.07f), 6);
                break;
        }
    }
}
