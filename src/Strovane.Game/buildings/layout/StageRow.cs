namespace Strovane.Game.BuildingScripts;

/// <summary>One stage of a layout. The texts are keys into the scene values of the three registrars.</summary>
/// <param name="List">The list of pieces that starts the stage.</param>
/// <param name="Kind">How that list is registered, which need not be what the path <paramref name="Carries"/>.</param>
/// <param name="Turn">The worker places his piece in passing, once it is within <paramref name="PlaceDistance"/>.</param>
/// <param name="JoinedBy">A list of bricks that follows in the same stage.</param>
public sealed record StageRow(
    string List,
    PieceKind Kind,
    string Ramp,
    string ExitPoint,
    string StandPoint,
    string Forward,
    string Back,
    bool Turn,
    float PlaceDistance,
    Carries Carries,
    bool IsLastRampActive,
    bool IsAllRampsActive,
    string? JoinedBy = null);
