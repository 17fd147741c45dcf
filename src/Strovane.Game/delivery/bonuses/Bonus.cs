/*
 * Runs one appearance of the chest from drop to disappearance. ShowBonus resets everything through
 * Appear, OnFrame then lets the chest fall until it reaches height 0, and the landing raises the
 * dust and leads to the pop-up. A tap or the ten-second limit hides it, and OnDisable puts it back
 * at its start. The start position must be set before ShowBonus.
 */
using Strovane.Game.VelkoSdk.Scripts;

namespace Strovane.Game.Other;

/// <summary>A chest that drops onto the site, raises dust and shows an amount of money. It is for show and pays nothing.</summary>
public sealed class Bonus : Component
{
    private const float Gravity = 20;

    private static readonly int Open = Animator.StringToHash("Open");

    public bool hasAnimation;
    public SceneObject startPositions = null!;
    public SceneObject? Door;
    public SceneObject popUp = null!;
    public Label bonusAmount = null!;
    public SceneObject dustParticle = null!;
    public string bonusName = "";
    public SceneObject panel = null!;

    private bool _isCollision;
    private float _fallSpeed;

    public void ShowBonus()
    {
        var building = BuildingOrderManager.Instance.GetMyBuildingNumber(DataManager.Instance.CurrentWorkingIndex);
        CrashReport.Guard($"Exception occurs at ShowBonus line 189 building id {building}", Appear);
    }

    /// <summary>
    /// Only the scale changes at once; the chest moves to the new start at its next appearance or
    /// when it is disabled.
    /// </summary>
    public void SetBonusPosition(SceneObject target)
    {
        startPositions = target;
        Object.LocalScale = target.LocalScale;
    }

    public void ShowPopUp()
    {
        if (!hasAnimation)
        {
            EnablePopUp();
            return;
        }

        Object.FindInChildren<Animator>()?.SetTrigger(Open);
        // Gives the opening animation time to play before the amount appears. The amount still
        // comes if no Animator is found.
        CallLater(EnablePopUp, 1.25f);
    }

    public void EnablePopUp()
    {
        var game = GameManager.Instance;
        var average = Money.Division(game.currentEmployeeCountPrice + game.currentSpeedUpgradePrice + game.currentEarningAmount, 3);
        // Half the average of the three prices: 200, 300 and 400 average 300, which divided by 100
        // and multiplied by 50 shows $150.
        bonusAmount.Text = $"${Money.Multiply(Money.Division(average, 100), 50)}";
        popUp.TweenScale(1, 0.2f).Eased(Ease.OutBounce);
    }

    public void HideObject() => Object.SetActive(false);

    protected override void OnFrame()
    {
        if (Camera.Main is { } camera)
            panel.Rotation = camera.Object.Rotation;
        if (!_isCollision)
            Fall();
    }

    protected override void OnTap() => HideObject();

    protected override void OnDisable()
    {
        dustParticle.SetActive(false);
        Object.Position = startPositions.Position;
    }

    private void Appear()
    {
        Object.SetActive(false);
        // Drops the calls left from an earlier appearance, whose hiding could otherwise cut this
        // one short.
        CancelCalls();
        Object.Position = startPositions.Position;
        Object.SetActive(true);
        popUp.LocalScale = Vector3.Zero;
        Door?.LocalRotation = Quaternion.Identity;
        _isCollision = false;
        _fallSpeed = 0;
        // Counted from the start of the drop, so the fall and the opening use up part of the ten
        // seconds.
        CallLater(HideObject, 10);
        AnalyticEvents.Instance.LogBonus_displayedEvent(bonusName);
    }

    private void Fall()
    {
        _fallSpeed += Gravity * Time.Delta;
        // Speed grows before the move, and the height is clamped so a long frame cannot sink the
        // chest below 0. From rest, a 0.1 second frame gives speed 2 and a drop of 0.2.
        Object.Position = Object.Position with { Y = MathF.Max(0, Object.Position.Y - _fallSpeed * Time.Delta) };
        if (Object.Position.Y > 0)
            return;

        _isCollision = true;
        dustParticle.Position = Object.Position;
        dustParticle.SetActive(true);
        ShowPopUp();
    }
}
