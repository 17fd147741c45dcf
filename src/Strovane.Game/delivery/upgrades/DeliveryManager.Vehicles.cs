/*
 * Loads the model of the current tier once and gives each pile a copy of it. LoadDefaultVehicle
 * starts the load and LoadingDone makes the result current; after a tier change it also raises
 * TruckUpdated. SpawnLoadingTruck enters a pile's first vehicle, SpawnNewTruck swaps in a newer
 * one and sets the old one aside until DestroyOldTruck.
 */
using Strovane.Game.TruckScripts;

namespace Strovane.Game.Managers;

// One vehicle for each pile, all copies of the model of the current tier.
public sealed partial class DeliveryManager
{
    public VehicleType _currentType;
    public bool VehicleLoaded;

    private readonly Dictionary<int, LoaderTruckScript> _loaderTruckList = [];
    private readonly List<LoaderTruckScript> _oldTrucks = [];

    // The model before the newest is held for as long as its copies may be on the road.
    private AssetLoad? _currentVehicle;
    private AssetLoad? _lastVehicle;
    private AssetLoad? _loading;
    /// <summary>
    /// Set when a load is requested, while VehicleLoaded is set when it arrives; either one holds
    /// off a further load.
    /// </summary>
    private bool _isAlreadyCalled;
    /// <summary>
    /// Set by LoadNewTier alone, so a building's first load raises no TruckUpdated.
    /// </summary>
    private bool _canSpawnNewTruck;
    /// <summary>
    /// The latest brick material, kept so that copies made later get it too.
    /// </summary>
    private Material? _loadMaterial;

    /// <summary>By pile.</summary>
    public IReadOnlyDictionary<int, LoaderTruckScript> Vehicles => _loaderTruckList;

    public static string ModelKey(VehicleType vehicle, int tier) => vehicle switch
    {
        VehicleType.Truck => $"loadingTruck-{tier}",
        VehicleType.Ship => $"loadingShip-{tier}",
        VehicleType.Cart => $"cartString-{tier}",
        _ => "",
    };

    /// <summary>Every pile asks; the first request's load serves them all.</summary>
    public void LoadDefaultVehicle(VehicleType vehicle)
    {
        if (_isAlreadyCalled || VehicleLoaded)
            return;

        _isAlreadyCalled = true;
        // The stored tier counts only while upgrades are on; otherwise the model is tier 0.
        _loading = Assets.Load(ModelKey(vehicle, _isUpgradable ? Math.Clamp(CurrentActiveTruckIndex, 0, TopTier) : 0), LoadingDone);
    }

    public void LoadingDone(AssetLoad handle)
    {
        // Two models are held at a time: when tier 2 arrives, tier 0 is released and tier 1
        // becomes the last.
        _lastVehicle?.Release();
        (_lastVehicle, _currentVehicle) = (_currentVehicle, handle);
        VehicleLoaded = true;
        // Raised after the swap above, so that a handler which spawns vehicles copies the new
        // model.
        if (_canSpawnNewTruck)
            EventManagerScript.TruckUpdated();
        _canSpawnNewTruck = false;
    }

    public void SpawnLoadingTruck(
        SceneObject[] comingPath, SceneObject[] goingPath, SceneObject[] target, float speed, int index, int groupIndex,
        VehicleType vehicle, SceneObject pos)
    {
        _currentType = vehicle;
        LastVehicleType = vehicle.ToString();
        if (_isUpgradable)
            ShowVehiclePicture();
        if (CopyModel() is not { } truck)
            return;

        truck.AssignPath(comingPath, goingPath, target, speed, index, groupIndex, pos);
        // Add throws if the pile already has a vehicle; a replacement has to go through
        // SpawnNewTruck.
        _loaderTruckList.Add(BuildingManagerScript.PileOf(index, groupIndex), truck);
    }

    public void SpawnNewTruck(
        SceneObject[] comingPath, SceneObject[] goingPath, SceneObject[] target, float speed, int index, int groupIndex,
        VehicleType vehicle, SceneObject pos)
    {
        var pile = BuildingManagerScript.PileOf(index, groupIndex);
        // The pile is looked up first, so no stray copy is made for a pile without a vehicle.
        if (!_loaderTruckList.TryGetValue(pile, out var replaced) || CopyModel() is not { } truck)
            return;

        truck.AssignPath(comingPath, goingPath, target, speed, index, groupIndex, pos);
        _oldTrucks.Add(replaced);
        _loaderTruckList[pile] = truck;
        EventManagerScript.BrickMaterialUpdated();

        // The pile calls only once for each refill, and the replaced vehicle may be destroyed before it gets there.
        if (replaced.OwesDelivery)
            truck.Object.SetActive(true);
    }

    public void DestroyOldTruck()
    {
        foreach (var truck in _oldTrucks)
            truck.DestroyTruck();
        _oldTrucks.Clear();
        _lastVehicle?.Release();
    }

    /// <summary>Sends the pile's vehicle; false when it has none yet.</summary>
    public bool ShowLoadingTruck(int index)
    {
        if (!_loaderTruckList.TryGetValue(index, out var truck))
            return false;

        // This has to be checked before SetActive, after which every vehicle would seem to be out
        // already.
        if (truck.Object.ActiveSelf)
            truck.CanTruckReCalled();
        truck.Object.SetActive(true);
        CanManuallyCallLoadingTruck = false;
        return true;
    }

    public void ShowLoadingTrucks()
    {
        foreach (var pile in _loaderTruckList.Keys)
        {
            BuildingManagerScript.Instance.ShowRoadArrow(pile);
            ShowLoadingTruck(pile);
        }
    }

    public void ShowRoadArrow()
    {
        foreach (var truck in _loaderTruckList.Values)
            truck.ShowArrowIfTruckIsComing();
    }

    public void UpdateLoadingBricks(Material mat)
    {
        _loadMaterial = mat;
        foreach (var truck in _loaderTruckList.Values)
            truck.UpdateBrick(mat);
    }

    private void LoadNewTier()
    {
        // A model that is still on its way would take this tier's place.
        if (_loading is { IsDone: false })
            _loading.Release();
        (_isAlreadyCalled, _canSpawnNewTruck, VehicleLoaded) = (false, true, false);
        // The flags must be reset by now, or this call would return at once. It reads
        // CurrentActiveTruckIndex, which ReachNextTier raises beforehand.
        LoadDefaultVehicle(_currentType);
    }

    /// <summary>
    /// Gives null while no model has loaded, in which case the spawn methods leave the pile as it
    /// was.
    /// </summary>
    private LoaderTruckScript? CopyModel()
    {
        var truck = _currentVehicle?.Result?.Copy().Find<LoaderTruckScript>();
        if (_loadMaterial is not null)
            truck?.UpdateBrick(_loadMaterial);
        return truck;
    }
}
