namespace Strovane.Game;

/// <summary>Where a super builder shows up, works, and walks off to.</summary>
public sealed class SuperEmployeePath
{
    public SceneObject startPosition = null!;
    public SceneObject stopPosition = null!;
    public SceneObject endPosition = null!;
}
