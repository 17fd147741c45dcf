namespace Strovane.Game.BuildingScripts;

/// <summary>The stages of one worker group in building order: the n-th row pairs the n-th list, ramp and path.</summary>
public sealed class BuildingLayout(IReadOnlyList<StageRow> stages)
{
    public IReadOnlyList<StageRow> Stages { get; } = stages;

    public IReadOnlyList<PieceList> Lists { get; init; } = [.. stages.SelectMany(ListsOf)];

    public LayoutLight? Light { get; init; }

    public bool SkipsBricksAndRampsInViewer { get; init; }

    public bool SkipsPathsInViewer { get; init; }

    public bool RampsGoToFirstGroup { get; init; }

    private static PieceList[] ListsOf(StageRow stage) =>
        stage.JoinedBy is null ? [new(stage.List, stage.Kind)] : [new(stage.List, stage.Kind), new(stage.JoinedBy, StartsStage: false)];
}
