/*
 * Binds the Florence brick, ramp and path registrars to one shared stage table.
 */
namespace Strovane.Game.BuildingScripts;

public sealed class FlorenceBricks() : Building4BricksScript(FlorenceLayout.Table);

public sealed class FlorenceObjects() : Building4Ramps(FlorenceLayout.Table);

public sealed class FlorencePaths() : Building4PathScript(FlorenceLayout.Table);
