/*
 * Models six trucks as a table, Tiers, in which an entry joins a point, a method that draws the
 * still body and a function that makes the rolling axles and effects. The wheels are apart from
 * the mesh because they turn, so their places must be matched to the body by hand. Fronts point
 * toward +z. The two largest trucks share LongNose and add their own bed and ornaments to it.
 */
using static Strovane.Content.Coachwork;

namespace Strovane.Content;

/// <summary>From a three-wheeler to a golden giant.</summary>
public static class Trucks
{
    /// <summary>
    /// Must stay above Tiers: static fields are set in the order they are written, and Tiers reads
    /// this one at once. The axles are read only when an entry's function runs.
    /// </summary>
    private static readonly Material Gloss = new(Color.White, Finish.Gloss);
    /// <summary>
    /// A track of 0.02 for tyres 0.24 wide lays the pair almost on top of each other, so they look
    /// like a single front wheel.
    /// </summary>
    private static readonly Axle Nosewheel = Axle.Tyres(0.28f, track: 0.02f, width: 0.24f);
    private static readonly Axle Small = Axle.Tyres(0.28f, track: 1.3f, width: 0.22f);
    private static readonly Axle Medium = Axle.Tyres(0.36f, track: 1.4f);
    private static readonly Axle Large = Axle.Tyres(0.46f, track: 1.42f, hub: "#FF9F1C", width: 0.36f);
    private static readonly Axle Polished = Axle.Tyres(0.44f, track: 1.42f, width: 0.36f);
    private static readonly Axle Giant = Axle.Tyres(0.66f, track: 1.4f, hub: Gold, width: 0.5f);

    public static readonly VehicleModel[] Tiers =
    [
        new(new(0, 0.6f, -0.45f), ThreeWheeler, () => [Nosewheel.Rolling(1.1f), Small.Rolling(-0.65f)]),
        new(new(0, 0.75f, -0.85f), Pickup, () => [Medium.Rolling(1.15f), Medium.Rolling(-1.05f)]) { Paintwork = Gloss },
        new(new(0, 0.9f, -1.05f), CraneLorry, () => [Medium.Rolling(1.3f), Medium.Rolling(-1.2f)]) { Paintwork = Gloss },
        new(new(0, 1.3f, -0.9f), Tipper, () => [Large.Rolling(1.45f), Large.Rolling(-0.5f), Large.Rolling(-1.5f)]) { Paintwork = Gloss },
        new(new(0, 1.15f, -1.5f), Rig, () =>
            [Polished.Rolling(1.8f), Polished.Rolling(-0.95f), Polished.Rolling(-1.9f), .. Stacks(new(0.76f, 2.95f, -0.42f))])
        { Paintwork = Gloss },
        new(new(0, 1.6f, -1.45f), GoldenGiant, () =>
        [
            Giant.Rolling(1.65f), Giant.Rolling(-0.35f), Giant.Rolling(-1.75f), .. Stacks(new(0.78f, 3.4f, -0.35f)),
            Effects.Sparkle(new(0, 2.2f, 0), new(2, 2, 4.6f), rate: 9),
        ])
        { Paintwork = Gloss },
    ];

    /// <summary>
    /// The mouth is the top of LongNose's right pipe, mirrored for the left. The pipe ends at 0.3 +
    /// 2.05 = 2.35 above the floor, so a floor of 0.6 gives the rig 2.95 and one of 1.05 gives the
    /// giant 3.4.
    /// </summary>
    private static SceneObject[] Stacks(Vector3 mouth) => [Effects.Smoke(mouth), Effects.Smoke(mouth with { X = -mouth.X })];

    /// <summary>
    /// The body ends at z = 1.3, so the lamp centred at 1.29 is sunk halfway into it.
    /// </summary>
    private static void ThreeWheeler(MeshBuilder m) => m
        .Paint("#45C4B0").BevelBox(new(0, 0.68f, 0.85f), new(1.05f, 0.66f, 0.9f), 0.18f)
        .Cabin("#45C4B0", new(0, 0.96f, 0.82f), new(0.95f, 0.5f, 0.76f), rake: 0.15f, roof: Cream)
        .Paint(Lamp).Sphere(new(0, 0.78f, 1.29f), 0.13f)
        .Bed(BuildingPieces.Timber, new(0, 0.5f, -0.45f), new(1.42f, 0.28f, 1.8f));

