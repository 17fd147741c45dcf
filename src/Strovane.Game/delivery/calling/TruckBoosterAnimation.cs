namespace Strovane.Game.Helpers;

/// <summary>Draws the booster button's background out into its long form.</summary>
public sealed class TruckBoosterAnimation : Component
{
    private const float Seconds = 2;

    public Picture WhiteBG = null!;
    public Box eWhiteBG = null!;
    public Sprite imgEndWhiteBG = null!;

    public void OpenAnimation()
    {
        // In the button's own space, because the button is still sliding in.
        WhiteBG.Object.TweenLocalMoveX(eWhiteBG.Object.LocalPosition.X, Seconds);
        WhiteBG.Box.TweenSize(eWhiteBG.Size, Seconds).OnComplete(() => WhiteBG.Sprite = imgEndWhiteBG);
    }

    protected override void OnStart() => OpenAnimation();
}
