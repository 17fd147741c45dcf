namespace Strovane.Game;

/// <summary>Saves the game and lowers the picture's quality when memory runs low, in case the system ends the process next.</summary>
public sealed class MemoryManager : Singleton<MemoryManager>
{
    private bool _once;

    public void LowMemory()
    {
        Log.Debug("Device have low memory ");
        if (_once)
            return;
        _once = true;
        try
        {
            GameManager.Current?.SaveData();
            App.Service<IQualityChooser>().LowerQuality();
            Log.Debug("Reducing quality and releasing memory");
        }
        catch (Exception failure)
        {
            CrashReport.Log($"Exception occur at MemoryManager line 48{failure.Message}", failure);
        }
        finally
        {
            _once = false;
        }
    }

    protected override void OnCreate() => ClaimInstance(keepAcrossScenes: true);

    protected override void OnEnable()
    {
        // A second copy, which removes itself, must not answer the warning as well.
        if (Current != this)
            return;
        try
        {
            App.LowMemory += LowMemory;
        }
        catch (Exception failure)
        {
            CrashReport.Log($"Exception occur at MemoryManager line 28{failure.Message}", failure);
        }
    }

    protected override void OnDisable() => App.LowMemory -= LowMemory;
}
