/*
 * Gives the tower's brick, ramp and path scripts the same PisaTowerLayout.Table to work from.
 */
namespace Strovane.Game.BuildingScripts;

public sealed class PisaTowerBrickScript() : Building4BricksScript(PisaTowerLayout.Table);

public sealed class PisaTowerObjectScript() : Building4Ramps(PisaTowerLayout.Table);

public sealed class PisaTowerPathScript() : Building4PathScript(PisaTowerLayout.Table);
