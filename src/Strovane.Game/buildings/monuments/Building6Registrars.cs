/*
 * Binds the brick, ramp and path registrars of building 6 to one shared stage table.
 */
namespace Strovane.Game.BuildingScripts;

public sealed class Building6BrickScript() : Building4BricksScript(Building6Layout.Table);

public sealed class Building6ObjectsScript() : Building4Ramps(Building6Layout.Table);

public sealed class Building6PathScript() : Building4PathScript(Building6Layout.Table);
