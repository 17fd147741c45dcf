/*
 * Binds the tajMehal scripts to TajGateLayout.Table; the TajMahal scripts take
 * TajMahalLayout.Table instead.
 */
namespace Strovane.Game.BuildingScripts;

public sealed class tajMehalBricksScript() : Building4BricksScript(TajGateLayout.Table);

public sealed class tajMehalObjectsScript() : Building4Ramps(TajGateLayout.Table);

public sealed class tajMehalPathScript() : Building4PathScript(TajGateLayout.Table);
