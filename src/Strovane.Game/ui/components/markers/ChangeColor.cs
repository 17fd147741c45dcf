namespace Strovane.Game;

/// <summary>Marks a widget that others recolour. It has no behaviour.</summary>
public sealed class ChangeColor : Component;
