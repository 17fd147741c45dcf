namespace Strovane.Game.ConstructionSiteManagers;

/// <summary>Whether a manager is boosting, resting or ready to be started.</summary>
public enum WorkingState
{
    Working,
    Waiting,
    Ready,
}
