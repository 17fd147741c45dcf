namespace Strovane.Game;

/// <summary>Makes inactive copies of one template and keeps them below itself. It never hands out an earlier one.</summary>
public sealed class ObjectPooler : Component
{
    public Template objectToPool = null!;
    public int currentAmount;

    public static ObjectPooler? instance => InstanceSlot<ObjectPooler>.Value;

    public SceneObject GetObject()
    {
        currentAmount++;
        return Object.AddChild(objectToPool.Build().Hidden());
    }

    protected override void OnCreate() => InstanceSlot<ObjectPooler>.Value = this;
}
