/*
 * Defines the six cart tiers, each with the place of its load, a function that draws the body and
 * one that makes the moving parts. The bodies build on each other: Wagon is the base of the
 * painted and canopied wagons and of Coach, and GoldenCoach decorates Coach. Axles and horse teams
 * are static so that tiers and copies can share them, while the scene objects made from them are
 * new on every call. DeliveryVehicles uses the position in Tiers as the tier number.
 */
using Strovane.Game.Helpers;
using static Strovane.Content.Coachwork;

namespace Strovane.Content;

/// <summary>From a donkey cart to a golden coach behind winged horses.</summary>
public static class Carts
{
    private const string Wood = BuildingPieces.Timber;

    /// <summary>
    /// The track is wider than the bed, which leaves the wheels outside its walls: 1.58 between
    /// wheel middles against a bed of 1.4 or 1.42.
    /// </summary>
    private static readonly Axle Plain = Axle.Spoked(0.48f, track: 1.58f, Wood);
    private static readonly Axle Painted = Axle.Spoked(0.52f, track: 1.6f, Gold, rim: "#F0483E");
    private static readonly Axle Tall = Axle.Spoked(0.66f, track: 1.66f, Gold, rim: Dark);
    private static readonly Axle Gilded = Axle.Spoked(0.56f, track: 1.68f, Cream, rim: Gold);
    private static readonly Axle TallGilded = Axle.Spoked(0.78f, track: 1.68f, Cream, rim: Gold);

    private static readonly HorseTeam Donkey = new("#A7A3A8", "#55505A", donkey: true);
    private static readonly HorseTeam Bay = new("#A9683A", "#3E2A20");
    private static readonly HorseTeam Palomino = new("#E8B868", Cream, finery: "#F0483E");
    private static readonly HorseTeam Chestnuts = new("#B5552C", "#F3DDB0", pair: true, finery: "#2F8FE8");
    private static readonly HorseTeam Blacks = new("#454556", "#1F2230", pair: true, finery: Gold);
    private static readonly HorseTeam Winged = new("#FFFFFF", Gold, pair: true, finery: "#B45CF0", winged: true);

    /// <summary>
    /// The inner disc is narrower but 0.02 higher, which leaves a darker rim round a raised face.
    /// </summary>
    private static readonly SharedMesh Coin = new(m => m
        .Paint(DeepGold).Cylinder(default, 0.26f, 0.08f)
        .Paint(Gold).Cylinder(default, 0.2f, 0.1f));

    /// <summary>
    /// The first vector puts the load on the bed's floor, which is 0.1 thick: 0.52 + 0.1 = 0.62 for
    /// the donkey cart, 0.62 + 0.1 = 0.72 for the wagons, and 0.25 more for the coaches. Move a bed
    /// and its load must move too.
    /// </summary>
    public static readonly VehicleModel[] Tiers =
    [
        new(new(0, 0.62f, -0.75f), DonkeyCart, () => [Plain.Rolling(-0.75f), Donkey.At(1.05f)]),
        new(new(0, 0.72f, -1.2f), m => Wagon(m, Wood, BuildingPieces.DarkTimber, "#5BA05A", "#E8C35A"), () => Harness(Plain, Plain, Bay)),
        new(new(0, 0.72f, -1.2f), PaintedWagon, () => Harness(Painted, Painted, Palomino)),
        new(new(0, 0.72f, -1.2f), CanopiedWagon, () => Harness(Painted, Tall, Chestnuts)),
        new(new(0, 0.97f, -1.2f), m => Coach(m, "#B8283F", Gold), () => Harness(Gilded, TallGilded, Blacks)),
        new(new(0, 0.97f, -1.2f), GoldenCoach, () =>
            [.. Harness(Gilded, TallGilded, Winged), Effects.Sparkle(new(0, 1.8f, 0), new(2, 2, 4.6f), rate: 9), CoinTrail()]),
    ];

    /// <summary>
    /// Axles of different sizes can be mixed, because each one lifts itself by its own radius to
    /// stand on the ground.
    /// </summary>
    private static SceneObject[] Harness(Axle front, Axle rear, HorseTeam team) =>
        [front.Rolling(-0.15f), rear.Rolling(-1.6f), team.At(1.5f)];

    private static SceneObject CoinTrail()
    {
        // Made before the pooler, because the drop points are its children. They lie at z -2.3,
        // just behind the bed, which ends at -2.125. With a coin every 0.25 seconds that lasts 2
        // seconds, about 8 are out at once, within the pool of 10.
        var tailboard = new SceneObject("Coin trail");
        return tailboard.With(new coinsPooler
        {
            CoinTemplate = new(() => Coin.Part("Coin", castsShadow: false).With(new DisableCartCoins { timeToDeactivateCoin = 2 })),
            poolCount = 10,
            repeatTime = 0.25f,
            posPoints = [.. ((float[])[-0.5f, 0.2f, 0.55f, -0.15f]).Select(x => tailboard.AddChild("Drop", new(x, 0.05f, -2.3f)))],
        });
    }

