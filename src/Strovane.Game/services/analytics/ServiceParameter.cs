namespace Strovane.Game;

/// <summary>The value is a double, a 64-bit integer or a text.</summary>
public readonly record struct ServiceParameter(string Name, object Value);
