/*
 * Holds a three-stage table, leaving light and viewer settings at the BuildingLayout defaults.
 */
using static Strovane.Game.BuildingScripts.CommonStages;

namespace Strovane.Game.BuildingScripts;

public static class TajGateLayout
{
    public static readonly BuildingLayout Table = new(
    [
        Base,
        Stairs with { StandPoint = "employeeStairPosition" },
        Floor,
    ]);
}
