namespace Strovane.Engine;

/// <summary>A scene: its name, and what builds its detached root. Components are created in the order they were authored.</summary>
public sealed record SceneDefinition(string Name, Func<SceneObject> Build);
