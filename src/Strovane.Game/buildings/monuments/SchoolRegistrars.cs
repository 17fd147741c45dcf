/*
 * Feeds one SchoolLayout.Table to the school's brick, ramp and path scripts.
 */
namespace Strovane.Game.BuildingScripts;

public sealed class SchoolBricks() : Building4BricksScript(SchoolLayout.Table);

public sealed class SchoolObjects() : Building4Ramps(SchoolLayout.Table);

public sealed class SchoolPaths() : Building4PathScript(SchoolLayout.Table);
