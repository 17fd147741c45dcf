using Strovane.Game.UiScripts;

namespace Strovane.Game.Other;

/// <summary>Repeats the HUD's booster countdown on the panel that announces a booster.</summary>
public sealed class RewardPanel : Component
{
    public Label timerText = null!;

    protected override void OnFrame() => timerText.Text = GamePlayGui.Instance.boosterTimerText.Text;
}
