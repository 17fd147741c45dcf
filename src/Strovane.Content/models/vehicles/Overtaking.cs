namespace Strovane.Content;

/// <summary>
/// Swings a vehicle's model into the neighbouring lane while its own is taken. The vehicle itself keeps to its straight way, so
/// no delivery comes sooner or later for it. All traffic runs toward -x.
/// </summary>
/// <param name="model">A child that nothing else moves or turns.</param>
/// <param name="aside">From its own lane to the other, along z.</param>
/// <param name="length">The room it takes in a lane: just under a bay's width, so that a convoy stays in line.</param>
public sealed class Overtaking(SceneObject model, float aside, float length) : Component
{
    /// <summary>The sideways share of the way driven while changing lanes.</summary>
    private const float Slope = 0.7f;

    private const float TurnDegrees = 22;
    private const float TurnRate = 14;

    private float _lastX;
    private float _step;
    private float _shift;
    private float _yaw;
    private bool _isAside;
    private bool _isNew;

    private float LaneZ => Object.Position.Z + (_isAside ? aside : 0);

    protected override void OnEnable()
    {
        (_isAside, _isNew) = (false, true);
        Enabled<Overtaking>.Add(this);
    }

    protected override void OnDisable() => Enabled<Overtaking>.Remove(this);

    protected override void OnLateFrame()
    {
        var position = Object.Position;
        _step = _isNew ? 0 : MathF.Abs(position.X - _lastX);
        _lastX = position.X;
        if (_isNew || _step > 0)
            ChooseLane(position.Z);

        var toGo = (_isAside ? aside : 0) - _shift;
        var swerve = _isNew ? toGo : Math.Clamp(toGo, -_step * Slope, _step * Slope);
        _shift += swerve;
        _yaw = _isNew ? 0 : float.Lerp(_yaw, MathF.Sign(swerve) * TurnDegrees, MathF.Min(1, TurnRate * Time.Delta));
        _isNew = false;
        model.Position = position + Vector3.UnitZ * _shift;
        model.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, _yaw * Maths.Deg2Rad);
    }

    private void ChooseLane(float ownZ)
    {
        var (own, other) = (Crowding(ownZ), Crowding(ownZ + aside));
        _isAside = own > 0 && (_isAside ? other <= own : other < own);
    }

    /// <summary>How far it would reach into the vehicles of a lane, counting the run-up that it needs to get round a slower one.</summary>
    private float Crowding(float laneZ)
    {
        var crowding = 0f;
        var traffic = Enabled<Overtaking>.All;
        for (var i = 0; i < traffic.Count; i++)
        {
            var other = traffic[i];
            if (other == this || other._isNew || MathF.Abs(other.LaneZ - laneZ) > 1)
                continue;

            var lead = Object.Position.X - other.Object.Position.X;
            var runUp = lead > 0 && other._step < _step * 0.9f ? MathF.Abs(aside) / Slope : 0;
            crowding += MathF.Max(0, length + runUp - MathF.Abs(lead));
        }

        return crowding;
    }
}
