namespace Strovane.Content;

/// <summary>The components behind the shop, the offers and the bonuses, which several screens hand their widgets to.</summary>
public sealed record OfferParts(GamePlayGui Gui, BoosterManager Boosters)
{
    public NewShopScript FreeGems { get; } = new();

    public PermanentEarningBonus Doubling { get; } = new() { timer = new EarningBoosterTimer() };

    public ProPackManager ProPack { get; } = new();

    public EmpireStateManager Deal { get; } = new();

    public SevenDayDelay Week { get; } = new();

    public required PurchasingScript Offers { get; init; }

    public required SubscriptionManager Membership { get; init; }

    public required PackGrantScript Grants { get; init; }

    public BonusVip Vip { get; } = new();
}
