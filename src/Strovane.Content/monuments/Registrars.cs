using Strovane.Game.BuildingScripts;

namespace Strovane.Content;

/// <summary>The three registrar classes of one worker group, which carry its layout.</summary>
public sealed record Registrars(Func<BuildingBricksScript> Bricks, Func<BuildingRamps> Ramps, Func<BuildingPathScript> Paths)
{
    public BuildingLayout Layout { get; } = Bricks().Layout;

    public static Registrars Of<TBricks, TRamps, TPaths>()
        where TBricks : BuildingBricksScript, new()
        where TRamps : BuildingRamps, new()
        where TPaths : BuildingPathScript, new() => new(() => new TBricks(), () => new TRamps(), () => new TPaths());
}
