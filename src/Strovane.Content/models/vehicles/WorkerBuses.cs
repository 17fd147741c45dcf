/*
 * Builds the two vehicles that carry workers, each from one static body mesh plus moving parts
 * made on every call. Bus joins its body with two tyre axles; Omnibus joins its body with two
 * spoked axles and a pair of horses. Both face +z, so the axle and horse positions have to stay in
 * step with the z values inside the meshes.
 */
using static Strovane.Content.Coachwork;

namespace Strovane.Content;

/// <summary>What brings new workers: a yellow bus, or a horse omnibus where deliveries come by cart.</summary>
public static class WorkerBuses
{
    private const string Yellow = "#FFC21A";
    private const string Green = "#2E9E6B";

    private static readonly Axle Tyres = Axle.Tyres(0.38f, track: 1.46f);
    private static readonly Axle Wheels = Axle.Spoked(0.5f, track: 1.62f, Gold, rim: Dark);
    private static readonly HorseTeam Greys = new("#EDE6DA", "#8A7B6C", pair: true, finery: "#F0483E");
    private static readonly Material Gloss = new(Color.White, Finish.Gloss);

    /// <summary>
    /// The four pillars are one block repeated 0.68 apart, at z -1.35, -0.67, 0.01 and 0.69, which
    /// keeps them within the cabin's -2.05 to 1.45.
    /// </summary>
    private static readonly SharedMesh BusBody = new(m => m
        .Paint(Yellow).BevelBox(new(0, 0.8f, -0.3f), new(1.62f, 0.9f, 3.6f), 0.12f)
        .BevelBox(new(0, 0.76f, 1.7f), new(1.44f, 0.78f, 0.9f), 0.18f)
        .Cabin(Yellow, new(0, 1.22f, -0.3f), new(1.56f, 0.62f, 3.5f), rake: 0.14f)
        .Paint(Cream).BevelBox(new(0, 1.98f, -0.37f), new(1.36f, 0.2f, 3.2f), 0.1f)
        .Paint(Yellow).Row(4, new(0, 0, 0.68f), pillar => pillar.Block(new(0, 1.2f, -1.35f), new(1.55f, 0.62f, 0.12f)))
        .Paint(Dark).Box(new(0, 0.98f, -0.3f), new(1.65f, 0.09f, 3.4f))
        .Nose(1.46f, 0.76f, 2.15f)
        .Paint("#F0483E").MirrorX(lamp => lamp.Box(new(0.58f, 0.8f, -2.1f), new(0.22f, 0.16f, 0.06f)))
        .Paint("#FF7A1C").Dome(new(0, 2.06f, 0.7f), new(0.38f, 0.34f, 0.38f)).Cylinder(new(0, 2.06f, 0.76f), 0.48f, 0.05f));

    private static readonly SharedMesh OmnibusBody = new(m => m
        .Paint(Green).BevelBox(new(0, 0.95f, -1.2f), new(1.42f, 0.75f, 2.2f), 0.14f)
        .Cabin(Cream, new(0, 1.3f, -1.2f), new(1.38f, 0.62f, 2.1f), rake: 0, roof: "#F0483E")
        .Paint(Cream).Row(2, new(0, 0, 0.68f), pillar => pillar.Block(new(0, 1.3f, -1.54f), new(1.37f, 0.62f, 0.12f)))
        .Paint(Gold).Box(new(0, 1.15f, -1.2f), new(1.45f, 0.08f, 2))
        .Paint(BuildingPieces.DarkTimber).BevelBox(new(0.1f, 2.2f, -1.6f), new(0.8f, 0.36f, 0.55f), 0.06f)
        .Beam(new(0, 0.7f, 0.2f), new(0, 0.9f, 1.8f), 0.1f)
        .Paint(Green).Block(new(0, 0.7f, 0.15f), new(1.15f, 0.55f, 0.55f))
        .Driver(new(0, 1.27f, 0.12f), "#27477E", Dark, topHat: true));

    public static SceneObject Bus() => BusBody.Part("Bus", material: Gloss).With(Tyres.Rolling(1.4f), Tyres.Rolling(-1.25f));

    /// <summary>
    /// The horses stand at 1.5, beside the pole that the body's beam carries forward from z 0.2 to
    /// 1.8.
    /// </summary>
    public static SceneObject Omnibus() => OmnibusBody.Part("Omnibus").With(Wheels.Rolling(-0.3f), Wheels.Rolling(-1.75f), Greys.At(1.5f));
}