    /// <summary>
    /// Drawn once and mirrored; the pair rises and closes in from 0.42 to 0.33 either side towards
    /// the animals.
    /// </summary>
    private static MeshBuilder Shafts(this MeshBuilder m, float from, float to, string color) =>
        m.Paint(color).MirrorX(shaft => shaft.Beam(new(0.42f, 0.66f, from), new(0.33f, 0.88f, to), 0.08f));

    private static void DonkeyCart(MeshBuilder m) => m
        .Bed(Wood, new(0, 0.52f, -0.75f), new(1.4f, 0.24f, 1.8f))
        .Shafts(0.1f, 1.2f, BuildingPieces.DarkTimber);

    /// <summary>
    /// The heights depend on each other: the box ends at 0.62 + 0.5 = 1.12, the seat board at 1.2,
    /// and there the driver sits. His hands are 0.22 above and 0.34 ahead of the seat, which is
    /// where the reins begin.
    /// </summary>
    private static void Wagon(MeshBuilder m, string color, string trim, string coat, string hat, bool topHat = false) => m
        .Bed(color, new(0, 0.62f, -1.2f), new(1.42f, 0.36f, 1.85f), trim)
        .Paint(color).Block(new(0, 0.62f, 0), new(1.2f, 0.5f, 0.55f)).Block(new(0, 0.62f, 0.42f), new(1.1f, 0.08f, 0.35f))
        .Paint(trim).Block(new(0, 1.12f, -0.02f), new(1.3f, 0.08f, 0.5f))
        .Driver(new(0, 1.2f, -0.05f), coat, hat, topHat)
        .Shafts(0.3f, 1.6f, BuildingPieces.DarkTimber)
        .Paint(Dark).MirrorX(rein => rein.Rod(new(0.18f, 1.42f, 0.3f), new(0.28f, 1.22f, 1.7f), 0.02f, sides: 3));

    private static void PaintedWagon(MeshBuilder m)
    {
        Wagon(m, "#3FAE6A", Gold, Cream, "#F0483E");
        // The four dots run from z -1.83 to -0.57, centred on the bed at -1.2, and sit on its
        // outer face at x 0.71.
        m.Paint(Cream).MirrorX(side => side.Row(4, new(0, 0, 0.42f), dot => dot.Wheel(new(0.71f, 0.8f, -1.83f), 0.1f, 0.04f, sides: 6)))
            .MirrorX(side => side.Paint(Cream).Cylinder(new(0.66f, 1, -2.06f), 0.035f, 1, sides: 5)
                .Pennant("#F0483E", new(0.66f, 2, -2.06f), 0.55f));
    }

    private static void CanopiedWagon(MeshBuilder m)
    {
        Wagon(m, "#2F8FE8", Cream, "#27477E", Dark, topHat: true);
        m.Paint(Cream).MirrorX(post => post.Cylinder(new(0.62f, 1.1f, -0.3f), 0.045f, 1.4f, sides: 5));
        // Five stripes of 0.3 lie edge to edge from x -0.75 to 0.75. The even ones are blue, so
        // both outer edges are blue.
        for (var stripe = 0; stripe < 5; stripe++)
        {
            m.Paint(stripe % 2 == 0 ? "#2F8FE8" : Cream).ExtrudeSide(
                [new(-0.6f, 2.4f), new(-0.4f, 2.62f), new(0.2f, 2.66f), new(0.65f, 2.42f), new(0.2f, 2.54f), new(-0.35f, 2.5f)],
                width: 0.3f,
                x: (stripe - 2) * 0.3f);
        }
    }

    private static void Coach(MeshBuilder m, string color, string trim)
    {
        // The raised bed now starts at 0.87, and the tapered belly below it reaches 0.5 + 0.38 =
        // 0.88, so no gap shows between them.
        m.At(new(0, 0.25f, 0), raised => Wagon(raised, color, trim, "#E0283C", Dark, topHat: true))
            .Paint(color).Taper(new(0, 0.5f, -1), new(0.8f, 1.4f), new(1.38f, 2.2f), 0.38f)
            .MirrorX(side => side.Row(2, new(0, 0, 1.75f), corner => corner
                .Paint(trim).Cylinder(new(0.66f, 1.25f, -2.07f), 0.05f, 0.75f, sides: 6)
                .Cone(new(0.66f, 2.24f, -2.07f), 0.19f, 0.2f, sides: 6)
                .Paint(Lamp).Frustum(new(0.66f, 1.98f, -2.07f), 0.1f, 0.15f, 0.27f, sides: 6)));
    }

    private static void GoldenCoach(MeshBuilder m)
    {
        Coach(m, Gold, Cream);
        // Each tube runs from one corner lamp up to the middle and down to the other lamp on its
        // side. With its mirror image it meets at x 0, where the crown hides the joint.
        m.Paint(DeepGold).MirrorX(side => side
                .Tube([new(0.66f, 2.3f, -2.07f), new(0.5f, 2.75f, -1.85f), new(0, 2.95f, -1.2f), new(0.5f, 2.75f, -0.55f),
                    new(0.66f, 2.3f, -0.32f)], 0.06f))
            .Crown(new(0, 2.92f, -1.2f), 0.4f);
    }
}
