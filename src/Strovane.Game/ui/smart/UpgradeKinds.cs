/*
 * Answers price, affordability and maximum for a ButtonType by reading the live figures of
 * GameManager and DeliveryManager, so both upgrade panels follow the same rules. CanBuy joins
 * CanPay, which rests on Price, with IsAtMaximum; Write puts the answers into a pair of labels.
 */
namespace Strovane.Game.SmartUiScript;

/// <summary>What the panels ask about an upgrade. They own no prices, and only the worker upgrades have their levels here.</summary>
public static class UpgradeKinds
{
    private static GameManager Site => GameManager.Instance;

    /// <summary>The amount charged, after any manager's discount.</summary>
    public static Money Price(this ButtonType kind) => kind switch
    {
        ButtonType.EmployeeCountButton => Site.discountedEmployeeCountUpgradePrice,
        ButtonType.EmployeeSpeedButton => Site.discountedEmployeeSpeedUpgradePrice,
        ButtonType.EmployeeEarningButton => Site.discountedEmployeeEarningUpgradePrice,
        ButtonType.TruckFrequencyButton => Managers.DeliveryManager.Instance.truckFrequencyUpgradeAmount,
        ButtonType.TruckSpeedButton => Managers.DeliveryManager.Instance.truckArriveTimeUpgradeAmount,
        ButtonType.BrickQualityButton => Managers.DeliveryManager.Instance.brickQualityFactorUpdateAmount,
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    /// <summary>
    /// Looks at money alone, so it can be true at the maximum level; CanBuy adds that test.
    /// </summary>
    public static bool CanPay(this ButtonType kind) => Money.CanMinus(Site.totalMoney, kind.Price());

    /// <summary>
    /// A kind without a limit here, such as earnings, falls through to false, where Price would
    /// throw for a kind it doesn't know.
    /// </summary>
    public static bool IsAtMaximum(this ButtonType kind) => kind switch
    {
        ButtonType.EmployeeCountButton => Site.IsEmployeeCountMax,
        ButtonType.EmployeeSpeedButton => Site.IsSpeedMax,
        _ => false,
    };

    public static bool CanBuy(this ButtonType kind) => kind.CanPay() && !kind.IsAtMaximum();

    /// <summary>
    /// For the worker kinds only: Level throws for a truck kind, after the price label has been
    /// written.
    /// </summary>
    public static void Write(this ButtonType kind, Label price, Label level)
    {
        price.Text = kind.IsAtMaximum() ? Localization.Get("MAX") : kind.Price().ToString();
        level.Text = $"{Localization.Get("lvl")}. {Level(kind)}";
    }

    private static int Level(ButtonType kind) => kind switch
    {
        ButtonType.EmployeeCountButton => Site.countIndex,
        ButtonType.EmployeeSpeedButton => Site.speedIndex,
        ButtonType.EmployeeEarningButton => Site.earningIndex,
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };
}
