/*
 * Hands the one ParthenonLayout.Table to the brick, ramp and path base classes alike.
 */
namespace Strovane.Game.BuildingScripts;

public sealed class ParthenonBicks() : Building4BricksScript(ParthenonLayout.Table);

public sealed class ParthenonObjects() : Building4Ramps(ParthenonLayout.Table);

public sealed class ParthenonPaths() : Building4PathScript(ParthenonLayout.Table);
