using System.Reflection;

namespace Strovane.Engine;

/// <summary>What there is to play.</summary>
public sealed class GameDefinition
{
    /// <summary>By build position; the first opens at launch.</summary>
    public List<SceneDefinition> Scenes { get; } = [];

    public Dictionary<string, Template> Assets { get; } = [];

    /// <summary>Templates and pictures by path.</summary>
    public Dictionary<string, object> BuiltIns { get; } = [];

    public Dictionary<string, Phrase> Phrases { get; } = [];

    /// <summary>The assembly whose class-wide values start fresh at every launch.</summary>
    public Assembly? Rules { get; init; }
}
