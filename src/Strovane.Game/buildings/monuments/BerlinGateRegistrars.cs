/*
 * Binds the Berlin Gate's brick, ramp and path registrars to one stage table.
 */
namespace Strovane.Game.BuildingScripts;

public sealed class BerlinGateBricks() : Building4BricksScript(BerlinGateLayout.Table);

public sealed class BerlinGateObjects() : Building4Ramps(BerlinGateLayout.Table);

public sealed class BerlinGatePath() : Building4PathScript(BerlinGateLayout.Table);
