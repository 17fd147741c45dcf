/*
 * Holds the stage table from which the Abraj brick, ramp and path registrars are all built. A row
 * is one stage, and its place in the table ties together the pieces, the ramp and the walking
 * paths that the three hand in. The stages up to SixthFloor come ready-made from CommonStages; the
 * later ones spell out their names through Stage. Because the registrars share this one table, a
 * row added, removed or moved here keeps them in step.
 */
using Strovane.Game.BuildingScripts;
using static Strovane.Game.BuildingScripts.CommonStages;

namespace Strovane.Game.Abraj;

public static class AbrajLayout
{
    /// <summary>
    /// Stage takes the piece list, the ramp, the exit point, the stand point, the path to the
    /// building and the path back to the pile, in that order. All six are strings, so two swapped
    /// names still compile. Each row from Roof on hides the ramp of the row above: Floor7, at index
    /// 9, takes away the ramp of SixthFloor, at index 8. Moving a row therefore changes which ramp
    /// goes. Base and the Roof rows are walked up to; the others are placed in passing.
    /// </summary>
    public static readonly BuildingLayout Table = new(
    [
        Base,
        Stairs.InPassing(),
        Roof.HidingLastRamp(),
        FirstFloor.InPassing().HidingLastRamp(),
        SecondFloor.InPassing().HidingLastRamp(),
        ThirdFloor.InPassing().HidingLastRamp(),
        FourthFloor.InPassing().HidingLastRamp(),
        FifthFloor.InPassing().HidingLastRamp(),
        SixthFloor.InPassing().HidingLastRamp(),
        Stage("Floor7", "SeventhFloorRamp", "exit7FloorPoint", "employee7FloorPosition",
            "pathTowards7Floor", "pathTowardsBrickFrom7Floor").InPassing().HidingLastRamp(),
        Stage("Roof7", "SeventhRoofRamp", "exit7RoofPoint", "employee7RoofPosition", "pathTowards7Roof", "pathTowardsBrickFrom7Roof")
            .HidingLastRamp(),
        Stage("Floor8", "EigthFloorRamp", "exit8FloorPoint", "employee8FloorPosition", "pathTowards8Floor", "pathTowardsBrickFrom8Floor")
            .InPassing().HidingLastRamp(),
        Stage("Roof8", "EighthRoofRamp", "exit8RoofPoint", "employee8RoofPosition", "pathTowards8Roof", "pathTowardsBrickFrom8Roof")
            .HidingLastRamp(),
        Stage("Floor9", "NinthFloorRamp", "exit9FloorPoint", "employee9FloorPosition", "pathTowards9Floor", "pathTowardsBrickFrom9Floor")
            .InPassing().HidingLastRamp(),
        Stage("Roof9", "NinthRoofRamp", "exit9RoofPoint", "employee9RoofPosition", "pathTowards9Roof", "pathTowardsBrickFrom9Roof")
            .HidingLastRamp(),
        Stage("Floor10", "TenthFloorRamp", "exit10FloorPoint", "employee10FloorPosition",
            "pathTowards10Floor", "pathTowardsBrickFrom10Floor").InPassing().HidingLastRamp(),
        Stage("Floor11", "ElevthFloorRamp", "exit11FloorPoint", "employee11FloorPosition",
            "pathTowards11Floor", "pathTowardsBrickFrom11Floor").InPassing().HidingLastRamp(),
        Stage("Floor12", "TwelevthFloorRamp", "exit12RoofPoint", "employee12FloorPosition",
            "pathTowards12Floor", "pathTowardsBrickFrom12Floor").InPassing().HidingLastRamp(),
        Stage("Floor13", "ThirteenthFloorRamp", "exit13FloorPoint", "employee13FloorPosition",
            "pathTowards13Floor", "pathTowardsBrickFrom13Floor").InPassing().HidingLastRamp(),
        Stage("Floor14", "FourteenthFloorRamp", "exit14RoofPoint", "employee14FloorPosition",
            "pathTowards14Floor", "pathTowardsBrickFrom14Floor").InPassing().HidingLastRamp(),
        Stage("Floor15", "FifteenthFloorRamp", "exit15FloorPoint", "employee15FloorPosition",
            "pathTowards15Floor", "pathTowardsBrickFrom15Floor").InPassing().HidingLastRamp(),
        Stage("Roof15", "FifteenthRoofRamp", "exit15RoofPoint", "employee15RoofPosition",
            "pathTowards15Roof", "pathTowardsBrickFrom15Roof").HidingLastRamp(),
        Stage("Floor16", "SixteenthFloorRamp", "exit16FloorPoint", "employee16FloorPosition",
            "pathTowards16Floor", "pathTowardsBrickFrom16Floor").InPassing().HidingLastRamp(),
        Stage("Floor17", "SeventeenteenthFloorRamp", "exit17FloorPoint", "employee17FloorPosition",
            "pathTowards17Floor", "pathTowardsBrickFrom17Floor").InPassing().HidingLastRamp(),
        Stage("Mirror", "MirrorRamp", "exitMirrorPoint", "employeeMirrorPosition", "pathTowardsMirror", "pathTowardsBrickFromMirror")
            .Of(PieceKind.Glass).InPassing().HidingLastRamp(),
    ])
    {
        // IsTurned is passed by name because it is optional: Building6Layout leaves it out and
        // takes the default.
        Light = new(250, 250, 250, IsTurned: true),
    };
}
