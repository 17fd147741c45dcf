/*
 * Gives the windmill's brick, ramp and path scripts their common WindMillLayout.Table.
 */
namespace Strovane.Game.BuildingScripts;

public sealed class Wind_Mill_Briks() : Building4BricksScript(WindMillLayout.Table);

public sealed class Wind_Mill_objects() : Building4Ramps(WindMillLayout.Table);

public sealed class Wind_Mill_Path() : Building4PathScript(WindMillLayout.Table);
