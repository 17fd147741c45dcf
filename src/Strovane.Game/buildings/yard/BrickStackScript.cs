using Strovane.Game.Managers;
using Strovane.Game.SmartUiScript;

namespace Strovane.Game;

/// <summary>A brick pile. It shrinks as workers take from it, and calls its vehicle when it runs low.</summary>
public sealed class BrickStackScript : Component
{
    public const int Capacity = 70;

    /// <summary>Bricks taken since the last refill. Where an empty pile stops nobody, it runs past the number of bricks.</summary>
    public int brickCount;

    public SceneObject brickStackParent = null!;
    public SceneObject woodStackParent = null!;
    public SceneObject goldenEffect = null!;

    /// <summary>In the order of taking.</summary>
    public Renderer[] bricks = [];

    private bool _isNeedMoreBricks;
    private int _minBricksToCallTruck = 10;
    private bool _truckCalled;
    private BrickRegrowth? _regrowth;

    public void UpdateTruckFrequency()
    {
        var hundredths = (int)(Managers.DeliveryManager.Instance.minPercentageToCallVehicle * bricks.Length);
        _minBricksToCallTruck = hundredths < 600 ? 5 : hundredths / 100;
    }

    public void UpdateBrickMaterial()
    {
        var game = GameManager.Instance;
        var material = (game.UseGoldenBrick ? game.goldenBrickMaterial : game.tempBrickMaterial) ?? Material.Plain;
        goldenEffect.SetActive(game.UseGoldenBrick);
        (_regrowth ??= new BrickRegrowth(this, bricks)).Begin(material, 0.75f, Ease.OutBounce);
        Managers.DeliveryManager.Instance.UpdateLoadingBricks(material);
    }

    public void ShowWood()
    {
        brickStackParent.SetActive(false);
        woodStackParent.SetActive(true);
    }

    /// <summary>Takes one brick, for the unit that has these <see cref="BuildingManagerScript.PileIndices"/>.</summary>
    public void RemoveBrick(int index, int group)
    {
        if (brickCount < bricks.Length)
            bricks[brickCount].Object.SetActive(false);
        brickCount++;

        if (Preferences.Instance.TruckUpgrades == 1 && GameManager.Instance.CurrentWorkingIndex >= 1 && brickCount >= bricks.Length)
        {
            BuildingManagerScript.Instance.UnitAt(index, group).NoMoreBricksLeft = true;
            SmartUiManager.Instance.ShowTruckBoosterButton();
        }
        else if (brickCount > bricks.Length - _minBricksToCallTruck)
        {
            _isNeedMoreBricks = true;
            ShowLoadingTruck(index);
        }
    }

    public void ShowLoadingTruck(int index)
    {
        if (!_isNeedMoreBricks)
            return;

        var callsOncePerRefill = GameManager.Instance.CurrentWorkingIndex != 0 && Preferences.Instance.TruckUpgrades != 0;
        if (callsOncePerRefill && (_truckCalled || DataManager.Instance.IsTruckCallingTutorialCompleted == 0))
            return;
        if (!Managers.DeliveryManager.Instance.ShowLoadingTruck(index))
            return;

        _truckCalled = callsOncePerRefill;
        _isNeedMoreBricks = false;
    }

    public void UnLoadBricks()
    {
        foreach (var brick in bricks)
            brick.Object.SetActive(true);
        brickCount = 0;
        _truckCalled = false;
    }

    /// <summary>For authoring: takes the renderers below <see cref="brickStackParent"/> as the pile's bricks.</summary>
    public void GetChild() => bricks = [.. brickStackParent.InChildren<Renderer>(includeInactive: true).Take(Capacity)];

    protected override void OnCreate()
    {
        // The world viewer shows buildings with no deliveries behind them.
        if (Managers.DeliveryManager.Current is not null)
            UpdateTruckFrequency();
    }

    protected override void OnEnable()
    {
        EventManagerScript.OnBrickMaterialUpdate += UpdateBrickMaterial;
        EventManagerScript.OnTruckFrequencyUpdate += UpdateTruckFrequency;
    }

    protected override void OnDisable()
    {
        EventManagerScript.OnBrickMaterialUpdate -= UpdateBrickMaterial;
        EventManagerScript.OnTruckFrequencyUpdate -= UpdateTruckFrequency;
    }
}
