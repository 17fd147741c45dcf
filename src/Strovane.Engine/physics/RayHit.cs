/*
 * PhysicsWorld.Raycast fills this; a null Collider means a miss.
 */
namespace Strovane.Engine;

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);
