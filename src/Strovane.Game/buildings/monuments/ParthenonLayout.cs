/*
 * Holds the Parthenon's stage table, built once and passed to the three scripts that take
 * ParthenonLayout.Table. Nine stages adapt the ready-made ones from CommonStages; the six Portion
 * stages are spelled out through Stage, each with its own set of names.
 */
using static Strovane.Game.BuildingScripts.CommonStages;

namespace Strovane.Game.BuildingScripts;

public static class ParthenonLayout
{
    /// <summary>
    /// List order is not floor order: Roof comes before FourthFloor, and SixthFloor follows
    /// FourthFloor directly. The "with" on Stairs acts on the result of InPassing and yields a
    /// copy, so the shared CommonStages entry keeps its own StandPoint. Among the portions, only
    /// Portion1 hides its last ramp.
    /// </summary>
    public static readonly BuildingLayout Table = new(
    [
        Base,
        Stairs.InPassing() with { StandPoint = "employeeStairPosition" },
        Floor.InPassing().HidingLastRamp(),
        FirstFloor.InPassing().HidingLastRamp(),
        SecondFloor.InPassing().HidingLastRamp(),
        ThirdFloor.InPassing(2.5f).HidingLastRamp(),
        Roof.HidingLastRamp(),
        FourthFloor.InPassing(2.5f).HidingLastRamp(),
        SixthFloor.InPassing(2.5f).HidingLastRamp(),
        Stage("Portion1", "Portion1_Ramp", "Portion1_exit_Point", "Portion1_employee_Position",
            "PathTowardsPortion1", "pathTowardsBrickFromPortion1").InPassing().HidingLastRamp(),
        Stage("Portion2", "Portion2_Ramp", "Portion2_exit_Point", "Portion2_employee_Position",
            "PathTowardsPortion2", "pathTowardsBrickFromPortion2").InPassing(),
        Stage("Portion3", "Portion3_Ramp", "Portion3_exit_Point", "Portion3_employee_Position",
            "PathTowardsPortion3", "pathTowardsBrickFromPortion3").InPassing(),
        Stage("Portion4", "Portion4_Ramp", "Portion4_exit_Point", "Portion4_employee_Position",
            "PathTowardsPortion4", "pathTowardsBrickFromPortion4").InPassing(),
        Stage("Portion5", "Portion5_Ramp", "Portion5_exit_Point", "Portion5_employee_Position",
            "PathTowardsPortion5", "pathTowardsBrickFromPortion5").InPassing(),
        Stage("Portion6", "Portion6_Ramp", "Portion6_exit_Point", "Portion6_employee_Position",
            "PathTowardsPortion6", "pathTowardsBrickFromPortion6").InPassing(),
    ])
    {
        Light = new(255, 244, 244, IsTurned: true, ShadowStrength: 0.8f),
    };
}
