/*
 * Assembles a manager's car from a body mesh shared by all cars of its kind, two rolling axles and
 * the movement component it is given. The outer object carries the components, and the visible
 * model is a child that RoadEnds and FromAfar receive. The car starts hidden, so the caller must
 * activate it.
 */
using Strovane.Game.ConstructionSiteManagers;

namespace Strovane.Content;

/// <summary>The managers' saloon cars.</summary>
public static class ManagerCar
{
    private static readonly SharedMesh WorkerBody = new(body => Body(body, "#F0483E"));
    private static readonly SharedMesh DeliveryBody = new(body => Body(body, "#2FB5C8"));
    private static readonly Axle Wheels = Axle.Tyres(0.34f, 1.36f, width: 0.24f);

    /// <summary>An inactive car.</summary>
    public static SceneObject Build(Manager kind, ManagerCarMovement drive)
    {
        // Any kind other than WorkerManager gets the delivery body.
        var model = (kind == Manager.WorkerManager ? WorkerBody : DeliveryBody).Part("model").With(Wheels.Rolling(1), Wheels.Rolling(-1));
        (SceneObject, SceneObject) Ends() => (drive.comingPath[0], drive.goingPath[^1]);
        // Ends is passed as a function, so the paths are read when it is called and not here. By
        // then both must hold at least one point, or the indexing throws.
        return new SceneObject($"car{kind}").Hidden().With(model)
            .With(drive, new RoadEnds(model, Ends), new FromAfar(model, Ends) { Share = 0.3f });
    }

    /// <summary>
    /// The front faces +z: the pale lamps sit at z 1.54 and the orange ones at -1.6. The bumper and
    /// plate are mirrored to both ends.
    /// </summary>
    private static void Body(MeshBuilder body, string colour) => body
        .Paint(colour).BevelBox(new(0, 0.6f, 0), new(1.45f, 0.58f, 3.2f), 0.16f)
        .Paint("#A9DDF7").Taper(new(0, 0.86f, -0.2f), new(1.28f, 1.9f), new(1.1f, 1.25f), 0.46f, new(0, -0.08f))
        .Paint("#FFF6E5").BevelBox(new(0, 1.35f, -0.28f), new(1.2f, 0.12f, 1.4f), 0.05f)
        .MirrorX(side => side.Beam(new(0.63f, 0.87f, -0.25f), new(0.55f, 1.32f, -0.28f), 0.09f))
        .Paint("#DDE2EC").MirrorZ(end => end.BevelBox(new(0, 0.38f, 1.6f), new(1.5f, 0.16f, 0.16f), 0.05f))
        .Box(new(0, 0.62f, 1.6f), new(0.5f, 0.22f, 0.05f))
        .Paint("#FFF3B0").MirrorX(side => side.Sphere(new(0.48f, 0.66f, 1.54f), 0.13f, 6))
        .Paint("#FF9F1C").MirrorX(side => side.Box(new(0.48f, 0.66f, -1.6f), new(0.24f, 0.12f, 0.05f)));
}
