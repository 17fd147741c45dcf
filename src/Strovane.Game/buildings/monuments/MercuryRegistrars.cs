/*
 * Binds Mercury's three registrars to SixFloorLayout, so changing that table changes Mercury too.
 */
namespace Strovane.Game.BuildingScripts;

public sealed class MercuryBricks() : Building4BricksScript(SixFloorLayout.Table);

public sealed class MercuryObjects() : Building4Ramps(SixFloorLayout.Table);

public sealed class MercuryPaths() : Building4PathScript(SixFloorLayout.Table);
