/*
 * Lays down ten brick stages, then one of wood and one of glass, which reuse the sixth floor's
 * ramp, points and paths. Those two come last because their start indexes count on all bricks
 * being registered.
 */
using static Strovane.Game.BuildingScripts.CommonStages;

namespace Strovane.Game.BuildingScripts;

public static class SixFloorLayout
{
    /// <summary>
    /// The wood and glass rows start from a plain SixthFloor without HidingLastRamp, since they
    /// still need the ramp of the stage before them.
    /// </summary>
    public static readonly BuildingLayout Table = new(
    [
        Base,
        Stairs,
        Floor with { JoinedBy = "wallsBricks" },
        Roof,
        FirstFloor.InPassing().HidingLastRamp(),
        SecondFloor.InPassing().HidingLastRamp(),
        ThirdFloor.InPassing().HidingLastRamp(),
        FourthFloor.InPassing().HidingLastRamp(),
        FifthFloor.InPassing().HidingLastRamp(),
        SixthFloor.InPassing().HidingLastRamp(),
        SixthFloor.Of(PieceKind.Wood).InPassing() with { List = "windowsWood" },
        SixthFloor.Of(PieceKind.Glass).InPassing() with { List = "mirrorObjects" },
    ]);
}
