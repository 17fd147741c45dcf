using Strovane.Game.Managers;
using Strovane.Game.UiScripts;

namespace Strovane.Game.Helpers;

/// <summary>The VIP's truck, ship or cart: it drives to its stop, waits there for a tap and drives off. Inactive between visits.</summary>
public sealed partial class VipBonusVehicleScript : Component
{
    public SceneObject truck = null!;
    public SceneObject ship = null!;
    public SceneObject oldCart = null!;
    public SceneObject? vipBaseObject;
    public SceneObject? truckArrow;
    public SceneObject? shipArrow;
    public Vector3 colliderTruckScale = new(1, 1.7f, 3.7f);
    public Vector3 colliderShipScale = new(2, 2.5f, 7);
    public Vector3 colliderCartScale = new(1.6f, 1.7f, 3);

    private VipType _vipType;
    private VipProperties? _currentVipProperties;
    private bool _canClick;

    /// <summary>On the second building the truck lesson has an arrow of its own, which ours would be taken for.</summary>
    private static bool MayShowArrows => DataManager.Instance is not { CurrentWorkingIndex: 1, IsTruckCallingTutorialCompleted: not 1 };

    /// <summary>Keeps the model of this kind and destroys the other two.</summary>
    public void VehicleActive(int vipType)
    {
        (SceneObject Model, Vector3 TapSize)[] kinds =
            [(truck, colliderTruckScale), (ship, colliderShipScale), (oldCart, colliderCartScale)];
        if (vipType < 0 || vipType >= kinds.Length)
            return;

        _vipType = (VipType)vipType;
        var (chosen, tapSize) = kinds[vipType];
        var collider = Object.Get<Collider>();
        collider.Size = tapSize;
        collider.Centre = new Vector3(0, tapSize.Y / 2, 0);
        chosen.SetActive(true);
        _currentVipProperties = chosen.Get<VipProperties>();
        foreach (var (model, _) in kinds)
        {
            if (model != chosen)
                model.Destroy();
        }
    }

    public void IsArrowShow(bool value)
    {
        truckArrow?.SetActive(value);
        shipArrow?.SetActive(value);
    }

    protected override void OnEnable()
    {
        var missing = pathTowardsStopPoint.Length == 0 || pathTowardsEndPoint.Length == 0 ? "Exception: Please Added Vip Vehicle Path"
            : vipBaseObject is null ? "Exception: Please Vip Base Object"
            : null;
        if (missing is null)
        {
            _canClick = true;
            BeginApproach();
            AnalyticEvents.Instance.LogBonus_displayedEvent("VIP");
        }
        else
        {
            Log.Debug(missing);
        }

        if (missing is not null || GameManager.Instance.IsBuildingCompleted)
            Object.SetActive(false);
    }

    protected override void OnStart()
    {
        if (GameManager.Instance.CurrentWorkingIndex == 1)
            IsArrowShow(MayShowArrows);
    }

    protected override void OnFrame()
    {
        // Another pop-up can take the place of ours; with neither reward nor cancel to come, the VIP would wait for ever.
        if (direction == Direction.Coming && !GamePlayGui.Instance.pnVIPBonus.ActiveSelf)
            _canClick = true;
        if (_canClick && GameManager.Instance.IsBuildingCompleted)
            HideVipBonusVehicle();
        if (_canMove)
            Drive();
    }

    protected override void OnTap()
    {
        if (Input.IsPointerOverInterface || !_canClick || !GamePlayGui.Instance.IsStackEmpty)
            return;
        GamePlayGui.Instance.ShowVipBonusPanel();
        _canClick = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (_vipType == VipType.Truck && other.Object.Tag == "VipSoundPlay")
            SoundManager.Instance.PlayTruckArrivingSound();
        else if (_vipType == VipType.Ship && other.Object.Tag == "shipSoundPlay")
            SoundManager.Instance.PlayShipSound();
    }
}
