namespace Strovane.Game;

/// <summary>Marks a button that acts as a switch. It has no behaviour.</summary>
public sealed class ToggelButtonScript : Component;
