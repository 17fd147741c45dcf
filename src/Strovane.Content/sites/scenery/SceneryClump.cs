namespace Strovane.Content;

/// <summary>A few models of a setting that stand close together, and the box that holds them.</summary>
public sealed record SceneryClump(Mesh Mesh, (Vector3 Min, Vector3 Max) Bounds);
