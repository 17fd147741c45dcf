/*
 * Holds the 31 stages of the Sydney Opera, which its brick, ramp and path registrars share. Nine
 * common stages, from Base to FifthFloor, are followed or interrupted by 22 portions of three
 * separate parts: eight with no prefix, ten named Part2 and four named Part3. The row order alone
 * decides when a portion is built, and the number in its name counts only within its part.
 */
using Strovane.Game.BuildingScripts;
using static Strovane.Game.BuildingScripts.CommonStages;

namespace Strovane.Game.Sydney_Opera;

/// <summary>
/// Work moves back and forth between the parts, so neighbouring rows often belong to different
/// ones. Part2FirstPortion, at index 8, comes before FifthFloor, at 9, and FirstPortion, at 11,
/// stands between the second and third portions of Part2. Sorting the rows by name would change the
/// order of building.
/// </summary>
public static class OperaLayout
{
    /// <summary>
    /// HidingLastRamp goes by row, not by part: SecondPortion removes Part2portion3, the ramp of
    /// the row above it, and not portion1. Part2FirstPortion leaves the ramp of FourthFloor
    /// standing, and FifthFloor then removes only Part2portion1. Check both neighbours when moving
    /// a row, since the row that follows it will hide a different ramp. The names are unchecked
    /// strings whose pattern varies, as in Part2pathTowardsEighthPortion and
    /// Part2pathTowardNinthPortion, so they must be copied and not built from the number.
    /// </summary>
    public static readonly BuildingLayout Table = new(
    [
        Base,
        Stairs.InPassing(),
        Roof.HidingLastRamp(),
        Floor,
        FirstFloor.HidingLastRamp(),
        SecondFloor.HidingLastRamp(),
        ThirdFloor.HidingLastRamp(),
        FourthFloor.InPassing().HidingLastRamp(),
        Stage("Part2FirstPortion", "Part2portion1", "Part2Portion1ExitPoint", "Part2Portion1EmployeePosition",
            "Part2pathTowardsFirstPortion", "Part2pathTowardsBrickFromPortion1").InPassing(),
        FifthFloor.InPassing().HidingLastRamp(),
        Stage("Part2SecondPortion", "Part2portion2", "Part2Portion2ExitPoint", "Part2Portion2EmployeePosition",
            "Part2pathTowardsSecondPortion", "Part2pathTowardsBrickFromPortion2").InPassing().HidingLastRamp(),
        Stage("FirstPortion", "portion1", "Portion1ExitPoint", "Portion1EmployeePosition",
            "pathTowardsFirstPortion", "pathTowardsBrickFromPortion1").InPassing().HidingLastRamp(),
        Stage("Part2ThirdPortion", "Part2portion3", "Part2Portion3ExitPoint", "Part2Portion3EmployeePosition",
            "Part2pathTowardsThirdPortion", "Part2pathTowardsBrickFromPortion3").InPassing().HidingLastRamp(),
        Stage("SecondPortion", "portion2", "Portion2ExitPoint", "Portion2EmployeePosition",
            "pathTowardsSecondPortion", "pathTowardsBrickFromPortion2").InPassing().HidingLastRamp(),
        Stage("Part2FourthPortion", "Part2portion4", "Part2Portion4ExitPoint", "Part2Portion4EmployeePosition",
            "Part2pathTowardsFourthPortion", "Part2pathTowardsBrickFromPortion4").InPassing().HidingLastRamp(),
        Stage("ThirdPortion", "portion3", "Portion3ExitPoint", "Portion3EmployeePosition",
            "pathTowardsThirdPortion", "pathTowardsBrickFromPortion3").InPassing().HidingLastRamp(),
        Stage("Part2FifthPortion", "Part2portion5", "Part2Portion5ExitPoint", "Part2Portion5EmployeePosition",
            "Part2pathTowardsFifthPortion", "Part2pathTowardsBrickFromPortion5").InPassing().HidingLastRamp(),
        Stage("FourthPortion", "portion4", "Portion4ExitPoint", "Portion4EmployeePosition",
            "pathTowardsFourthPortion", "pathTowardsBrickFromPortion4").InPassing().HidingLastRamp(),
        Stage("Part2SixthPortion", "Part2portion6", "Part2Portion6ExitPoint", "Part2Portion6EmployeePosition",
            "Part2pathTowardsSixthPortion", "Part2pathTowardsBrickFromPortion6").InPassing().HidingLastRamp(),
        Stage("FifthPortion", "portion5", "Portion5ExitPoint", "Portion5EmployeePosition",
            "pathTowardsFifthPortion", "pathTowardsBrickFromPortion5").InPassing().HidingLastRamp(),
        Stage("SixthPortion", "portion6", "Portion6ExitPoint", "Portion6EmployeePosition",
            "pathTowardsSixthPortion", "pathTowardsBrickFromPortion6").InPassing().HidingLastRamp(),
        Stage("Part2SeventhPortion", "Part2portion7", "Part2Portion7ExitPoint", "Part2Portion7EmployeePosition",
            "Part2pathTowardsSeventhPortion", "Part2pathTowardsBrickFromPortion7").InPassing().HidingLastRamp(),
        Stage("Part2EighthPortion", "Part2portion8", "Part2Portion8ExitPoint", "Part2Portion8EmployeePosition",
            "Part2pathTowardsEighthPortion", "Part2pathTowardsBrickFromPortion8").InPassing().HidingLastRamp(),
        Stage("SeventhPortion", "portion7", "Portion7ExitPoint", "Portion7EmployeePosition",
            "pathTowardsSeventhPortion", "pathTowardsBrickFromPortion7").InPassing().HidingLastRamp(),
        Stage("Part2NinthPortion", "Part2portion9", "Part2Portion9ExitPoint", "Part2Portion9EmployeePosition",
            "Part2pathTowardNinthPortion", "Part2pathTowardsBrickFromPortion9").InPassing().HidingLastRamp(),
        Stage("EighthPortion", "portion8", "Portion8ExitPoint", "Portion8EmployeePosition",
            "pathTowardsEighthPortion", "pathTowardsBrickFromPortion8").InPassing().HidingLastRamp(),
        Stage("Part2TenthPortion", "Part2portion10", "Part2Portion10ExitPoint", "Part2Portion10EmployeePosition",
            "Part2pathTowardTenthPortion", "Part2pathTowardsBrickFromPortion10").InPassing().HidingLastRamp(),
        Stage("Part3FirstPortion", "Part3portion1", "Part3Portion1ExitPoint", "Part3Portion1EmployeePosition",
            "Part3pathTowardsFirstPortion", "Part3pathTowardsBrickFromPortion1").InPassing().HidingLastRamp(),
        Stage("Part3SecondPortion", "Part3portion2", "Part3Portion2ExitPoint", "Part3Portion2EmployeePosition",
            "Part3pathTowardsSecondPortion", "Part3pathTowardsBrickFromPortion2").InPassing().HidingLastRamp(),
        Stage("Part3ThirdPortion", "Part3portion3", "Part3Portion3ExitPoint", "Part3Portion3EmployeePosition",
            "Part3pathTowardsThirdPortion", "Part3pathTowardsBrickFromPortion3").InPassing().HidingLastRamp(),
        Stage("Part3FourthPortion", "Part3portion4", "Part3Portion4ExitPoint", "Part3Portion4EmployeePosition",
            "Part3pathTowardsFourthPortion", "Part3pathTowardsBrickFromPortion4").InPassing().HidingLastRamp(),
    ])
    {
        // The layout's stages go in through the constructor, while Light is set in the
        // initializer, so a layout such as LondonTowerLayout can leave it out.
        Light = new(250, 250, 250, IsTurned: true),
    };
}
