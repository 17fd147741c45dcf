using System.Runtime.CompilerServices;

namespace Strovane.Game.ConstructionSiteManagers;

// Each step's flag is stored under the name of its property, and is 1 once the step is done.
public sealed partial class ManagerTutorial
{
    private static readonly (string Worker, string Delivery)[] FlagKeys =
    [
        (nameof(IsTableClicked), nameof(IsDeliveryManagerTableClicked)),
        (nameof(IsHireButtonClicked), nameof(IsDeliveryManagerHireButtonClicked)),
        (nameof(IsManagerSelectedClicked), nameof(IsDeliveryManagerSelectedClicked)),
        (nameof(IsOkButtonClicked), nameof(IsDeliveryManagerOkButtonClicked)),
        (nameof(IsAssignButtonClicked), nameof(IsDeliveryManagerAssignButtonClicked)),
        (nameof(IsWorkerManagerStartWorking), nameof(IsDeliveryManagerStartWorking)),
    ];

    private enum Step
    {
        Table,
        Hire,
        Selection,
        Ok,
        Assign,
        Start,
    }

    /// <summary>The keys of all twelve flags.</summary>
    public static IEnumerable<string> AllFlagKeys => FlagKeys.SelectMany(keys => new[] { keys.Worker, keys.Delivery });

    public int IsTableClicked { get => Read(); set => Write(value); }

    public int IsHireButtonClicked { get => Read(); set => Write(value); }

    public int IsManagerSelectedClicked { get => Read(); set => Write(value); }

    public int IsOkButtonClicked { get => Read(); set => Write(value); }

    public int IsAssignButtonClicked { get => Read(); set => Write(value); }

    public int IsWorkerManagerStartWorking { get => Read(); set => Write(value); }

    public int IsDeliveryManagerTableClicked { get => Read(); set => Write(value); }

    public int IsDeliveryManagerHireButtonClicked { get => Read(); set => Write(value); }

    public int IsDeliveryManagerSelectedClicked { get => Read(); set => Write(value); }

    public int IsDeliveryManagerOkButtonClicked { get => Read(); set => Write(value); }

    public int IsDeliveryManagerAssignButtonClicked { get => Read(); set => Write(value); }

    public int IsDeliveryManagerStartWorking { get => Read(); set => Write(value); }

    private static string FlagKey(Step step, bool isDelivery) => isDelivery ? FlagKeys[(int)step].Delivery : FlagKeys[(int)step].Worker;

    // The last step stands for all: once it is done, the table takes no tap through a lesson's window.
    private static bool IsDone(Step step, bool isDelivery) =>
        Prefs.GetInt(FlagKey(step, isDelivery)) != 0 || Prefs.GetInt(FlagKey(Step.Start, isDelivery)) != 0;

    private static int Read([CallerMemberName] string key = "") => Prefs.GetInt(key);

    private static void Write(int value, [CallerMemberName] string key = "") => Prefs.SetInt(key, value);
}
