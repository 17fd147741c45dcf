/*
 * Keeps the progress of the manager lessons in the preferences, with one column of flags for each
 * kind. The lesson code goes through FlagKey and IsDone, while the properties give access to the
 * same stored values by name. Nothing is cached, so a change made either way counts at the next
 * check. Writing a property changes the flag alone; Complete also hides the step's window.
 */
namespace Strovane.Game.ConstructionSiteManagers;

// Each step's flag is stored under the key that bears its property's name, and is 1 once the step is done.
public sealed partial class ManagerTutorial
{
    /// <summary>
    /// FlagKey uses the number of a Step as the row, so the rows must stay in the order of the
    /// enum: Ok is 3 and finds the fourth row. A step added to one must be added to the other at
    /// the same place.
    /// </summary>
    private static readonly (string Worker, string Delivery)[] FlagKeys =
    [
        (SaveKeys.IsTableClicked, SaveKeys.IsDeliveryManagerTableClicked),
        (SaveKeys.IsHireButtonClicked, SaveKeys.IsDeliveryManagerHireButtonClicked),
        (SaveKeys.IsManagerSelectedClicked, SaveKeys.IsDeliveryManagerSelectedClicked),
        (SaveKeys.IsOkButtonClicked, SaveKeys.IsDeliveryManagerOkButtonClicked),
        (SaveKeys.IsAssignButtonClicked, SaveKeys.IsDeliveryManagerAssignButtonClicked),
        (SaveKeys.IsWorkerManagerStartWorking, SaveKeys.IsDeliveryManagerStartWorking),
    ];

    /// <summary>
    /// The values must run from 0 without gaps, as they index FlagKeys. They also follow the order
    /// in which the lesson is played.
    /// </summary>
    private enum Step
    {
        Table,
        Hire,
        Selection,
        Ok,
        Assign,
        /// <summary>
        /// IsDone checks this step along with the one asked for, so its flag ends the whole lesson
        /// of its kind.
        /// </summary>
        Start,
    }

    /// <summary>The keys of all twelve flags.</summary>
    public static IEnumerable<string> AllFlagKeys => FlagKeys.SelectMany(keys => new[] { keys.Worker, keys.Delivery });

    /// <summary>
    /// While this and the last flag are 0, PointAtOffice goes on trying to show the welcome window.
    /// </summary>
    public int IsTableClicked { get => Read(SaveKeys.IsTableClicked); set => Write(value, SaveKeys.IsTableClicked); }

    public int IsHireButtonClicked { get => Read(SaveKeys.IsHireButtonClicked); set => Write(value, SaveKeys.IsHireButtonClicked); }

    /// <summary>
    /// Belongs to Step.Selection, which is completed when the free or video hire is made.
    /// </summary>
    public int IsManagerSelectedClicked
    {
        get => Read(SaveKeys.IsManagerSelectedClicked);
        set => Write(value, SaveKeys.IsManagerSelectedClicked);
    }

    /// <summary>
    /// A reroll sets this flag too, since it passes through the OK handler.
    /// </summary>
    public int IsOkButtonClicked { get => Read(SaveKeys.IsOkButtonClicked); set => Write(value, SaveKeys.IsOkButtonClicked); }

    public int IsAssignButtonClicked { get => Read(SaveKeys.IsAssignButtonClicked); set => Write(value, SaveKeys.IsAssignButtonClicked); }

    /// <summary>
    /// Setting this to 1 makes the other worker steps count as done, even where their own flags are
    /// 0. Setting it back to 0 makes each step depend on its own flag again.
    /// </summary>
    public int IsWorkerManagerStartWorking
    {
        get => Read(SaveKeys.IsWorkerManagerStartWorking);
        set => Write(value, SaveKeys.IsWorkerManagerStartWorking);
    }

    /// <summary>
    /// The delivery flags are independent of the worker flags: finishing one kind's lesson leaves
    /// the other's open.
    /// </summary>
    public int IsDeliveryManagerTableClicked
    {
        get => Read(SaveKeys.IsDeliveryManagerTableClicked);
        set => Write(value, SaveKeys.IsDeliveryManagerTableClicked);
    }

    public int IsDeliveryManagerHireButtonClicked
    {
        get => Read(SaveKeys.IsDeliveryManagerHireButtonClicked);
        set => Write(value, SaveKeys.IsDeliveryManagerHireButtonClicked);
    }

    public int IsDeliveryManagerSelectedClicked
    {
        get => Read(SaveKeys.IsDeliveryManagerSelectedClicked);
        set => Write(value, SaveKeys.IsDeliveryManagerSelectedClicked);
    }

    public int IsDeliveryManagerOkButtonClicked
    {
        get => Read(SaveKeys.IsDeliveryManagerOkButtonClicked);
        set => Write(value, SaveKeys.IsDeliveryManagerOkButtonClicked);
    }

    public int IsDeliveryManagerAssignButtonClicked
    {
        get => Read(SaveKeys.IsDeliveryManagerAssignButtonClicked);
        set => Write(value, SaveKeys.IsDeliveryManagerAssignButtonClicked);
    }

    /// <summary>
    /// Plays the same part for the delivery steps as IsWorkerManagerStartWorking does for the
    /// worker steps.
    /// </summary>
    public int IsDeliveryManagerStartWorking
    {
        get => Read(SaveKeys.IsDeliveryManagerStartWorking);
        set => Write(value, SaveKeys.IsDeliveryManagerStartWorking);
    }

    /// <summary>
    /// Turns a step and a kind into a key; a value outside the enum would fall outside the table
    /// and throw.
    /// </summary>
    private static string FlagKey(Step step, bool isDelivery) => isDelivery ? FlagKeys[(int)step].Delivery : FlagKeys[(int)step].Worker;

    // The last step stands for all: once it is done, the table takes no tap through a lesson's window.
    private static bool IsDone(Step step, bool isDelivery) =>
        Prefs.GetInt(FlagKey(step, isDelivery)) != 0 || Prefs.GetInt(FlagKey(Step.Start, isDelivery)) != 0;

    private static int Read(string key) => Prefs.GetInt(key);

    /// <summary>
    /// The value is stored unchecked, and IsDone takes anything but 0 as done.
    /// </summary>
    private static void Write(int value, string key) => Prefs.SetInt(key, value);
}
