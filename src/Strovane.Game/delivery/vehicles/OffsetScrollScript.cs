namespace Strovane.Game.TruckScripts;

/// <summary>A strip whose pattern slides for a few seconds after it appears; then it hides.</summary>
public sealed class OffsetScrollScript : Component
{
    private const float EndValue = 4;

    private float _startValue;

    protected override void OnEnable() => _startValue = 0;

    protected override void OnFrame()
    {
        if (_startValue < EndValue)
        {
            _startValue += Time.Delta;
        }
        else
        {
            _startValue = 0;
            Object.SetActive(false);
        }

        Object.Get<SlidingPattern>().Offset = _startValue;
    }
}
