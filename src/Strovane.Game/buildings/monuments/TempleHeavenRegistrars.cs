/*
 * Passes one TempleHeavenLayout.Table to three base classes, so a changed stage reaches all three
 * scripts.
 */
namespace Strovane.Game.BuildingScripts;

public sealed class TempleHeavenBrickScript() : Building4BricksScript(TempleHeavenLayout.Table);

public sealed class TempleHeavenObjectScript() : Building4Ramps(TempleHeavenLayout.Table);

public sealed class TempleHeavenPathScript() : Building4PathScript(TempleHeavenLayout.Table);
