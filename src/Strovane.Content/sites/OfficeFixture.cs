using Strovane.Game.ConstructionSiteManagers;

namespace Strovane.Content;

/// <summary>The managers' office: where the two tables stand, the cars and their ways, and the managers' walks.</summary>
public static class OfficeFixture
{
    private const float HalfApart = 3.25f;

    private static readonly AnimationClip Bounce = new(0.9f, pose => pose.Move("arrow", y: 0.35f * pose.Wave()));

    public static void Add(Site site)
    {
        var office = new ManagerObjectHandler();
        var root = site.Manager.managers = site.Root.AddChild("managers").Hidden().With(office);

        // The workers' lessons turn the camera, which carries the office to the left: their half has to be the right one.
        (office.workerManagerCabinTransform, office.workerManagerCar, office.workerManagerPathToChair, office.workerManagerPathToWork) =
            Half(site.Plan, root, Manager.WorkerManager, HalfApart);
        (office.deliveryManagerCabinTransform, office.deliveryManagerCar, office.deliveryManagerPathToChair,
            office.deliveryManagerPathToWork) =
            Half(site.Plan, root, Manager.DeliveryManager, -HalfApart);

        office.welcomeClick = office.workerManagerCabinTransform.AddChild("welcomeClick", new Vector3(0.6f, 1.1f, -0.3f)).Hidden()
            .With(new SceneObject("arrow").With(new MeshRenderer(OfficeMeshes.Arrow)))
            .With(new Animator().Otherwise(Bounce));
        if (site.Plan.HasCanal)
            root.AddChild("officeLane").Add(new MeshRenderer(() => Lane(site.Plan)) { IsStatic = true, CastsShadow = false });
    }

    private static (SceneObject Place, ManagerCarMovement Car, SceneObject[] ToChair, SceneObject[] ToWork) Half(
        SitePlan plan, SceneObject root, Manager kind, float offset)
    {
        var layout = OfficeLayout.Of(kind);
        var place = root.AddChild($"place{kind}", plan.Office + new Vector3(offset, 0, 0));
        var stop = new Vector3(offset + plan.Office.X + OfficeLayout.Kerb.X, 0, plan.OfficeLaneZ);
        var car = new ManagerCarMovement
        {
            managerSpawnPoint = root.AddChild("managerSpawnPoint", stop - Vector3.UnitZ),

            // Both may set out at once, so the car that stops first along the lane keeps behind the other.
            comingPath = [.. Points(root, plan.Along(plan.OfficeLaneZ, offset + HalfApart + plan.HalfSpan), stop)],
            goingPath = [.. Points(root, plan.Along(plan.OfficeLaneZ, -plan.HalfSpan))],
        };
        root.AddChild(ManagerCar.Build(kind, car));
        return (place, car, [car.managerSpawnPoint, .. Points(place, layout.PathToChair)], Points(place, layout.PathToWork));
    }

    private static SceneObject[] Points(SceneObject parent, params Vector3[] positions) =>
        [.. positions.Select(position => parent.AddChild("waypoint", position))];

    private static Mesh Lane(SitePlan plan) => new MeshBuilder()
        .Paint("#CFC6B4").Plane(plan.Along(plan.OfficeLaneZ, 0) with { Y = 0.03f }, new Vector2(600, SitePlan.OfficeLaneWidth))
        .Build();
}
