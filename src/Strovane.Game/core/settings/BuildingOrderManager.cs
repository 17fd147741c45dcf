using System.Globalization;

namespace Strovane.Game.VelkoSdk.Scripts;

/// <summary>
/// What the settings say about each place in the series. A fetched list may be too short for the player's progress, or name
/// something that cannot be played; the built-in list's entry then stands in, or its first if that cannot be played either.
/// </summary>
public sealed class BuildingOrderManager : Singleton<BuildingOrderManager>
{
    /// <summary>The world viewer is showing a finished building, whose components are to do no work.</summary>
    public static bool FlagIsWorldWindow;

    /// <summary>By building number.</summary>
    public readonly Dictionary<int, ItemData> houseFillSprites = [];

    public static string AssetKey(int buildingNumber) => "Building-" + buildingNumber;

    public int GetMyBuildingNumber(int workingIndex) =>
        Lookup(
            Preferences.Instance.Building_order, Preferences.DefaultBuildingOrder, workingIndex, number => Assets.Exists(AssetKey(number)));

    public int GetMyMaxWorkerNumber(int workingIndex) =>
        Lookup(Preferences.Instance.Max_worker_order, Preferences.DefaultMaxWorkerOrder, workingIndex, workers => workers > 0);

    public ItemData GetMyRecord(int workingIndex) => houseFillSprites[GetMyBuildingNumber(workingIndex)];

    public int GetTotalBuildingsCount() => Logged("Total building are ", Preferences.Instance.Building_order.Split(',').Length);

    /// <summary>Seconds.</summary>
    public int GetBuildingGemsTime(int workingIndex) =>
        Logged(
            "Current Gems Time Order ", Lookup(Preferences.Instance.Gem_bonus_time_order, Preferences.DefaultGemTimeOrder, workingIndex));

    public int GetBuildingGemsReward(int workingIndex) => Logged(
        "Current Gems Reward Order ", Lookup(Preferences.Instance.Gem_bonus_reward_order, Preferences.DefaultGemRewardOrder, workingIndex));

    protected override void OnCreate() => ClaimInstance(keepAcrossScenes: true);

    private static int Lookup(string list, string builtIn, int index, Predicate<int>? isPlayable = null)
    {
        var entries = Entries(list);
        if (index >= 0 && index < entries.Length && isPlayable?.Invoke(entries[index]) != false)
            return entries[index];
        var standIns = Entries(builtIn);
        var standIn = standIns[Math.Clamp(index, 0, standIns.Length - 1)];
        return isPlayable?.Invoke(standIn) != false ? standIn : standIns[0];
    }

    private static int[] Entries(string list) =>
        Array.ConvertAll(list.Split(','), static entry => int.TryParse(entry, CultureInfo.InvariantCulture, out var number) ? number : 0);

    private static int Logged(string line, int value)
    {
        Log.Debug(line + value);
        return value;
    }
}
