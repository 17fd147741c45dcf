namespace Strovane.Game.Helpers;

/// <summary>A text that faces the camera, rises and goes. It goes sooner on later buildings, where bricks land thick and fast.</summary>
public sealed class TextMovement : Component
{
    private const float Speed = 1;

    private Camera? _mainCam;
    private Action _hide = null!;

    private static float Seconds => DataManager.Instance.CurrentWorkingIndex switch
    {
        0 => 1,
        1 or 2 => 0.5f,
        _ => 0.4f,
    };

    public void DisableObject() => Object.SetActive(false);

    protected override void OnCreate()
    {
        _mainCam = Camera.Main;
        _hide = DisableObject;
    }

    protected override void OnEnable()
    {
        if (_mainCam is not null)
            Object.Rotation = _mainCam.Object.Rotation;
        CallLater(_hide, Seconds);
    }

    /// <summary>How far a text shown now will have risen when it goes.</summary>
    public static Vector3 Rise(Camera? camera) => (camera?.Object.Up ?? Vector3.UnitY) * Seconds * Speed;

    protected override void OnLateFrame() => Object.Position += Object.Up * Time.Delta * Speed;
}
