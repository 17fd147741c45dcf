/*
 * Sets the main camera's field of view once, at start, if there is one.
 */
namespace Strovane.Game;

public sealed class Field_Of_View : Component
{
    public float value;

    protected override void OnStart() => Camera.Main?.FieldOfView = value;
}
