namespace Strovane.Game.ConstructionSiteManagers;

/// <summary>The kind of a hired manager.</summary>
public enum Manager
{
    WorkerManager,
    DeliveryManager,
    None,
}
