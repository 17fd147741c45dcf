/*
 * Makes passing cars from fixed meshes that are shared, while each call to Build or Cab returns
 * new scene objects with two spinning axles. Build takes a kind from 0 to Count - 1 and throws for
 * others. The yellow cab is kept out of Bodies, so Count does not include it and only Cab returns
 * it.
 */
using static Strovane.Content.Coachwork;

namespace Strovane.Content;

/// <summary>The traffic that passes the site, in quieter colours than the vehicles that serve it.</summary>
public static class StreetCars
{
    private static readonly Axle Tyres = Axle.Tyres(0.3f, track: 1.24f, width: 0.24f);
    private static readonly Material Gloss = new(Color.White, Finish.Gloss);

    private static readonly SharedMesh[] Bodies =
    [
        new(m => Saloon(m, "#E9837A", roof: Cream)),
        new(m => Saloon(m, "#7FB6E8")),
        new(m => Taxi(m, "#F5D25E")),
        new(m => Van(m, "#8FD0B5")),
        new(m => Van(m, "#C9A8E6")),
    ];

    private static readonly SharedMesh YellowCab = new(m => Taxi(m, "#FFC928"));

    public static int Count => Bodies.Length;

    public static SceneObject Build(int kind) => OnWheels(Bodies[kind]);

    public static SceneObject Cab() => OnWheels(YellowCab);

    private static SceneObject OnWheels(SharedMesh body) => body.Part("Car", material: Gloss).With(Spinning(0.88f), Spinning(-0.88f));

    /// <summary>
    /// The turn speed is a fixed number here, not worked out from the car's own speed.
    /// </summary>
    private static SceneObject Spinning(float z) => Tyres.At(z).With(new WheelMover { X = true, turnSpeed = 20 });

    /// <summary>
    /// Returns the builder so that Taxi can go on from a finished saloon and add its roof sign.
    /// </summary>
    private static MeshBuilder Saloon(MeshBuilder m, string color, string? roof = null) => m
        .Paint(color).BevelBox(new(0, 0.58f, 0), new(1.36f, 0.58f, 2.8f), 0.18f)
        .Cabin(color, new(0, 0.84f, -0.18f), new(1.2f, 0.46f, 1.55f), rake: 0.36f, roof)
        .Nose(1.28f, 0.62f, 1.39f);

    private static void Taxi(MeshBuilder m, string color) =>
        Saloon(m, color).Paint(Cream).BevelBox(new(0, 1.5f, -0.3f), new(0.5f, 0.18f, 0.2f), 0.05f);

    /// <summary>
    /// The pillars repeat the cabin's base of 1.04 and height of 0.52 to divide its glass, at z =
    /// -0.48 and 0.37. Change them with the cabin.
    /// </summary>
    private static void Van(MeshBuilder m, string color) => m
        .Paint(color).BevelBox(new(0, 0.68f, 0), new(1.4f, 0.8f, 2.9f), 0.16f)
        .Cabin(Cream, new(0, 1.04f, 0), new(1.32f, 0.52f, 2.72f), rake: 0.22f)
        .Paint(Cream).Row(2, new(0, 0, 0.85f), pillar => pillar.Block(new(0, 1.04f, -0.48f), new(1.3f, 0.52f, 0.14f)))
        .Nose(1.32f, 0.66f, 1.45f);
}
