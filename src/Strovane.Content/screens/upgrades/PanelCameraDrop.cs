namespace Strovane.Content;

/// <summary>
/// Tells the smart panel how far to lower the camera on this site, so that every monument rises by the same share of the picture.
/// </summary>
public sealed class PanelCameraDrop(SitePlan plan) : Component
{
    private const float ShareOfPicture = 0.17f;

    protected override void OnStart()
    {
        // In a wide window the panel stands at the side and leaves the monument in view where it is.
        if (Canvas.IsWide && SmartUiManager.Current is { } panel)
        {
            (panel.maximumDownward, panel.maximumZoom) = (0, 0);
            return;
        }

        var pictureHeight = 2 * plan.CameraPosition.Length() * MathF.Tan(plan.Monument.Viewpoint.FieldOfView / 2 * Maths.Deg2Rad);
        SmartUiManager.Current?.maximumDownward = (int)MathF.Round(pictureHeight * ShareOfPicture);
    }
}
