/*
 * Keeps hidden copies of templates and reuses them, so that showing an effect or a flying piece
 * builds nothing new. Creation fills the two effect pools, but the pools of flying pieces stay
 * empty until the Spawn methods are called with a count, which must happen before a piece is asked
 * for. The Get methods return the next copy for the caller to place and show, while the Show
 * methods place and activate the effect themselves.
 */
namespace Strovane.Game;

/// <summary>The pools of flying pieces and small effects. They are filled once and handed out in turn, in use or not.</summary>
public sealed class ParticleManagerScript : Singleton<ParticleManagerScript>
{
    private const int EffectCount = 70;
    private const int MostFittings = 50;

    public Template dustParticle = null!;
    public Template brickParticle = null!;
    public Template<BrickMovementScript> tempBrick = null!;
    public Template<BrickMovementScript> tempWood = null!;
    public Template<BrickMovementScript> tempMirror = null!;

    private readonly List<SceneObject> _listOfDustParticles = [];
    private readonly List<SceneObject> _listOfBrickPlacementParticles = [];
    private readonly List<BrickMovementScript> _listOfTemporaryBricks = [];
    private readonly List<BrickMovementScript> _listOfWood = [];
    private readonly List<BrickMovementScript> _listOfMirror = [];
    /// <summary>
    /// Shared by the dust and brick effects, so showing either moves both on. This works because
    /// both pools hold EffectCount entries, and an index wrapped for one fits the other.
    /// </summary>
    private int _count;
    private int _brickCount;
    private int _woodCount;
    private int _mirrorCount;

    public void ShowDustParticle(SceneObject pos) => ShowEffect(_listOfDustParticles, pos);

    public void ShowBrickParticle(SceneObject pos) => ShowEffect(_listOfBrickPlacementParticles, pos);

    public void SpawnBrickParticles(int particleToSpawn) => Fill(_listOfTemporaryBricks, tempBrick, particleToSpawn);

    /// <summary>
    /// The cap limits the copies, not the pieces: for 120 pieces 50 copies are made, and the 51st
    /// request gets the copy of the first request again.
    /// </summary>
    public void SpawnWoodsParticles(int max) => Fill(_listOfWood, tempWood, Math.Min(max, MostFittings));

    public void SpawnMirrorsParticles(int max) => Fill(_listOfMirror, tempMirror, Math.Min(max, MostFittings));

    /// <summary>
    /// Bricks must have been spawned by now, as the cursor's remainder by an empty pool's count
    /// throws.
    /// </summary>
    public BrickMovementScript GetBrickParticle() => Next(_listOfTemporaryBricks, ref _brickCount);

    // A stage may carry a kind of which the building has no pieces; a flying brick stands in then.
    public BrickMovementScript GetWoodParticle() => _listOfWood.Count > 0 ? Next(_listOfWood, ref _woodCount) : GetBrickParticle();

    public BrickMovementScript GetMirrorParticle() => _listOfMirror.Count > 0 ? Next(_listOfMirror, ref _mirrorCount) : GetBrickParticle();

    protected override void OnCreate()
    {
        TakeInstance();
        for (var i = 0; i < EffectCount; i++)
        {
            _listOfDustParticles.Add(HiddenCopy(dustParticle));
            _listOfBrickPlacementParticles.Add(HiddenCopy(brickParticle));
        }
    }

    private static BrickMovementScript Next(List<BrickMovementScript> pool, ref int cursor)
    {
        // Steps before it reads, so a pool of 3 is handed out in the order 1, 2, 0.
        cursor = (cursor + 1) % pool.Count;
        return pool[cursor];
    }

    private SceneObject HiddenCopy(Template template) => Object.AddChild(template.Build().Hidden());

    private void Fill(List<BrickMovementScript> pool, Template template, int count)
    {
        for (var i = 0; i < count; i++)
            pool.Add(HiddenCopy(template).Get<BrickMovementScript>());
    }

    private void ShowEffect(List<SceneObject> pool, SceneObject point)
    {
        var effect = pool[_count];
        _count = (_count + 1) % pool.Count;

        // An effect plays when it appears, so one that still shows must go first.
        effect.SetActive(false);
        effect.Position = point.Position;
        effect.SetActive(true);
    }
}
