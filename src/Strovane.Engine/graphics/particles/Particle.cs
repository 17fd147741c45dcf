namespace Strovane.Engine;

/// <summary>One particle as it looks now, in the world. <paramref name="Size"/> is its width, <paramref name="Spin"/> in radians.</summary>
public readonly record struct Particle(Vector3 Position, float Size, float Spin, Color Color, ParticleShape Shape, bool Flat);
