using Strovane.Game.ConstructionSiteManagers;

namespace Strovane.Tools;

/// <summary>A manager who was hired before the run begins.</summary>
public sealed record RosterEntry(Rank Rank, ManagerType Type, int Power, bool IsAssigned = false);
