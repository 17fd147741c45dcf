namespace Strovane.Engine;

/// <summary>Where a drag began and where it is now, in window pixels, y up.</summary>
public readonly record struct PointerDrag(Vector2 PressPosition, Vector2 Position);
