namespace Strovane.Game.BuildingScripts;

/// <summary>A list of pieces as the bricks registrar hands it over.</summary>
public sealed record PieceList(string Name, PieceKind Kind = PieceKind.Brick, bool StartsStage = true);
