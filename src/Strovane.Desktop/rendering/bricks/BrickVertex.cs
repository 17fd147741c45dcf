namespace Strovane.Desktop;

/// <summary>A corner of a brick's face. <paramref name="Edges"/> holds its distances to the face's top, bottom and two sides.</summary>
internal readonly record struct BrickVertex(Vector3 Position, uint Normal, uint Color, Vector4 Edges, uint Finish);
