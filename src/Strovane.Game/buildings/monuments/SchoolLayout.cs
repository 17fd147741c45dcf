/*
 * Holds the school's seventeen stages, built once and passed to the three scripts that take
 * SchoolLayout.Table.
 */
using static Strovane.Game.BuildingScripts.CommonStages;

namespace Strovane.Game.BuildingScripts;

public static class SchoolLayout
{
    /// <summary>
    /// The number given to UpperFloor is not the place in the list: 13 comes between ThirdFloor and
    /// FourthFloor. That also keeps it ahead of floors 9 to 12, which alternate wood and glass.
    /// </summary>
    public static readonly BuildingLayout Table = new(
    [
        Base,
        Stairs,
        Floor,
        Roof,
        FirstFloor,
        SecondFloor.InPassing().HidingLastRamp(),
        ThirdFloor.InPassing().HidingLastRamp(),
        UpperFloor(13).InPassing().HidingLastRamp(),
        FourthFloor.HidingLastRamp(),
        FifthFloor.InPassing().HidingLastRamp(),
        SixthFloor.HidingLastRamp(),
        UpperFloor(7).InPassing().HidingLastRamp(),
        UpperFloor(8).InPassing().HidingLastRamp(),
        UpperFloor(9).Of(PieceKind.Wood).InPassing().HidingLastRamp(),
        UpperFloor(10).Of(PieceKind.Glass).InPassing().HidingLastRamp(),
        UpperFloor(11).Of(PieceKind.Wood).InPassing().HidingLastRamp(),
        UpperFloor(12).Of(PieceKind.Glass).InPassing().HidingLastRamp(),
    ])
    {
        Light = new(233, 233, 233),
    };
}
