namespace Strovane.Content;

/// <summary>A place in the yard to be tapped, such as the bell, that a sign over the scene steps aside from rather than cover.</summary>
public sealed class KeptClear : Component
{
    public Vector3 Place => Object.Position;

    protected override void OnEnable() => Enabled<KeptClear>.Add(this);

    protected override void OnDisable() => Enabled<KeptClear>.Remove(this);
}
