using Strovane.Game.Managers;

namespace Strovane.Content;

/// <summary>A clack for a placed brick; with a crowd at work, only as many as stay pleasant.</summary>
public sealed class BrickClacks : Component
{
    private const float ShortestGap = 0.22f;

    private Money? _lastEarning;
    private double _quietUntil;
    private int _count;

    protected override void OnStart() => _lastEarning = GameManager.Instance.OneTimeEarning;

    protected override void OnFrame()
    {
        // Every placed brick makes a new amount.
        var earning = GameManager.Instance.OneTimeEarning;
        if (earning != _lastEarning && Time.Now >= _quietUntil)
        {
            SoundManager.Instance.moneySource.PlayOneShot(Sounds.BrickClacks[_count++ % Sounds.BrickClacks.Length]);
            _quietUntil = Time.Now + ShortestGap;
        }

        _lastEarning = earning;
    }
}
