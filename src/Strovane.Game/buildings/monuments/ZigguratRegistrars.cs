/*
 * Connects the ziggurat's brick, ramp and path scripts to the same ZigguratLayout.Table.
 */
namespace Strovane.Game.BuildingScripts.Ziggurat;

public sealed class ZigguratTempleBricks() : Building4BricksScript(ZigguratLayout.Table);

public sealed class ZigguratTempleObjects() : Building4Ramps(ZigguratLayout.Table);

public sealed class ZigguratTemplePaths() : Building4PathScript(ZigguratLayout.Table);
