/*
 * Lists the 29 stages of Mosco, built wholly from common stages, for its brick, ramp and path
 * registrars, which share the table and so agree on each index.
 */
using static Strovane.Game.BuildingScripts.CommonStages;

namespace Strovane.Game.BuildingScripts;

public static class MoscoLayout
{
    /// <summary>
    /// With four stages below FirstFloor, a floor's index is its number plus three: UpperFloor(7)
    /// is at 10 and UpperFloor(25) at 28. Each row after Base removes the ramp of the row before
    /// it. Base, Floor, UpperFloor(10) and UpperFloor(20) are walked up to instead of being placed
    /// in passing.
    /// </summary>
    public static readonly BuildingLayout Table = new(
    [
        Base,
        Stairs.InPassing().HidingLastRamp(),
        Floor.HidingLastRamp(),
        Roof.InPassing().HidingLastRamp(),
        FirstFloor.InPassing().HidingLastRamp(),
        SecondFloor.InPassing().HidingLastRamp(),
        ThirdFloor.InPassing().HidingLastRamp(),
        FourthFloor.InPassing().HidingLastRamp(),
        FifthFloor.InPassing().HidingLastRamp(),
        SixthFloor.InPassing().HidingLastRamp(),
        UpperFloor(7).InPassing().HidingLastRamp(),
        UpperFloor(8).InPassing().HidingLastRamp(),
        UpperFloor(9).InPassing().HidingLastRamp(),
        UpperFloor(10).HidingLastRamp(),
        UpperFloor(11).InPassing().HidingLastRamp(),
        UpperFloor(12).InPassing().HidingLastRamp(),
        UpperFloor(13).InPassing().HidingLastRamp(),
        UpperFloor(14).InPassing().HidingLastRamp(),
        UpperFloor(15).InPassing().HidingLastRamp(),
        UpperFloor(16).InPassing().HidingLastRamp(),
        UpperFloor(17).InPassing().HidingLastRamp(),
        UpperFloor(18).InPassing().HidingLastRamp(),
        UpperFloor(19).InPassing().HidingLastRamp(),
        UpperFloor(20).HidingLastRamp(),
        UpperFloor(21).InPassing().HidingLastRamp(),
        UpperFloor(22).InPassing().HidingLastRamp(),
        UpperFloor(23).InPassing().HidingLastRamp(),
        UpperFloor(24).InPassing().HidingLastRamp(),
        UpperFloor(25).InPassing().HidingLastRamp(),
    ])
    {
        Light = new(255, 244, 244, ShadowStrength: 0.8f),
    };
}
