/*
 * Holds the 28 stages of the London Tower, from the base to the 25th floor, in the order in which
 * they are built. The brick, ramp and path registrars all take this same table, so a stage's index
 * selects matching pieces, ramp and paths. The stages up to SixthFloor are common ones, with
 * Stairs given another stand point; those above name their scene objects one by one.
 */
using Strovane.Game.BuildingScripts;
using static Strovane.Game.BuildingScripts.CommonStages;

namespace Strovane.Game.London_Tower;

/// <summary>
/// There is no Roof stage between Floor and FirstFloor, so a floor's index is its number plus two:
/// FirstFloor is at 3, seventhFloor at 9 and twentyfiveFloor at 27. A row put in below shifts all
/// the floors above it.
/// </summary>
public static class LondonTowerLayout
{
    /// <summary>
    /// The names passed to Stage are strings that the compiler does not check, and their spelling
    /// and case vary from row to row, as in exit8THFloorPoint and exit9thFloorPoint. They cannot be
    /// worked out from the floor number, so copy them exactly. Each row after Base removes the ramp
    /// of the row before it, which leaves one earlier ramp at most to clear at each step. Base and
    /// SixthFloor are walked up to; the rest are placed in passing, with a distance of 3.5 for
    /// Stairs, Floor and seventhFloor.
    /// </summary>
    public static readonly BuildingLayout Table = new(
    [
        Base,
        Stairs.InPassing(3.5f).HidingLastRamp() with { StandPoint = "employee_Stairs_Position" },
        Floor.InPassing(3.5f).HidingLastRamp(),
        FirstFloor.InPassing().HidingLastRamp(),
        SecondFloor.InPassing().HidingLastRamp(),
        ThirdFloor.InPassing().HidingLastRamp(),
        FourthFloor.InPassing().HidingLastRamp(),
        FifthFloor.InPassing().HidingLastRamp(),
        SixthFloor.HidingLastRamp(),
        Stage("seventhFloor", "seventhFloorRamp", "exitSeventhFloorPoint", "employeeSeventhFloorPosition",
            "pathTowardsSeventhFloor", "pathTowardsBrickFromSeventhFloor").InPassing(3.5f).HidingLastRamp(),
        Stage("eightFloor", "eightFloorRamp", "exit8THFloorPoint", "employee8THFloorPosition",
            "pathTowards8THFloor", "pathTowardsBrickFrom8THFloor").InPassing().HidingLastRamp(),
        Stage("ninethFloor", "NineFloorRamp", "exit9thFloorPoint", "employee9thFloorPosition",
            "pathTowards9thFloor", "pathTowardsBrickFrom9thFloor").InPassing().HidingLastRamp(),
        Stage("tenthFloor", "TenFloorRamp", "exit10thFloorPoint", "employee10thFloorPosition",
            "pathTowards10thFloor", "pathTowardsBrickFrom10thFloor").InPassing().HidingLastRamp(),
        Stage("ElevenththFloor", "elevenFloorRamp", "exit11thFloorPoint", "employee11thFloorPosition",
            "pathTowards11thFloor", "pathTowardsBrickFrom11thFloor").InPassing().HidingLastRamp(),
        Stage("twelveFloor", "twelveFloorRamp", "exit12thFloorPoint", "employee12thFloorPosition",
            "pathTowards12thFloor", "pathTowardsBrickFrom12thFloor").InPassing().HidingLastRamp(),
        Stage("thirteenFloor", "thirteenFloorRamp", "exit13thFloorPoint", "employee13thFloorPosition",
            "pathTowards13thFloor", "pathTowardsBrickFrom13thFloor").InPassing().HidingLastRamp(),
        Stage("fourteenFloor", "fourteenFloorRamp", "exit14thFloorPoint", "employee14thFloorPosition",
            "pathTowards14thFloor", "pathTowardsBrickFrom14thFloor").InPassing().HidingLastRamp(),
        Stage("fifteenFloor", "fifteenFloorRamp", "exit15thFloorPoint", "employee15thFloorPosition",
            "pathTowards15thFloor", "pathTowardsBrickFrom15thFloor").InPassing().HidingLastRamp(),
        Stage("sixteenFloor", "sixteenFloorRamp", "exit16thFloorPoint", "employee16thFloorPosition",
            "pathTowards16thFloor", "pathTowardsBrickFrom16thFloor").InPassing().HidingLastRamp(),
        Stage("seventeenFloor", "SeventeenFloorRamp", "exit17thFloorPoint", "employee17thFloorPosition",
            "pathTowards17thFloor", "pathTowardsBrickFrom17thFloor").InPassing().HidingLastRamp(),
        Stage("eightteenFloor", "eighteenloorRamp", "exit18thFloorPoint", "employee18thFloorPosition",
            "pathTowards18thFloor", "pathTowardsBrickFrom18thFloor").InPassing().HidingLastRamp(),
        Stage("nineteenFloor", "nineteenFloorRamp", "exit19thFloorPoint", "employee19thFloorPosition",
            "pathTowards19thFloor", "pathTowardsBrickFrom19thFloor").InPassing().HidingLastRamp(),
        Stage("twentyFloor", "twentyfloorRamp", "exit20thFloorPoint", "employee20thFloorPosition",
            "pathTowards20thFloor", "pathTowardsBrickFrom20thFloor").InPassing().HidingLastRamp(),
        Stage("twentyoneFloor", "twentyoneFloorRamp", "exit21thFloorPoint", "employee21thFloorPosition",
            "pathTowards21thFloor", "pathTowardsBrickFrom21thFloor").InPassing().HidingLastRamp(),
        Stage("twentytwoFloor", "twentytwoFloorRamp", "exit22thFloorPoint", "employee22thFloorPosition",
            "pathTowards22thFloor", "pathTowardsBrickFrom22thFloor").InPassing().HidingLastRamp(),
        Stage("twentythreeFloor", "twentythreeFloorRamp", "exit23thFloorPoint", "employee23thFloorPosition",
            "pathTowards23thFloor", "pathTowardsBrickFrom23thFloor").InPassing().HidingLastRamp(),
        Stage("twentyfourFloor", "twentyfourFloorRamp", "exit24thFloorPoint", "employee24thFloorPosition",
            "pathTowards24thFloor", "pathTowardsBrickFrom24thFloor").InPassing().HidingLastRamp(),
        Stage("twentyfiveFloor", "twentyfiveFloorRamp", "exit25thFloorPoint", "employee25thFloorPosition",
            "pathTowards25thFloor", "pathTowardsBrickFrom25thFloor").InPassing().HidingLastRamp(),
    ]);
}
