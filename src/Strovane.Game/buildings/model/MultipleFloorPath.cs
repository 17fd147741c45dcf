namespace Strovane.Game;

/// <summary>One unit's paths, by stage.</summary>
public sealed class MultipleFloorPath
{
    public List<FloorPath> buildingPath = [];
}
