/*
 * Maps an upgrade's button type to the title, picture and ground colour that UpgradeWidgets draws
 * on both its rows and its tiles, so an edit here changes both shapes.
 */
using Strovane.Game.SmartUiScript;

namespace Strovane.Content;

/// <summary>How an upgrade appears in every panel.</summary>
public sealed record UpgradeLook(string Title, Sprite Picture, Color Ground)
{
    /// <summary>
    /// A kind without an arm throws, so a new upgrade needs one here before Row or Tile can build
    /// it. Grounds repeat between worker and delivery upgrades, so a colour alone doesn't identify
    /// a kind.
    /// </summary>
    public static UpgradeLook Of(ButtonType kind) => kind switch
    {
        ButtonType.EmployeeCountButton => new("Hire a worker", Art.MoreWorkers, Color.Hex("#CDE9FF")),
        ButtonType.EmployeeSpeedButton => new("Swift boots", Art.FasterWorkers, Color.Hex("#D5F3C4")),
        ButtonType.EmployeeEarningButton => new("Brick income", Art.MoreProfit, Color.Hex("#FFEDB0")),
        ButtonType.TruckFrequencyButton => new("Earlier calls", Art.EarlierCalls, Color.Hex("#CDE9FF")),
        ButtonType.TruckSpeedButton => new("Express routes", Art.FasterVehicles, Color.Hex("#D5F3C4")),
        ButtonType.BrickQualityButton => new("Finer bricks", Art.BetterBricks, Color.Hex("#EBD8FF")),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };
}
