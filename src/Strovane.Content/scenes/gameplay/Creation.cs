namespace Strovane.Content;

/// <summary>A controller of the gameplay scene, and those that it reads as it is created, which must be created before it.</summary>
public sealed record Creation(Type Controller, params Type[] Reads);
