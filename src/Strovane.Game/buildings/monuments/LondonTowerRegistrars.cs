/*
 * Binds the brick, ramp and path registrars of the London Tower to one shared stage table.
 */
using Strovane.Game.BuildingScripts;

namespace Strovane.Game.London_Tower;

public sealed class LondonTowerBricks() : Building4BricksScript(LondonTowerLayout.Table);

public sealed class LondonTowerObjects() : Building4Ramps(LondonTowerLayout.Table);

public sealed class LondonTowerPath() : Building4PathScript(LondonTowerLayout.Table);
