/*
 * Walks the layout's lists in order when the component starts and registers the pieces found under
 * each name. Bricks go to the group's list of bricks, while wood and glass share its list of doors
 * and windows; the reference manager receives the stage starts and the piece counts. The group is
 * told to start working only after the last list, when its pieces and stage starts are all in
 * place.
 */
using Strovane.Game.VelkoSdk.Scripts;

namespace Strovane.Game.BuildingScripts;

/// <summary>Hands a worker group's pieces to the game state, list by list, and hides them until they are placed.</summary>
public class BuildingBricksScript(BuildingLayout layout) : Component
{
    public int UnitIndex;
    public int workerGroupIndex;

    /// <summary>The segments of each list, by its name in the layout. A list that is absent or empty starts no stage.</summary>
    public readonly Dictionary<string, List<Bricks>> lists = [];

    /// <summary>The rotation that the light takes, in layouts that turn it.</summary>
    public SceneObject? directionalLight;

    public BuildingBricksScript() : this(GenericLayout.Table)
    {
    }

    public BuildingLayout Layout { get; } = layout;

    public void AddBricksToList(List<Bricks> bricksList, bool isAddToList)
    {
        if (bricksList.Count == 0)
            return;
        GameManager.Instance.AddNewUnitBricks(workerGroupIndex);
        var registered = GameManager.Instance.bricks[workerGroupIndex].listOfBricks;
        // Read before the pieces are appended, so it is the index of the stage's first piece:
        // after lists of 40 and 25 bricks the third stage starts at 65.
        if (isAddToList)
            ReferenceManager.Instance.AddFloorIndex(workerGroupIndex, registered.Count);
        foreach (var segment in bricksList)
        {
            HideAndAppend(segment, registered);
            ReferenceManager.Instance.AddToIndexList(workerGroupIndex, segment.bricksList.Length);
        }
    }

    public void AddToOtherList(List<Bricks> doorList, bool isWood, bool isAddToList)
    {
        if (doorList.Count == 0)
            return;
        // The group's entry must exist by now; only AddBricksToList asks for a new one.
        var progress = GameManager.Instance.bricks[workerGroupIndex];
        // Fittings are numbered after the bricks: with 100 bricks and 12 fittings registered, the
        // stage starts at 112. Brick lists must therefore come first in the layout, or later
        // bricks would make this index stale.
        if (isAddToList)
            ReferenceManager.Instance.AddFloorIndex(workerGroupIndex, progress.listOfBricks.Count + progress.listOfDoorAndWindows.Count);
        foreach (var segment in doorList)
        {
            HideAndAppend(segment, progress.listOfDoorAndWindows);
            if (isWood)
                ReferenceManager.Instance.NumberOfWoods += segment.bricksList.Length;
            else
                ReferenceManager.Instance.NumberOfMirrors += segment.bricksList.Length;
        }
    }

    protected override void OnStart()
    {
        // Also skips StartWorking and the light, so in the viewer the pieces are not hidden here.
        if (Layout.SkipsBricksAndRampsInViewer && BuildingOrderManager.FlagIsWorldWindow)
            return;
        foreach (var (name, kind, startsStage) in Layout.Lists)
        {
            var segments = lists.GetValueOrDefault(name) ?? [];
            if (kind == PieceKind.Brick)
                AddBricksToList(segments, startsStage);
            else
                AddToOtherList(segments, kind == PieceKind.Wood, startsStage);
        }

        GameManager.Instance.StartWorking(workerGroupIndex);
        Layout.Light?.Apply(directionalLight);
    }

    private static void HideAndAppend(Bricks segment, List<SceneObject> registered)
    {
        foreach (var piece in segment.bricksList)
        {
            registered.Add(piece);
            piece.SetActive(false);
        }
    }
}
