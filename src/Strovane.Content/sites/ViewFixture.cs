namespace Strovane.Content;

/// <summary>How a site is seen: the camera's place and pivot, the sun and the air.</summary>
internal static class ViewFixture
{
    public static void Add(Site site)
    {
        var plan = site.Plan;
        var monument = plan.Monument;
        var footprint = plan.Blueprint.Footprint;
        site.Manager.rotatePoint = site.Point("rotatePoint", new Vector3(footprint.Middle.X, 0, footprint.Middle.Y));

        var marker = site.Point("cameraPosition", CameraPlace(plan));
        marker.LocalRotation = plan.CameraRotation;
        marker.With(
            new CameraPosition { cameraPosition = marker },
            new PanelCameraDrop(plan),
            new Field_Of_View { value = monument.Viewpoint.FieldOfView },
            new Camera_Script { value = (int)monument.Viewpoint.FieldOfView });

        var sun = site.Root.AddChild("sun");
        sun.LocalRotation = Maths.Euler(monument.Sun.X, monument.Sun.Y, 0);
        var reach = MathF.Max((footprint.Max - footprint.Min).Length() / 2 + 16, plan.Blueprint.Height + 6);
        sun.Add(new SiteSun(monument.SunIntensity, reach));
        site.Manager.workerGroup[0].buildingBricks[0].directionalLight = sun;
        site.Root.AddChild("air").Add(monument.DescribeAir());
    }

    private static Vector3 CameraPlace(SitePlan plan) =>
        Scenes.ActiveName == SceneNames.World ? SiteCamera.ForViewer(plan)
        : Preferences.Instance.SmartUi == 1 ? plan.CameraPosition
        : SiteCamera.ForWork(plan, Preferences.Instance.SmartTabUi == 1 ? SiteCamera.AboveTabs : SiteCamera.AbovePanel);
}
