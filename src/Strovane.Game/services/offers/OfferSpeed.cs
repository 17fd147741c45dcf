namespace Strovane.Game;

/// <summary>What the start offer and the pro pack add to the workers' speed.</summary>
public static class OfferSpeed
{
    private const float StartOfferFactor = 1.5f;
    private const float ProPackFactor = 2;

    public static float Factor =>
        (PurchasingScript.Current is { _isSpeedActive: true } ? StartOfferFactor : 1)
        * (ProPackManager.Current is { GetProPackOffer: 1 } ? ProPackFactor : 1);

    /// <summary>
    /// Works the speed out afresh from the bought one, so it is right however often it is called. Without a booster the offers
    /// become the resting boost factor, which upgrades and managers carry along.
    /// </summary>
    public static void Apply()
    {
        var game = GameManager.Instance;
        if (game.IsBoostEnable)
            game.CurrentSpeed = game.employeeSpeed * game.boostFactor * game._tempBoosterFactor * Factor;
        else
            game.SetBooster(Factor);
    }
}
