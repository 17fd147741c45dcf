namespace Strovane.Game;

/// <summary>The makings of a pile, as a plain record.</summary>
public sealed class TempObjects
{
    public int brickCount;
    public SceneObject? brickStackParent;
    public SceneObject? woodStackParent;
    public Renderer[] bricks = [];
}
