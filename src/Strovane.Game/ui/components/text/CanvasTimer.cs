namespace Strovane.Game.Helpers;

/// <summary>A countdown in the 3D scene that faces the camera. Its owner writes the text.</summary>
public sealed class CanvasTimer : Component
{
    public SceneObject targetObject = null!;
    public Label text = null!;

    private Camera? _mainCam;
    private Tween _scaling;

    public void ShowTimer()
    {
        // A hiding that is still under way would switch the timer off when it ends.
        _scaling.Kill();
        targetObject.SetActive(true);
        _scaling = targetObject.TweenScale(1, 0.25f);
    }

    public void HideTimer()
    {
        _scaling.Kill();
        _scaling = targetObject.TweenScale(0, 0.25f).OnComplete(() => targetObject.SetActive(false));
    }

    protected override void OnCreate()
    {
        _mainCam = Camera.Main;
        HideTimer();
    }

    // A widget inside a canvas is turned by that canvas already.
    protected override void OnFrame()
    {
        if (_mainCam is not null && targetObject.ActiveSelf && targetObject.Parent?.FindInParents<Canvas>() is null)
            targetObject.Rotation = _mainCam.Object.Rotation;
    }
}
