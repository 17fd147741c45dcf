namespace Strovane.Engine;

/// <summary>A ball that is moved by its transform and enters triggers, however far it moved in the frame. Rays pass through it.</summary>
public sealed class BodyCollider : Collider
{
    public float Radius { get; init; } = 0.1f;

    internal Vector3 LastCentre { get; set; }

    internal List<Collider> Inside { get; } = [];

    internal Vector3 CurrentCentre => Centre == Vector3.Zero ? Object.Position : WorldCentre;

    protected override void OnEnable()
    {
        LastCentre = CurrentCentre;
        Inside.Clear();
        base.OnEnable();
    }
}
