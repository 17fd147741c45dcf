namespace Strovane.Engine;

public sealed partial class SceneObject
{
    /// <summary>The component of this kind that the object is known to have.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The nearest component of this kind on the object or above it.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>The first component of this kind on the object or below it.</summary>
    public T? FindInChildren<T>(bool includeInactive = false) where T : class => InChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>The components of this kind on the object and below it, in authoring order.</summary>
    public IEnumerable<T> InChildren<T>(bool includeInactive = false) where T : class =>
        SelfAndDescendants(includeInactive).SelectMany(node => node._components).OfType<T>();

    /// <summary>The first object of this name below this one, active or not.</summary>
    public SceneObject? FindChild(string name) =>
        SelfAndDescendants(includeInactive: true).Skip(1).FirstOrDefault(node => node.Name == name);

    public IEnumerable<SceneObject> SelfAndDescendants(bool includeInactive = false)
    {
        var pending = new Stack<SceneObject>();
        pending.Push(this);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.Children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || node.Children[i].ActiveSelf)
                    pending.Push(node.Children[i]);
            }
        }
    }

    /// <summary>Whether this is the given object or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);
}
