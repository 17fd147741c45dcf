namespace Strovane.Game;

/// <summary>A step in a building's completion setting, taken shortly after that is switched on.</summary>
public sealed class BuildingCompleteScript : Component
{
    public MyTask task;

    /// <summary>Neither of the known tasks has anything to do.</summary>
    public void PerformTask()
    {
        if (!Enum.IsDefined(task))
            throw new ArgumentOutOfRangeException(nameof(task), task, "There is no such completion task.");
    }

    protected override void OnEnable() => CallLater(PerformTask, 0.5f);
}
