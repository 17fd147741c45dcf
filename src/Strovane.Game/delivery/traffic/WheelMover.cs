namespace Strovane.Game;

/// <summary>Turns its object about its own axes by a fixed angle in every frame.</summary>
public sealed class WheelMover : Component
{
    public float turnSpeed = 10;
    public bool X;
    public bool Y;
    public bool Z;
    public float direction = 1;

    protected override void OnFrame()
    {
        var angle = turnSpeed * direction;
        if (X)
            Object.Rotate(Vector3.UnitX * angle);
        if (Y)
            Object.Rotate(Vector3.UnitY * angle);
        if (Z)
            Object.Rotate(Vector3.UnitZ * angle);
    }
}
