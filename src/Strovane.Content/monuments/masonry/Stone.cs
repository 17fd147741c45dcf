using Strovane.Game.BuildingScripts;

namespace Strovane.Content;

/// <summary>
/// What a piece is made of. Wood and glass are fitted last where the layout has such stages, and laid like bricks elsewhere.
/// </summary>
public sealed record Stone(Material Material, PieceKind Kind = PieceKind.Brick)
{
    /// <summary>How far its pieces differ in tone.</summary>
    public float Mottling { get; init; } = 0.11f;

    public static Stone Of(string hex, Finish finish = Finish.Matte) => new(new Material(Color.Hex(hex), finish));

    public static Stone Wood(string hex) => Of(hex) with { Kind = PieceKind.Wood };

    public static Stone Glass(string hex) => Of(hex, Finish.Glass) with { Kind = PieceKind.Glass };
}
