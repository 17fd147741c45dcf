namespace Strovane.Game;

/// <summary>Sits on a panel that may pause the game, so that time runs again whoever closes it.</summary>
public sealed class ResumeTimeOnClose : Component
{
    protected override void OnDisable() => Time.Scale = 1;
}
