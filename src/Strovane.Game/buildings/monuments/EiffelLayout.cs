/*
 * Lists the fifteen Eiffel stages for its three registrars; UpperFloor(10) and UpperFloor(11) come
 * first, so floor numbers are not indexes.
 */
using static Strovane.Game.BuildingScripts.CommonStages;

namespace Strovane.Game.BuildingScripts;

public static class EiffelLayout
{
    public static readonly BuildingLayout Table = new(
    [
        UpperFloor(10),
        UpperFloor(11).HidingLastRamp(),
        Base,
        Stairs.HidingLastRamp() with { StandPoint = "employeeStairPosition" },
        Floor.HidingLastRamp(),
        Roof.HidingLastRamp(),
        FirstFloor.HidingLastRamp(),
        SecondFloor.HidingLastRamp(),
        ThirdFloor.HidingLastRamp(),
        FourthFloor.HidingLastRamp(),
        FifthFloor.HidingLastRamp(),
        SixthFloor.HidingLastRamp(),
        UpperFloor(7).HidingLastRamp(),
        UpperFloor(8).HidingLastRamp(),
        UpperFloor(9).InPassing(3.5f).HidingLastRamp(),
    ])
    {
        // The two flags together cover what all three registrars hand in, so setting just one
        // would give the viewer part of each stage.
        SkipsBricksAndRampsInViewer = true,
        SkipsPathsInViewer = true,
    };
}