    private static void Pickup(MeshBuilder m) => m
        .Paint("#F0483E").BevelBox(new(0, 0.72f, 0.95f), new(1.5f, 0.68f, 1.7f), 0.16f)
        .Block(new(0, 0.4f, -0.85f), new(1.44f, 0.26f, 1.9f))
        .Cabin("#F0483E", new(0, 1.02f, 0.62f), new(1.36f, 0.52f, 1), roof: Cream)
        .Nose(1.46f, 0.76f, 1.8f)
        .Bed("#F0483E", new(0, 0.65f, -0.85f), new(1.5f, 0.34f, 1.9f), rail: Cream);

    /// <summary>
    /// The crane's post stands in the gap between the cab, which ends at z = 0.7, and the bed,
    /// which starts at -0.05. The cream box is 0.02 wider than the cab and shows as a stripe around
    /// its sides.
    /// </summary>
    private static void CraneLorry(MeshBuilder m) => m
        .Paint(Dark).Block(new(0, 0.38f, -0.1f), new(1, 0.42f, 3.8f))
        .Paint("#2F8FE8").BevelBox(new(0, 0.88f, 1.35f), new(1.6f, 0.86f, 1.3f), 0.14f)
        .Cabin("#2F8FE8", new(0, 1.28f, 1.35f), new(1.52f, 0.66f, 1.22f), rake: 0.15f, roof: Cream)
        .Nose(1.56f, 0.82f, 2)
        .Paint(Cream).Box(new(0, 1.1f, 1.35f), new(1.62f, 0.1f, 1.1f))
        .Bed("#2F8FE8", new(0, 0.8f, -1.05f), new(1.64f, 0.32f, 2), rail: Cream)
        .Paint("#FF9F1C").Cylinder(new(0, 0.8f, 0.32f), 0.2f, 1.4f, sides: 8).Beam(new(0, 2.1f, 0.42f), new(0, 2.65f, -1.1f), 0.22f)
        .Paint(Dark).Rod(new(0, 2.6f, -1.02f), new(0, 2.15f, -1.02f), 0.03f).Sphere(new(0, 2.1f, -1.02f), 0.11f, sides: 6);

    /// <summary>
    /// The tapered belly widens to 1.7 by 2.7, the plan of the bed, and reaches 0.01 into it so
    /// that no seam shows. The canopy over the cab ends at 2.38 + 0.1 = 2.48, where the beacons
    /// stand.
    /// </summary>
    private static void Tipper(MeshBuilder m) => m
        .Paint(Dark).Block(new(0, 0.45f, 0), new(1.05f, 0.55f, 4.2f))
        .Paint("#FFC21A").BevelBox(new(0, 1.1f, 1.45f), new(1.66f, 0.86f, 1.55f), 0.14f)
        .Cabin("#FFC21A", new(0, 1.5f, 1.25f), new(1.54f, 0.62f, 1.1f))
        .Nose(1.62f, 1.04f, 2.22f, trim: Dark)
        .Paint("#FF7A1C").Taper(new(0, 0.95f, -0.85f), new(1.3f, 2.3f), new(1.7f, 2.7f), 0.26f)
        .Bed("#FF7A1C", new(0, 1.2f, -0.85f), new(1.7f, 0.5f, 2.7f), rail: "#FFC21A")
        .Paint("#FF7A1C").Block(new(0, 1.7f, 0.46f), new(1.66f, 0.75f, 0.12f)).Block(new(0, 2.38f, 0.9f), new(1.68f, 0.1f, 1))
        .Paint("#D95A0E").Row(5, new(0, 0, 0.55f),
            ribs => ribs.MirrorX(rib => rib.Block(new(0.86f, 1.2f, -1.95f), new(0.08f, 0.5f, 0.12f))))
        .Paint("#F0483E").MirrorX(beacon => beacon.Dome(new(0.55f, 2.48f, 1.15f), new(0.14f, 0.2f, 0.14f), sides: 8));

