namespace Strovane.Game.SmartUiScript;

// While the panel is open the camera sinks and widens its view, which lifts the building clear of it.
public sealed partial class SmartUiManager
{
    private const float ZoomSeconds = 0.25f;

    /// <summary>Degrees added to the field of view.</summary>
    public int maximumZoom = 5;

    public int maximumDownward;

    /// <summary>How far the camera steps to the right, so that in a wide window the building stands clear of a panel at the side.</summary>
    public float sideways;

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
            MoveCamera(-maximumDownward, maximumZoom, sideways);
    }

    public void ResetCamera()
    {
        if (EmployeeSpawner.Current is not { AllWorkersHide: true })
            MoveCamera(0, 0, 0);
    }

    private void MoveCamera(float rise, float widening, float right)
    {
        if (mainCamera is not { } camera || _defaultCameraPosition is not { } rest)
            return;
        camera.Object.TweenLocalMove(rest + new Vector3(right, rise, 0), ZoomSeconds);
        Tween.Number(camera, camera.FieldOfView, _defaultView + widening, ZoomSeconds, angle => camera.FieldOfView = angle);
    }
}
