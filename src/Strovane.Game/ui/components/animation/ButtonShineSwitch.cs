namespace Strovane.Game.Helpers;

/// <summary>When its button appears, starts the shine from the beginning and animates it only if it can be used.</summary>
public sealed class ButtonShineSwitch : Component
{
    public Component animator = null!;

    protected override void OnEnable()
    {
        animator.Enabled = Object.Get<Button>().Interactable;
        Object.Get<Shine>().Location = 0;
    }
}
