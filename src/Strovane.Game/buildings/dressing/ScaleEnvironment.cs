/*
 * Sets the local scale of a chosen object once, when this component starts.
 */
namespace Strovane.Game.Other;

public sealed class ScaleEnvironment : Component
{
    public Vector3 scale = Vector3.One;
    public SceneObject objectToScale = null!;

    protected override void OnStart() => objectToScale.LocalScale = scale;
}
