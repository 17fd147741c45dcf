namespace Strovane.Game.SmartUiScript;

// While the panel is open the camera sinks and widens its view, which lifts the building clear of it.
public sealed partial class SmartUiManager
{
    private const float ZoomSeconds = 0.25f;

    /// <summary>Degrees added to the field of view.</summary>
    public int maximumZoom = 5;

    public int maximumDownward;

    /// <summary>
    /// Where the camera steps besides sinking, in its pivot's space, so that the building stands clear of the panel: back, and
    /// in a wide window to the side of a panel that rises there.
    /// </summary>
    public Vector3 aside;

    private Camera? mainCamera;
    private float _defaultView;

    // Unknown until the camera hangs on the building's pivot; moving it before then would lose its place.
    private Vector3? _defaultCameraPosition;

    /// <summary>Also notes the field of view, which each building sets for itself as it loads.</summary>
    public void SetCameraDefaultPosition(Vector3 cameraPosition)
    {
        _defaultCameraPosition = cameraPosition;
        mainCamera = Camera.Main;
        _defaultView = mainCamera?.FieldOfView ?? 0;
    }

    public void DoCameraZoom()
    {
        if (!GameManager.Instance.IsBuildingCompleted)
            MoveCamera(-maximumDownward, maximumZoom, aside);
    }

    public void ResetCamera()
    {
        if (EmployeeSpawner.Current is not { AllWorkersHide: true })
            MoveCamera(0, 0, Vector3.Zero);
    }

    private void MoveCamera(float rise, float widening, Vector3 step)
    {
        if (mainCamera is not { } camera || _defaultCameraPosition is not { } rest)
            return;
        camera.Object.TweenLocalMove(rest + step + new Vector3(0, rise, 0), ZoomSeconds);
        Tween.Number(camera, camera.FieldOfView, _defaultView + widening, ZoomSeconds, angle => camera.FieldOfView = angle);
    }
}
