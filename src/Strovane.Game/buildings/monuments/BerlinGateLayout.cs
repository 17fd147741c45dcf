/*
 * Lists the nine stages of the Berlin Gate, in building order, for its three registrars.
 */
using static Strovane.Game.BuildingScripts.CommonStages;

namespace Strovane.Game.BuildingScripts;

public static class BerlinGateLayout
{
    /// <summary>
    /// The with clause applies to the result of the whole chain and changes a copy, so the shared
    /// Stairs stage keeps its own stand point.
    /// </summary>
    public static readonly BuildingLayout Table = new(
    [
        Base.InPassing(3.5f).HidingLastRamp(),
        Stairs.InPassing(3.5f).HidingLastRamp() with { StandPoint = "employee_Stairs_Position" },
        Floor.InPassing(3.5f).HidingLastRamp(),
        FirstFloor.InPassing().HidingLastRamp(),
        SecondFloor.InPassing().HidingLastRamp(),
        ThirdFloor.InPassing().HidingLastRamp(),
        FourthFloor.InPassing().HidingLastRamp(),
        FifthFloor.InPassing().HidingLastRamp(),
        SixthFloor.HidingLastRamp(),
    ]);
}
