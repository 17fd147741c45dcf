using Strovane.Game.SmartUiScript;

namespace Strovane.Content;

/// <summary>
/// Stands the site's camera where it frames the monument in the window's free view, and again whenever the window changes
/// shape, keeping the way the camera has been turned. It only moves the camera, so the game goes the same way in any window.
/// It also tells the smart panel where to take the camera while it is open, so that the monument stands clear of it.
/// </summary>
public sealed class WindowFraming(SitePlan plan, bool isViewer) : Component
{
    /// <summary>Degrees that the view widens by while the panel is open in a tall window.</summary>
    private const int PanelWidening = 5;

    /// <summary>
    /// Beside a panel at the side of a wide window the camera only steps aside, or back where the room left is too narrow, so that
    /// the monument keeps its size.
    /// </summary>
    private const int WideWidening = 0;

    /// <summary>How quickly the camera eases to its celebration's place: most of the way in a second.</summary>
    private const float EaseRate = 2.5f;

    private const float CelebrationStep = 10;

    private readonly Dictionary<(Vector2, int), Vector3> _celebrated = [];
    private Vector2 _framed;

    /// <summary>Where the camera stands for this window before anyone turns it.</summary>
    public static Vector3 For(SitePlan plan, bool isViewer, Vector2 window) =>
        isViewer ? SiteCamera.ForViewer(plan, window) : SiteCamera.ForWork(plan, window, FreeView.BelowWork());

    protected override void OnCreate() => Object.Position = For(plan, isViewer, _framed = Screen.Size);

    protected override void OnStart() => SetPanelDrop();

    protected override void OnLateFrame()
    {
        if (!isViewer && GameManager.Current is { IsBuildingCompleted: true } && Camera.Main is { Object.Parent: not null } circling)
            Celebrate(circling);
        if (Screen.Size == _framed || Screen.Width == 0 || Screen.Height == 0)
            return;
        var before = Object.Position;
        Object.Position = For(plan, isViewer, _framed = Screen.Size);
        if (Camera.Main is { } camera)
            Follow(camera, Object.Position - before);
        SetPanelDrop();
    }

    /// <summary>
    /// Eases the camera, as it circles the finished monument, to where the monument fills the window that the celebration leaves,
    /// the rails and the upgrade buttons being away.
    /// </summary>
    private void Celebrate(Camera camera)
    {
        var turned = camera.Object.Rotation * Quaternion.Conjugate(plan.CameraRotation);
        var forward = Vector3.Transform(Vector3.UnitZ, turned);
        var yaw = MathF.Atan2(forward.X, forward.Z) / Maths.Deg2Rad;

        // Worked out every few degrees and blended between, as the camera goes round.
        var (below, share) = (MathF.Floor(yaw / CelebrationStep) * CelebrationStep, yaw % CelebrationStep);
        var goal = Vector3.Lerp(Celebrated(below), Celebrated(below + CelebrationStep), (share < 0 ? share + CelebrationStep : share) / CelebrationStep);
        camera.Object.Position = Vector3.Lerp(camera.Object.Position, goal, 1 - MathF.Exp(-Time.Delta * EaseRate));
    }

    private Vector3 Celebrated(float yaw)
    {
        var key = (Screen.Size, (int)MathF.Round(yaw));
        if (!_celebrated.TryGetValue(key, out var place))
            _celebrated[key] = place = SiteCamera.ForCompletion(plan, Screen.Size, yaw);
        return place;
    }

    /// <summary>Moves the camera by as much as its resting place moved, turned as far as the camera has been turned since.</summary>
    private void Follow(Camera camera, Vector3 shift)
    {
        var turned = camera.Object.Rotation * Quaternion.Conjugate(plan.CameraRotation);
        camera.Object.Position += Vector3.Transform(shift, turned);

        // While the panel is open the view is widened, and the panel keeps what it will return to.
        if (!isViewer && camera.Object.Parent is not null && camera.FieldOfView == plan.Monument.Viewpoint.FieldOfView)
            SmartUiManager.Current?.SetCameraDefaultPosition(Object.Position - SiteCamera.Pivot(plan));
    }

    private void SetPanelDrop()
    {
        if (SmartUiManager.Current is not { } panel)
            return;

        // In a wide window the panel rises at the side, and the view widens more, as the camera steps aside.
        var widening = Canvas.IsWide ? WideWidening : PanelWidening;
        var shift = SiteCamera.ForOpenPanel(plan, Screen.Size, Object.Position, widening) - Object.Position;
        var drop = (int)MathF.Round(-shift.Y);
        (panel.maximumDownward, panel.maximumZoom, panel.aside) = (drop, widening, shift with { Y = shift.Y + drop });
    }
}
