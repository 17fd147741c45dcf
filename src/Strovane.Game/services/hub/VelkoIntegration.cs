namespace Strovane.Game;

/// <summary>Marks the object that holds the game's side of the publisher's services.</summary>
public sealed class VelkoIntegration : Component;
