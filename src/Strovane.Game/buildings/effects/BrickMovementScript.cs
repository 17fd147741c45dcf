using Strovane.Game.UiScripts;

namespace Strovane.Game;

/// <summary>The flying copy of a piece: it rises to just above the piece's place and drops in, and only then does the piece show.</summary>
public sealed class BrickMovementScript : Component
{
    private const float MovingSpeed = 10;
    private static readonly Vector3 Hover = new(0, 0.4f, 0);
    private static readonly Vector3 Parked = new(0, -100, 0);

    public Renderer brickRenderer = null!;
    public SceneObject trailEffect = null!;
    public SceneObject goldenEffect = null!;

    private Vector3 _upPosition;
    private SceneObject? _targetObject;
    private bool _placeBrick;
    private Tween _drop;
    private Action? _land;

    public void SetMaterial(Material? material)
    {
        var game = GameManager.Instance;
        brickRenderer.Material = (game.UseGoldenBrick ? game.goldenBrickMaterial : material) ?? Material.Plain;
    }

    /// <summary>Flies from a builder's hands to the piece, shaped and turned like it.</summary>
    public void Throw(SceneObject piece, Vector3 from)
    {
        Object.Position = from;
        Object.Rotation = piece.Rotation;
        Object.LocalScale = piece.LocalScale;
        SetBrickPosition(piece, piece.Position);
    }

    public void SetBrickPosition(SceneObject target, Vector3 upPos)
    {
        // The pool may hand this copy out again in mid-flight; its earlier piece must not stay a hole in the wall.
        _drop.Kill();
        _targetObject?.SetActive(true);

        _upPosition = upPos + Hover;
        _targetObject = target;
        trailEffect.SetActive(GameManager.Instance.IsSuperEmployeeEnable);
        goldenEffect.SetActive(GameManager.Instance.UseGoldenBrick);
        _placeBrick = false;
        Object.SetActive(true);
    }

    protected override void OnFrame()
    {
        if (_placeBrick)
            return;

        var position = Maths.MoveTowards(Object.Position, _upPosition, MovingSpeed * Time.Delta);
        Object.Position = position;
        if (Vector3.Distance(position, _upPosition) >= 0.1f)
            return;

        _placeBrick = true;
        _drop = Object.TweenMove(_upPosition - Hover, 0.12f).Eased(Ease.OutCubic).OnComplete(_land ??= Land);
    }

    private void Land()
    {
        ParticleManagerScript.Instance.ShowBrickParticle(Object);
        GamePlayGui.Instance.ShowTextPopUp(_upPosition);
        Object.SetActive(false);
        Object.Position = Parked;
        _targetObject?.SetActive(true);
        _targetObject = null;
    }
}