    private static void Rig(MeshBuilder m)
    {
        LongNose(m, "#8E44E0", Chrome, floor: 0.6f);
        // The flames are drawn after LongNose has returned, so their heights include the floor of
        // 0.6 and do not follow it. At x = 0.61 they stand just out of the bonnet, whose side is
        // at 0.6.
        m.Bed("#8E44E0", new(0, 1.05f, -1.5f), new(1.7f, 0.42f, 2), rail: Chrome)
            .Paint("#FF9F1C").MirrorX(flame => flame.ExtrudeSide(
                [new(2.3f, 1.05f), new(2.3f, 1.42f), new(1.5f, 1.44f), new(1.85f, 1.3f), new(1.1f, 1.22f), new(1.85f, 1.15f),
                    new(1.55f, 1.04f)],
                width: 0.03f,
                x: 0.61f));
    }

    private static void GoldenGiant(MeshBuilder m)
    {
        LongNose(m, Gold, Cream, floor: 1.05f);
        // These heights too are measured from the ground: a change of the floor above leaves the
        // crown, gems and pipes where they are. The gems' x of 0.87 is half the bed's width.
        m.Bed(Gold, new(0, 1.5f, -1.45f), new(1.74f, 0.46f, 2.05f), rail: "#E0283C")
            .Crown(new(0, 2.92f, 0.4f), 0.42f)
            .Paint(DeepGold).ExtrudeSide([new(2.35f, 0.95f), new(2.55f, 0.95f), new(2.85f, 0.3f), new(2.4f, 0.4f)], 1.7f)
            .Paint("#B45CF0").MirrorX(gem => gem.Row(3, new(0, 0, 0.62f), one => one.Sphere(new(0.87f, 1.74f, -2.07f), 0.14f, sides: 4)))
            .Paint(Chrome).Row(3, new(0, 0, 0.28f),
                pipes => pipes.MirrorX(pipe => pipe.Rod(new(0.2f, 1.9f, 1.45f), new(0.36f, 2.3f, 1.3f), 0.08f)));
    }

    /// <summary>
    /// Draws the chassis, bonnet and cab as if on a floor at zero, then lifts them together. The
    /// five roof lamps start at x = -0.54 and step by 0.27, which centres the row.
    /// </summary>
    private static void LongNose(MeshBuilder m, string color, string trim, float floor) => m.At(new(0, floor, 0), truck => truck
        .Paint(Dark).Block(new(0, -0.15f, -0.05f), new(0.95f, 0.6f, 4.7f))
        .Paint(color).BevelBox(new(0, 0.55f, 1.7f), new(1.2f, 0.85f, 1.4f), 0.14f)
        .BevelBox(new(0, 0.58f, 0.4f), new(1.6f, 1.05f, 1.4f), 0.12f)
        .MirrorX(wing => wing.BevelBox(new(0.7f, 0.36f, 1.78f), new(0.42f, 0.2f, 1.15f), 0.09f))
        .Cabin(color, new(0, 1.08f, 0.42f), new(1.5f, 0.66f, 1.26f), rake: 0.18f, roof: trim)
        .Nose(1.62f, 0.3f, 2.38f, trim)
        .Paint(trim).Box(new(0, 0.62f, 2.4f), new(0.8f, 0.62f, 0.08f))
        .Paint(Chrome).MirrorX(side => side.Cylinder(new(0.76f, 0.3f, -0.42f), 0.11f, 2.05f, sides: 8))
        .Paint("#FF9F1C").Row(5, new(0.27f, 0, 0), lamp => lamp.Block(new(-0.54f, 1.85f, 0.8f), new(0.13f, 0.09f, 0.12f))));
}
