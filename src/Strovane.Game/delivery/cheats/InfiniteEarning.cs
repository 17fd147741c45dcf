using System.Globalization;
using Strovane.Game.Managers;
using Strovane.Game.UiScripts;
using Strovane.Game.VelkoSdk.Scripts;

namespace Strovane.Game.Other;

/// <summary>The cheat panel of development builds. It sits on the button that opens it, and removes itself from a release build.</summary>
public sealed class InfiniteEarning : Component
{
    private const int GameplayScenePosition = 1;

    public SceneObject parentSceneObject = null!;
    public SceneObject parentObject = null!;
    public Canvas[] mainCanvas = [];
    public Label txtWorkingBuilding = null!;
    public SceneObject loadScene = null!;
    public SliderBar sliderBoostValue = null!;
    public SliderBar sliderTime = null!;
    public SliderBar sliderWaitQueue = null!;
    public TextInput inputField = null!;
    public SceneObject notifyText = null!;

    private static int LastBuilding => BuildingOrderManager.Instance.GetTotalBuildingsCount() - 1;

    public void openPanel(SceneObject go) => go.SetActive(true);

    public void closePanel(SceneObject go) => go.SetActive(false);

    public void btnInfiniteEarning()
    {
        Log.Debug("Added infinite earnings");
        GameManager.Instance.UpdateMoney(new Money(100_000_000));
    }

    public void btnInfiniteDiamonds()
    {
        Log.Debug("Added infinite diamonds");
        GameManager.Instance.UpdateDiamonds(5000);
        GamePlayGui.Instance.UpdateDiamonds();
    }

    public void btnStartGame() => loadScene.SetActive(true);

    public void btnResetData()
    {
        Prefs.Wipe();
        App.Quit();
    }

    public void btnApplyBooster() => BoosterManager.Instance.ActivateNewBooster((int)sliderBoostValue.Value, (int)sliderTime.Value * 60);

    public void changeSliderBoostValue(Label txt) => ShowValue(txt, sliderBoostValue);

    public void changeSliderTimeValue(Label txt) => ShowValue(txt, sliderTime);

    public void changeSliderWaitTime(Label txt)
    {
        ShowValue(txt, sliderWaitQueue);
        GameManager.Instance.waitTimeInQueue = sliderWaitQueue.Value;
    }

    public void ResetGame() => Scenes.Load(SceneNames.Reset);

    public void HideUi()
    {
        foreach (var canvas in mainCanvas)
            canvas.Enabled = !canvas.Enabled;
    }

    public void EnableMediationDebugger()
    {
        App.Service<IAdMediation>().ShowDebugger();
        CrashReport.Log("Test report from the cheat panel");
    }

    public void UnlockNextBuilding()
    {
        var game = GameManager.Instance;
        DataManager.Instance.PassiveRentOfBuilding(game.CurrentWorkingIndex, game.currentEarningAmount);
        if (game.CurrentWorkingIndex < LastBuilding)
        {
            JumpTo(game.CurrentWorkingIndex + 1);
            return;
        }

        game.UnloadResourceBuilding();
        ResetGame();
    }

    public void GotoSelectedWorld()
    {
        var isPlace = int.TryParse(inputField.Text, CultureInfo.InvariantCulture, out var typed) && Math.Abs((long)typed) < LastBuilding;
        notifyText.SetActive(!isPlace);
        if (isPlace)
            JumpTo(Math.Abs(typed));
    }

    protected override void OnStart()
    {
        txtWorkingBuilding.Text = $"{DataManager.Instance.CurrentWorkingIndex + 1}";
        var isAllowed = App.IsDevelopment || ABTesting.Current is { isDebugBuild: true };
        Object.Get<Button>().Interactable = isAllowed;
        if (isAllowed)
        {
            Log.Debug("Its development build enabling infinite earnings");
            return;
        }

        parentSceneObject.SetActive(false);
        parentObject.Destroy();
    }

    private static void ShowValue(Label label, SliderBar slider) => label.Text = slider.Value.ToString("G3", CultureInfo.InvariantCulture);

    /// <summary>Leaves nothing of this building behind that the next would take for its own.</summary>
    private static void JumpTo(int place)
    {
        BuildingManagerScript.Current?.ornamentScript.ResetOrnaments();
        DataManager.Instance.IsCurrentBuildingComplete = 0;
        GameManager.ResetDeliveryKeys();
        GameManager.Instance.UnloadResourceBuilding();
        GameManager.Instance.MoveToWorld(place);
        Scenes.Load(GameplayScenePosition);
    }
}
