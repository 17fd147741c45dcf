namespace Strovane.Game.Helpers;

/// <summary>A dropped coin, which goes back to its pool after a while.</summary>
public sealed class DisableCartCoins : Component
{
    public float timeToDeactivateCoin = 5;
    public coinsPooler? pooler;

    protected override void OnEnable() => StartRoutine(ReturnLater());

    private IEnumerable<Wait> ReturnLater()
    {
        yield return Wait.Seconds(timeToDeactivateCoin);

        // The vehicle may have been replaced by a newer one since it dropped the coin.
        if (pooler is not { IsDestroyed: false })
        {
            Object.Destroy();
            yield break;
        }

        pooler.container.Enqueue(Object);
        Object.SetActive(false);
        Object.SetParent(pooler.Object, keepWorld: false);
    }
}
