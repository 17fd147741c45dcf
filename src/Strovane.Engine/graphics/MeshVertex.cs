/*
 * A vertex has one normal, so crisp edges need duplicate positions.
 */
namespace Strovane.Engine;

public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Color Color);
