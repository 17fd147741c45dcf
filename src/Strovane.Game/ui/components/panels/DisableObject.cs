namespace Strovane.Game;

/// <summary>Takes its object away a while after it appears.</summary>
public sealed class DisableObject : Component
{
    public float deactiveTime = 1;
    public bool isDestroy;

    public void Disable()
    {
        if (isDestroy)
            Object.Destroy();
        else
            Object.SetActive(false);
    }

    protected override void OnEnable() => CallLater(Disable, deactiveTime);
}
