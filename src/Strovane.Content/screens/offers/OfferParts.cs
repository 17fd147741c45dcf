/*
 * Gathers the controllers that the screen builders wire their widgets into. Four are read from the
 * gameplay scene at each access, and the others are created together with this object.
 */
using Strovane.Game.Helpers;
using Strovane.Game.Managers;
using Strovane.Game.Subscription_Panel_Script;
using Strovane.Game.UiScripts;
using Strovane.Game.VelkoSdk.Scripts;

namespace Strovane.Content;

/// <summary>The components behind the shop, the offers and the bonuses, which several screens hand their widgets to.</summary>
public sealed class OfferParts(GameplayScene scene)
{
    public GamePlayGui Gui => scene.Gui;

    public BoosterManager Boosters => scene.Boosters;

    public PurchasingScript Offers => scene.Purchasing;

    public SubscriptionManager Membership => scene.Subscription;

    /// <summary>
    /// Made once per OfferParts, so the screens and the scene's controller list have to share one
    /// OfferParts: a second one would bring controllers without widgets.
    /// </summary>
    public PackGrantScript Grants { get; } = new();

    public NewShopScript FreeGems { get; } = new();

    public PermanentEarningBonus Doubling { get; } = new() { timer = new EarningBoosterTimer() };

    public ProPackManager ProPack { get; } = new();

    public EmpireStateManager Deal { get; } = new();

    public SevenDayDelay Week { get; } = new();

    public BonusVip Vip { get; } = new();
}
