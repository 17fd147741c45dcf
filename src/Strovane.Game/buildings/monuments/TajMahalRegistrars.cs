/*
 * Supplies TajMahalLayout.Table to the brick, ramp and path scripts, keeping their stages the
 * same.
 */
namespace Strovane.Game.BuildingScripts;

public sealed class TajMahalBricksScript() : Building4BricksScript(TajMahalLayout.Table);

public sealed class TajMahalObjectsScript() : Building4Ramps(TajMahalLayout.Table);

public sealed class TajMahalPathScript() : Building4PathScript(TajMahalLayout.Table);
