namespace Strovane.Game.ConstructionSiteManagers;

/// <summary>Where a manager on site is, or is walking to.</summary>
public enum ManagerState
{
    GoingToOffice,
    Siting,
    GoingToWork,
    Working,
    BackToOffice,
}
