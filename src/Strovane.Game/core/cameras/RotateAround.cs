using Strovane.Game.SmartUiScript;
using Strovane.Game.UiScripts;

namespace Strovane.Game.Other;

/// <summary>The site's camera. The player turns it a little way round the building; once that is finished it circles by itself.</summary>
public sealed class RotateAround : Component
{
    private const float RotSpeed = 60;
    private const float Damping = 5;

    public bool canRotate;

    /// <summary>Degrees a second of the circling.</summary>
    public float movingSpeed = 20;

    public SceneObject camRotator = null!;

    /// <summary>The yaw that the pivot eases towards.</summary>
    public float _desiredRot;

    private readonly SwipeTracker _swipe = new(leastMove: 0.05f);
    private float _minAngle;
    private float _maxAngle;

    public void StartRotating() => canRotate = true;

    public void RotateCamera(float rotation) => _desiredRot = rotation;

    protected override void OnStart() => StartRoutine(HangOnPivot());

    protected override void OnFrame()
    {
        if (canRotate && BuildingManagerScript.Current is { } building)
            Object.RotateAround(building.rotatePoint.Position, Vector3.UnitY, -movingSpeed * Time.Delta);

        if (GamePlayGui.Instance.IsStackEmpty)
        {
            if (!FollowSwipe())
                return;
            if (Input.KeyHeld(Key.Left))
                Turn(1);
            if (Input.KeyHeld(Key.Right))
                Turn(-1);
        }
        else
        {
            _swipe.Forget();
        }

        camRotator.EaseYaw(_desiredRot, Damping);
    }

    private IEnumerable<Wait> HangOnPivot()
    {
        while (!GameManager.Instance.flagDownloaded)
            yield return Wait.Frame;
        yield return Wait.Seconds(1);

        camRotator.Position = BuildingManagerScript.Instance.rotatePoint.Position;
        Object.SetParent(camRotator);
        _desiredRot = camRotator.EulerAngles.Y;
        (_minAngle, _maxAngle) = (_desiredRot - 30, _desiredRot + 8);
        SmartUiManager.Current?.SetCameraDefaultPosition(Object.LocalPosition);
    }

    /// <summary>False while the finger rests or is on the interface, which holds the view still.</summary>
    private bool FollowSwipe()
    {
        if (Input.TouchCount != 1)
            return true;
        if (Input.IsPointerOverInterface)
            return false;
        Turn(_swipe.Read(Input.GetTouch(0)));
        return !_swipe.IsResting;
    }

    private void Turn(int direction)
    {
        var yaw = camRotator.EulerAngles.Y;
        if (yaw > 180)
            yaw -= 360;
        if (direction < 0 ? yaw > _minAngle : yaw < _maxAngle)
            _desiredRot += direction * RotSpeed * Time.Delta;
    }
}
