namespace Strovane.Game.Helpers;

/// <summary>The colour in which a tool may mark this object.</summary>
public sealed class DebugScript : Component
{
    public Color color = new(0, 1, 0);
}
