namespace Strovane.Game.BuildingScripts;

/// <summary>One stage of a layout. The texts are keys into the scene values of the three registrars.</summary>
/// <param name="List">The list of pieces that starts the stage.</param>
public sealed record StageRow(string List, string Ramp, string ExitPoint, string StandPoint, string Forward, string Back)
{
    /// <summary>A list of bricks that follows in the same stage.</summary>
    public string? JoinedBy { get; init; }

    /// <summary>How the list is registered, which need not be what the path <see cref="Carries"/>.</summary>
    public PieceKind Kind { get; private init; } = PieceKind.Brick;

    public Carries Carries { get; private init; } = Carries.Brick;

    /// <summary>The worker places his piece in passing, once it is within <see cref="PlaceDistance"/>.</summary>
    public bool Turn { get; private init; }

    public float PlaceDistance { get; private init; } = 3;

    public bool IsLastRampActive { get; private init; } = true;

    public bool IsAllRampsActive { get; private init; } = true;

    /// <summary>The list holds pieces of this kind, and the workers carry them.</summary>
    public StageRow Of(PieceKind kind) => this with
    {
        Kind = kind,
        Carries = kind switch
        {
            PieceKind.Wood => Carries.Wood,
            PieceKind.Glass => Carries.Glass,
            _ => Carries.Brick,
        },
    };

    public StageRow Carrying(Carries carries) => this with { Carries = carries };

    public StageRow InPassing(float distance = 3) => this with { Turn = true, PlaceDistance = distance };

    /// <summary>The previous stage's ramp goes soon after this one begins.</summary>
    public StageRow HidingLastRamp() => this with { IsLastRampActive = false };

    /// <summary>Every other ramp goes as this stage begins.</summary>
    public StageRow HidingAllRamps() => this with { IsAllRampsActive = false };
}
