namespace Strovane.Game.Other;

/// <summary>Keeps a panel from being dismissed for its first moments: its close button comes late, and its own button waits too.</summary>
public sealed class PanelScript : Component
{
    public SceneObject backButton = null!;

    private Button _myButton = null!;

    protected override void OnCreate() => _myButton = Object.Get<Button>();

    protected override void OnEnable()
    {
        _myButton.Interactable = false;
        backButton.KillTweens();
        backButton.LocalScale = Vector3.Zero;
        backButton.TweenScale(1, 0.2f).Linear().Delayed(1.15f).OnComplete(() => _myButton.Interactable = true);
    }

    protected override void OnDisable() => _myButton.Interactable = false;
}
