/*
 * Binds the Eiffel brick, ramp and path registrars to one shared stage table.
 */
namespace Strovane.Game.BuildingScripts;

public sealed class EiffelBrickScript() : Building4BricksScript(EiffelLayout.Table);

public sealed class EiffelObjectsScript() : Building4Ramps(EiffelLayout.Table);

public sealed class EiffelPathScript() : Building4PathScript(EiffelLayout.Table);
