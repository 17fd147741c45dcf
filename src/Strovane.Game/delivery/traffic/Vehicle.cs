namespace Strovane.Game;

/// <summary>A passing vehicle: it drives its path once each time it appears, then hides.</summary>
public sealed class Vehicle : Component
{
    public MovementType _movementType;
    public SceneObject[] pathTrans = [];
    public Vector3[] path = [];
    public SceneObject startPoint = null!;

    /// <summary>The length of a drive, in seconds.</summary>
    public float _vehicleSpeed = 7;

    private PathShape _pathType;

    public void GetPath() => path = Array.ConvertAll(pathTrans, point => point.Position);

    public void StartMoving() => Object.TweenPath(path, _vehicleSpeed, _pathType, lookAhead: true).Linear().OnComplete(Hide);

    protected override void OnCreate()
    {
        _pathType = _movementType switch
        {
            MovementType.Linear => PathShape.Linear,
            MovementType.CatmullRom => PathShape.CatmullRom,
            _ => throw new ArgumentOutOfRangeException(nameof(_movementType)),
        };
        GetPath();
    }

    protected override void OnEnable()
    {
        Object.Position = startPoint.Position;
        StartMoving();
    }

    private void Hide() => Object.SetActive(false);
}
