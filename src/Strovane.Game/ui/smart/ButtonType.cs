namespace Strovane.Game.SmartUiScript;

/// <summary>The six upgrades that money buys.</summary>
public enum ButtonType
{
    EmployeeCountButton,
    EmployeeSpeedButton,
    EmployeeEarningButton,
    TruckFrequencyButton,
    TruckSpeedButton,
    BrickQualityButton,
}
