/*
 * Lists the 25 stages of building 6 for its brick, ramp and path registrars, which share the table
 * so that one index means the same stage to all three. The first ten rows are common stages,
 * adapted where this building differs; the floors from the seventh up name their own scene
 * objects. From there the index is the floor number plus three: the 7th floor is at 10 and the
 * 21st at 24.
 */
using static Strovane.Game.BuildingScripts.CommonStages;

namespace Strovane.Game.BuildingScripts;

public static class Building6Layout
{
    /// <summary>
    /// Ramps come and go by row. Each row from Floor to bricks16thFloor removes the ramp of the row
    /// before it, and bricks8thFloor also clears the whole group's ramps as it begins. The rows
    /// from bricks17thFloor on remove none, so the ramp of the 16th floor and those after it stay
    /// up as the work climbs. Adding HidingLastRamp to one of them would take away just the ramp
    /// directly below.
    /// </summary>
    public static readonly BuildingLayout Table = new(
    [
        Base,
        Stairs with { StandPoint = "employeeStairPosition" },
        Floor.InPassing().HidingLastRamp(),
        Roof.InPassing().HidingLastRamp(),
        FirstFloor.InPassing().HidingLastRamp(),
        SecondFloor.InPassing().HidingLastRamp(),
        ThirdFloor.InPassing().HidingLastRamp(),
        FourthFloor.InPassing().HidingLastRamp(),
        FifthFloor.InPassing().HidingLastRamp(),
        SixthFloor.HidingLastRamp(),
        Stage("bricks7thFloor", "Ramp7thFloor", "exit7ThFloorPoint", "employee7ThFloorPosition",
            "pathTowards7ThFloor", "pathTowardsBrickFrom7ThFloor").HidingLastRamp(),
        Stage("bricks8thFloor", "Ramp8thFloor", "exit8ThFloorPoint", "employee8ThFloorPosition",
            "pathTowards8ThFloor", "pathTowardsBrickFrom8ThFloor").InPassing().HidingLastRamp().HidingAllRamps(),
        Stage("bricks9thFloor", "Ramp9thFloor", "exit9ThFloorPoint", "employee9ThFloorPosition",
            "pathTowards9ThFloor", "pathTowardsBrickFrom9ThFloor").InPassing().HidingLastRamp(),
        Stage("bricks10thFloor", "Ramp10thFloor", "exit10ThFloorPoint", "employee10ThFloorPosition",
            "pathTowards10ThFloor", "pathTowardsBrickFrom10ThFloor").InPassing().HidingLastRamp(),
        Stage("bricks11thFloor", "Ramp11thFloor", "exit11ThFloorPoint", "employee11ThFloorPosition",
            "pathTowards11ThFloor", "pathTowardsBrickFrom11ThFloor").InPassing().HidingLastRamp(),
        Stage("bricks12thFloor", "Ramp12thFloor", "exit12ThFloorPoint", "employee12ThFloorPosition",
            "pathTowards12ThFloor", "pathTowardsBrickFrom12ThFloor").InPassing().HidingLastRamp(),
        Stage("bricks13thFloor", "Ramp13thFloor", "exit13ThFloorPoint", "employee13ThFloorPosition",
            "pathTowards13ThFloor", "pathTowardsBrickFrom13ThFloor").InPassing().HidingLastRamp(),
        Stage("bricks14thFloor", "Ramp14thFloor", "exit14ThFloorPoint", "employee14ThFloorPosition",
            "pathTowards14ThFloor", "pathTowardsBrickFrom14ThFloor").InPassing().HidingLastRamp(),
        Stage("bricks15thFloor", "Ramp15thFloor", "exit15ThFloorPoint", "employee15ThFloorPosition",
            "pathTowards15ThFloor", "pathTowardsBrickFrom15ThFloor").InPassing().HidingLastRamp(),
        Stage("bricks16thFloor", "Ramp16thFloor", "exit16ThFloorPoint", "employee16ThFloorPosition",
            "pathTowards16ThFloor", "pathTowardsBrickFrom16ThFloor").HidingLastRamp(),
        Stage("bricks17thFloor", "Ramp17thFloor", "exit17ThFloorPoint", "employee17ThFloorPosition",
            "pathTowards17ThFloor", "pathTowardsBrickFrom17ThFloor"),
        Stage("bricks18thFloor", "Ramp18thFloor", "exit18ThFloorPoint", "employee18ThFloorPosition",
            "pathTowards18ThFloor", "pathTowardsBrickFrom18ThFloor"),
        Stage("bricks19thFloor", "Ramp19thFloor", "exit19ThFloorPoint", "employee19ThFloorPosition",
            "pathTowards19ThFloor", "pathTowardsBrickFrom19ThFloor").InPassing(),
        Stage("bricks20thFloor", "Ramp20thFloor", "exit20ThFloorPoint", "employee20ThFloorPosition",
            "pathTowards20ThFloor", "pathTowardsBrickFrom20ThFloor").InPassing(),
        Stage("bricks21thFloor", "Ramp21thFloor", "exit21ThFloorPoint", "employee21ThFloorPosition",
            "pathTowards21ThFloor", "pathTowardsBrickFrom21ThFloor").InPassing(),
    ])
    {
        // IsTurned is left at its default here, unlike in Building7Layout, which passes the same
        // kind of value with IsTurned set.
        Light = new(245, 245, 245),
    };
}
