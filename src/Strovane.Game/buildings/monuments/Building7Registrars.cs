/*
 * Binds the brick, ramp and path registrars of building 7 to one shared stage table.
 */
namespace Strovane.Game.BuildingScripts;

public sealed class Building7BrickScript() : Building4BricksScript(Building7Layout.Table);

public sealed class Building7ObjectsScript() : Building4Ramps(Building7Layout.Table);

public sealed class Building7PathScript() : Building4PathScript(Building7Layout.Table);
