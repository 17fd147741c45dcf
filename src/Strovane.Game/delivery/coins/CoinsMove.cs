using Strovane.Game.UiScripts;
using Strovane.Game.VelkoSdk.Scripts;

namespace Strovane.Game.Helpers;

/// <summary>One coin or gem that pops up, flies to its counter and bumps it.</summary>
public sealed class CoinsMove : Component
{
    public SceneObject destination = null!;
    public float moveSpeed = 1;
    public bool isGem;

    private Vector3 _startPosition;
    private bool _isMove;

    public void ChangeSpeed(float speed) => moveSpeed = speed;

    protected override void OnCreate() => _startPosition = Object.Position;

    protected override void OnEnable()
    {
        _isMove = false;
        Object.Position = _startPosition;
        Object.LocalScale = Vector3.Zero;
        Object.TweenScale(1, Rng.Range(0.1f, 0.25f)).Eased(Ease.OutBounce).OnComplete(() => _isMove = true);
    }

    protected override void OnFrame()
    {
        if (!_isMove)
            return;

        if (Vector3.Distance(Object.Position, destination.Position) > 0.1f)
        {
            Object.Position = Maths.MoveTowards(Object.Position, destination.Position, moveSpeed * Time.Delta);
            return;
        }

        if (!BuildingOrderManager.FlagIsWorldWindow)
            BumpCounter();
        Object.SetActive(false);
        _isMove = false;
    }

    private void BumpCounter()
    {
        if (isGem)
            GamePlayGui.Instance.GemPopUp();
        else
            GamePlayGui.Instance.CashPopUp();
    }
}
