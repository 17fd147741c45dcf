/*
 * Sets up the camera marker, the pivot it turns about, the sun and the air under the site's root.
 * It has to run after WorksFixture, which fills the worker groups: the sun is handed to the first
 * group's first brick registrar.
 */
using Strovane.Game.Other;

namespace Strovane.Content;

/// <summary>How a site is seen: the camera's place and pivot, the sun and the air.</summary>
internal static class ViewFixture
{
    public static void Add(Site site)
    {
        var plan = site.Plan;
        var monument = plan.Monument;
        var footprint = plan.Blueprint.Footprint;
        site.Manager.rotatePoint = site.Point("rotatePoint", SiteCamera.Pivot(plan));

        var isViewer = Scenes.ActiveName == SceneNames.World;
        var marker = site.Point("cameraPosition", WindowFraming.For(plan, isViewer, Screen.Size));
        marker.LocalRotation = plan.CameraRotation;
        marker.With(
            new WindowFraming(plan, isViewer),
            new CameraPosition { cameraPosition = marker },
            new Field_Of_View { value = monument.Viewpoint.FieldOfView },
            new Camera_Script { value = (int)monument.Viewpoint.FieldOfView });

        var sun = site.Root.AddChild("sun");
        sun.LocalRotation = Maths.Euler(monument.Sun.X, monument.Sun.Y, 0);
        // The larger of half the footprint's diagonal plus 16 and the height plus 6: a 30 by 40
        // footprint gives 41, so there the height counts only above 35.
        var reach = MathF.Max((footprint.Max - footprint.Min).Length() / 2 + 16, plan.Blueprint.Height + 6);
        sun.Add(new SiteSun(monument.SunIntensity, reach));
        site.Manager.workerGroup[0].buildingBricks[0].directionalLight = sun;
        site.Root.AddChild("air").Add(monument.DescribeAir());
    }
}
