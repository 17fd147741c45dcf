namespace Strovane.Game.Helpers;

/// <summary>
/// The reset of a prestige. The next start of the gameplay scene is a first run, which keeps the gems and the lasting
/// bonus.
/// </summary>
public sealed class ResetData : Component
{
    private static readonly (string Key, int Value)[] FreshValues =
    [
        ("OfflineBonusPlayerPref", 0),

        // The speed gain shown by the sliding panel and by the tabbed one.
        ("TempSpeed", 20),
        ("TempSpeed1", 20),

        // Lessons that a returning builder is spared.
        ("tutorial", 1),
        ("IsDeliveryManagerTableClicked", 1),
        ("IsDeliveryManagerStartWorking", 1),
        ("IsDeliveryManagerSelectedClicked", 1),
        ("IsDeliveryManagerOkButtonClicked", 1),
        ("IsDeliveryManagerHireButtonClicked", 1),
        ("IsDeliveryManagerAssignButtonClicked", 1),
        ("CanClickOnDeliveryManagerTable", 1),
        ("IsTruckCallingTutorialCompleted", 1),
    ];

    protected override void OnEnable()
    {
        var data = DataManager.Instance;
        for (var group = 0; group < GameManager.MostWorkerGroups; group++)
            data.CurrentBrickIndex(group, 0);
        data.CurrentWorkingIndex = 0;
        data.IsFirstTimeStart = 0;
        GameManager.ResetDeliveryKeys();
        foreach (var (key, value) in FreshValues)
            Prefs.SetInt(key, value);
        Prefs.Save();
    }
}
