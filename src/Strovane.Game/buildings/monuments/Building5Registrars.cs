/*
 * Binds the brick, ramp and path registrars of building 5 to one shared stage table.
 */
namespace Strovane.Game.BuildingScripts;

public sealed class Building5BrickScript() : Building4BricksScript(Building5Layout.Table);

public sealed class Building5ObjectsScript() : Building4Ramps(Building5Layout.Table);

public sealed class Building5PathScript() : Building4PathScript(Building5Layout.Table);
