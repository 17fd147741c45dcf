/*
 * Lays down six brick stages of one list each; only the second floor is placed in passing.
 */
using static Strovane.Game.BuildingScripts.CommonStages;

namespace Strovane.Game.BuildingScripts;

public static class ThreeFloorLayout
{
    public static readonly BuildingLayout Table = new(
    [
        Base,
        Stairs,
        Floor,
        Roof,
        FirstFloor,
        SecondFloor.InPassing(),
    ]);
}
