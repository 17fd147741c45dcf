/*
 * Unloads the delivery vehicle and refills it. When the vehicle arrives, the driving code runs
 * UnloadBricks as a routine, which sends flying copies of the bricks to the pile one by one,
 * reports to the building and turns the vehicle round. ShowTruck calls ShowFullLoad before the
 * next drive in, so the hidden bricks are back by then. AssignPath has to supply the targets and
 * roads first.
 */
namespace Strovane.Game.TruckScripts;

public sealed partial class LoaderTruckScript
{
    /// <summary>Holds the whole visible load.</summary>
    public SceneObject bricks = null!;

    /// <summary>
    /// Brick i lands on target i, so there must be at least as many targets as bricks.
    /// </summary>
    public MeshRenderer[] brickList = [];

    private SceneObject[] _targetTransform = [];
    private BrickRegrowth? _regrowth;
    private MeshRenderer[]? _particleBricks;
    private Action[]? _raiseDust;

    private BrickRegrowth Regrowth => _regrowth ??= new BrickRegrowth(this, [.. brickList, .. FlyingBricks]);

    /// <summary>A flying copy of each brick of the load, reused at every delivery.</summary>
    private MeshRenderer[] FlyingBricks => _particleBricks ??= Array.ConvertAll(brickList, CopyOf);

    public void UpdateBrick(Material newMaterial) => Regrowth.Begin(newMaterial, 0.5f, Ease.OutCubic);

    public IEnumerable<Wait> UnloadBricks()
    {
        var building = BuildingManagerScript.Instance;
        building.BrickAvailable(index, groupIndex);
        if (!GameManager.Instance.bricks[groupIndex].isWoodWorkingStart)
        {
            _raiseDust ??= Array.ConvertAll(_targetTransform, DustAt);
            for (var i = 0; i < brickList.Length; i++)
            {
                var flying = FlyingBricks[i].Object;
                flying.Position = brickList[i].Object.Position;
                flying.SetActive(true);
                flying.TweenMove(_targetTransform[i].Position, 0.2f).Linear().OnComplete(_raiseDust[i]);
                brickList[i].Object.SetActive(false);
                // The pace of the unloading: 20 bricks take about a second, and as each flies for
                // 0.2 s, about four are in the air together.
                yield return Wait.Seconds(0.05f);
            }

            foreach (var flying in FlyingBricks)
                flying.Object.SetActive(false);
        }

        building.GetBricks(index, groupIndex);
        // From here on CanTruckReCalled registers a call, and Stand(false) lets OnFrame drive
        // again, now along goingPath from its first point.
        direction = Direction.Going;
        _driver.Index = 0;
        _driver.TurnTowards(goingPath[0].Position);
        Stand(false);
    }

    private static Action DustAt(SceneObject spot) => () => ParticleManagerScript.Instance.ShowDustParticle(spot);

    private MeshRenderer CopyOf(MeshRenderer brick) =>
        Object.AddChild(new SceneObject("Flying brick").Hidden()).Add(new MeshRenderer(() => brick.Mesh) { Material = brick.Material });

    private void ShowFullLoad()
    {
        foreach (var brick in brickList)
            brick.Object.SetActive(true);
        Regrowth.Finish();
    }
}
