/*
 * Builds a helicopter from three static meshes that its copies share: Build makes new scene
 * objects for them and hangs both rotors on the body, so that they follow it while each spins
 * about its own axis.
 */
using static Strovane.Content.Coachwork;

namespace Strovane.Content;

/// <summary>A sightseeing helicopter, about 5 long.</summary>
public static class Helicopter
{
    private const string Red = "#F0483E";

    /// <summary>
    /// The nose points toward +z. The strut is drawn once, and its mirror along z inside the mirror
    /// along x makes four, which meet the skids at y = -1.05.
    /// </summary>
    private static readonly SharedMesh Body = new(m => m
        .Paint(Red).Ellipsoid(default, new(0.8f, 0.8f, 1.3f), sides: 12)
        .Paint(Glass).Ellipsoid(new(0, 0.14f, 0.55f), new(0.68f, 0.6f, 0.82f), sides: 12)
        .Paint(Cream).Rod(new(0, 0.15f, -0.9f), new(0, 0.4f, -3), 0.32f, 0.11f, sides: 8)
        .Paint(Red).ExtrudeSide([new(-2.65f, 0.35f), new(-3.1f, 1.1f), new(-3.35f, 1.1f), new(-3.15f, 0.1f)], 0.1f)
        .Paint(Dark).Cylinder(new(0, 0.7f, -0.1f), 0.12f, 0.4f, sides: 6)
        .MirrorX(skid => skid
            .Tube([new(0.65f, -1.05f, -0.9f), new(0.65f, -1.05f, 0.9f), new(0.65f, -0.88f, 1.2f)], 0.06f)
            .MirrorZ(strut => strut.Rod(new(0.4f, -0.55f, 0.45f), new(0.65f, -1.05f, 0.45f), 0.05f))));

    private static readonly SharedMesh Rotor = new(m => m.Around(3, blade => blade
        .Paint(Dark).Box(new(0, 0, 1), new(0.22f, 0.04f, 2))
        .Paint(Gold).Box(new(0, 0, 2.15f), new(0.22f, 0.04f, 0.3f))));

    private static readonly SharedMesh TailRotor = new(m => m.Paint(Dark).Box(default, new(0.04f, 1, 0.14f)));

    /// <summary>
    /// The rotor sits where the mast ends, at 0.7 + 0.4 = 1.1, so the two must be moved together.
    /// </summary>
    public static SceneObject Build() => Body.Part("Helicopter", material: new(Color.White, Finish.Gloss)).With(
        Rotor.Part("Rotor", new(0, 1.1f, -0.1f)).With(new WheelMover { Y = true, turnSpeed = 41 }),
        TailRotor.Part("Tail rotor", new(0.12f, 0.6f, -3.05f)).With(new WheelMover { X = true, turnSpeed = 55 }));
}
