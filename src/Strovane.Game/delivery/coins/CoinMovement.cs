namespace Strovane.Game.Helpers;

/// <summary>A burst of coins or gems. Each flies a little faster than the one before, so they reach the counter one by one.</summary>
public sealed class CoinMovement : Component
{
    public CoinsMove[] coins = [];
    public float startSpeed = 500;
    public float addSpeed = 50;

    protected override void OnCreate()
    {
        foreach (var coin in coins)
        {
            coin.moveSpeed = startSpeed;
            startSpeed += addSpeed;
        }
    }

    protected override void OnEnable()
    {
        foreach (var coin in coins)
            coin.Object.SetActive(true);
    }
}
