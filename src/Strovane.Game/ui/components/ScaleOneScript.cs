/*
 * Puts a new parent, at the object's own position and scaled evenly by requiredScale, between each
 * listed object and its old parent.
 */
namespace Strovane.Game.Helpers;

/// <summary>An authoring aid that wraps objects in scaled parents of their own.</summary>
public sealed class ScaleOneScript : Component
{
    public SceneObject[] objectsToMakeChild = [];
    public int requiredScale;
    public string newObjectName = "";

    public void Apply()
    {
        foreach (var (i, child) in objectsToMakeChild.Index())
        {
            // Numbering starts at one: with the name "Slot", the first wrapper is "Slot_1".
            var wrapper = new SceneObject($"{newObjectName}_{i + 1}");
            wrapper.SetParent(child.Parent, keepWorld: false);
            wrapper.Position = child.Position;
            wrapper.LocalScale = new Vector3(requiredScale);
            child.SetParent(wrapper);
        }
    }
}
