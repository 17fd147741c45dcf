namespace Strovane.Game;

/// <summary>Marks an icon that others hide. It has no behaviour.</summary>
public sealed class HideIcon : Component;
