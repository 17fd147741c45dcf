namespace Strovane.Game;

/// <summary>What the registrars have told about one worker group.</summary>
public sealed class BuildingReferenceScript
{
    /// <summary>The size of each segment still to come, the current one first.</summary>
    public List<int> indexList = [];

    /// <summary>The count of pieces at which each stage starts.</summary>
    public List<int> floorIndexList = [];

    /// <summary>By unit.</summary>
    public List<MultipleFloorPath> buildingPath = [];

    /// <summary>By stage.</summary>
    public List<SceneObject> rampsList = [];
}
