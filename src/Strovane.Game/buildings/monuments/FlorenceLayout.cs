/*
 * Lists the seventeen stages of Florence, in building order, for its three registrars.
 */
using static Strovane.Game.BuildingScripts.CommonStages;

namespace Strovane.Game.BuildingScripts;

public static class FlorenceLayout
{
    /// <summary>
    /// Hiding starts at Roof and reaches back one row, so it removes the ramp of Floor; no row
    /// removes those of Base and Stairs. UpperFloor(7) is at index 10.
    /// </summary>
    public static readonly BuildingLayout Table = new(
    [
        Base,
        Stairs,
        Floor,
        Roof.InPassing().HidingLastRamp(),
        FirstFloor.InPassing().HidingLastRamp(),
        SecondFloor.InPassing().HidingLastRamp(),
        ThirdFloor.HidingLastRamp(),
        FourthFloor.InPassing().HidingLastRamp(),
        FifthFloor.InPassing().HidingLastRamp(),
        SixthFloor.InPassing().HidingLastRamp(),
        UpperFloor(7).InPassing().HidingLastRamp(),
        UpperFloor(8).InPassing().HidingLastRamp(),
        UpperFloor(9).InPassing().HidingLastRamp(),
        UpperFloor(10).InPassing().HidingLastRamp(),
        UpperFloor(11).InPassing().HidingLastRamp(),
        UpperFloor(12).InPassing().HidingLastRamp(),
        UpperFloor(13).InPassing().HidingLastRamp(),
    ])
    {
        Light = new(243, 243, 243, IsTurned: true),
    };
}
