namespace Strovane.Game;

/// <summary>Marks the effect that plays where a piece lands.</summary>
public sealed class BrickParticle : Component;
