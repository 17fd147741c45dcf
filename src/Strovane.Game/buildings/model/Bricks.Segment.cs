namespace Strovane.Game.BuildingScripts;

/// <summary>A segment: pieces in the order of placing, all carried in the material and width of the first.</summary>
public sealed class Bricks
{
    public SceneObject[] bricksList = [];
}
