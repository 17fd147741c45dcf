/*
 * Shows one finished building by itself and lets the player step to its neighbours or return to
 * the site. OnCreate fixes the place from the stored click index, OnStart requests the asset, and
 * the load callback copies it, strips it and fills in the texts. Stepping does not swap buildings
 * within the scene: Show stores the new place, releases the asset and loads this same scene again.
 * The loading panel goes up on every way out and comes down in the callback.
 */
using Strovane.Game.BuildingScripts;
using Strovane.Game.Helpers;
using Strovane.Game.Other;

namespace Strovane.Game.VelkoSdk.Scripts;

/// <summary>
/// The world viewer. It shows one finished building, from the same asset as the site but with nothing left in it that
/// works.
/// </summary>
public sealed class WorldScene : Singleton<WorldScene>
{
    public WorldCameraController worldCameraController = null!;
    public Label txtTitle = null!;
    public Label txtInfo = null!;
    public Button btnNext = null!;
    public Button btnPre = null!;

    /// <summary>The building is on show.</summary>
    public bool flagDownloaded;

    /// <summary>
    /// Set by the first close, so a second tap neither releases the asset again nor loads the main
    /// scene twice.
    /// </summary>
    private bool _isClickedOnBackButton;
    private AssetLoad? _handle;

    /// <summary>The place in the series that this scene opened with. The stored one changes before the scene is left.</summary>
    public int Place { get; private set; }

    /// <summary>None unless finished buildings produce.</summary>
    public GemsTimerScript? GemsTimer { get; private set; }

    /// <summary>
    /// The last finished place is CurrentWorkingIndex - 1, and a step on from there wraps to 0.
    /// With CurrentWorkingIndex 4, place 2 leads to 3 and place 3 to 0, though OnStart disables the
    /// button at place 3.
    /// </summary>
    public void OnClickNextWorld() => Show(Place < DataManager.Instance.CurrentWorkingIndex - 1 ? Place + 1 : 0);

    public void OnClickPreviousWorld() => Show(Math.Max(0, Place - 1));

    public void OnClickToClose()
    {
        if (_isClickedOnBackButton)
            return;
        _isClickedOnBackButton = true;
        UnloadResourceBuilding();
        BuildingOrderManager.FlagIsWorldWindow = false;
        Scenes.Load(SceneNames.Main);
    }

    public void UnloadResourceBuilding()
    {
        LoadingAnimation.Instance.EnableMe();
        Log.Debug("World item Unloading " + _handle);
        _handle?.Release();
    }

    protected override void OnCreate()
    {
        BuildingOrderManager.FlagIsWorldWindow = true;
        TakeInstance();
        Place = Math.Max(0, DataManager.Instance.WorldClickIndex);
    }

    protected override void OnStart()
    {
        btnNext.Interactable = DataManager.Instance.CurrentWorkingIndex != Place + 1;
        btnPre.Interactable = Place != 0;
        _handle = Assets.Load(BuildingOrderManager.AssetKey(BuildingOrderManager.Instance.GetMyBuildingNumber(Place)), OnBuildingLoaded);
    }

    /// <summary>
    /// What is listed here is torn out of the copy. A new component that needs the running site
    /// belongs in this list, or it wakes up in the viewer.
    /// </summary>
    private static bool IsWorkingPart(Component component) => component
        is VipVehiclePointAssigner or EmployeeSpawner or BuildingBricksScript or BuildingPathScript or BuildingUnitScript
        or BuildingManagerScript or BuildingRamps or AssignSuperEmployeePoints or EmployeeGroupScript or DebugScript;

    private void Show(int place)
    {
        // Stored before the load, because the next scene's OnCreate takes its place from here.
        DataManager.Instance.WorldClickIndex = place;
        UnloadResourceBuilding();
        Scenes.Load(SceneNames.World);
    }

    private void OnBuildingLoaded(AssetLoad handle)
    {
        try
        {
            Exhibit(handle.Result!.Copy(name: "Building-" + Place, position: Vector3.Zero));
        }
        catch (Exception failure)
        {
            CrashReport.Log("Exception occur at world instantiate 36 line" + failure.Message, failure);
        }

        // The panel must come down whatever happened, or the way back stays covered.
        LoadingAnimation.Instance.DisableMe();
        App.KeepScreenOn = true;
        flagDownloaded = true;
        var record = BuildingOrderManager.Instance.GetMyRecord(Place);
        txtTitle.Text = $"{Place + 1}.  {Localization.Get(record.myName)}";
        txtInfo.Text = Localization.Get(record.info);
    }

    /// <summary>The copy is still inactive, so what is removed here was never created.</summary>
    private void Exhibit(SceneObject building)
    {
        if (Preferences.Instance.Idle_production == 1)
        {
            GemsTimer = building.Add<GemsTimerScript>();
            building.Add<BuildingIncomeScript>();
        }

        Log.Debug(building.Name);
        // Must come before the removal below: BuildingManagerScript is itself a working part, and
        // it holds the temporary objects and the point the camera turns about.
        if (building.FindInChildren<BuildingManagerScript>(includeInactive: true) is { } model)
        {
            model.temporaryObjects.SetActive(false);
            worldCameraController.camRotator.Position = model.rotatePoint.Position;
        }

        // The array is filled before the first part is destroyed, so the removal cannot disturb
        // the search.
        foreach (var part in building.InChildren<Component>(includeInactive: true).Where(IsWorkingPart).ToArray())
            part.DestroyNow();

        if (building.FindInChildren<BuildingOrnamentScript>(includeInactive: true) is { } ornaments)
        {
            ornaments.icons = [];
            ornaments.ornamentsName = [];
            ornaments.ShowOrnamentsInWorldScene();
        }

        if (building.FindInChildren<CameraPosition>(includeInactive: true) is { } marker)
            Camera.Main?.Object.Position = marker.cameraPosition.Position;
        building.SetActive(true);
    }
}
