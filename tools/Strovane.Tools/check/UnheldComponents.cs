namespace Strovane.Tools;

/// <summary>A component that no scene, asset or template holds is a feature that no player can reach.</summary>
internal static class UnheldComponents
{
    /// <summary>The classes that are meant to stand in no scene, each with its reason.</summary>
    private static readonly Dictionary<string, string> Allowed = new()
    {
        ["DebugScript"] = "a marking colour for tools, with no behaviour in play",
        ["DeleteFile"] = "a developer's action, which removes itself in play",
        ["EnableCameraDepthInForward"] = "added to the camera by the water",
        ["ObjectPooler"] = "nothing asks it for an object",
        ["vibrationManager"] = "nothing calls it: buttons vibrate through the sound manager",
        ["ScaleOneScript"] = "an editing step",
    };

    public static void Check(HashSet<Type> held, Findings findings)
    {
        var components = typeof(GameManager).Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(Component)));
        foreach (var type in components)
        {
            if (!held.Any(type.IsAssignableFrom) && !Allowed.ContainsKey(type.Name))
                findings.Add("in no scene", type.Name);
        }
    }
}
