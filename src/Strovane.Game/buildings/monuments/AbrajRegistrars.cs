/*
 * Binds the brick, ramp and path registrars of Abraj to one shared stage table.
 */
using Strovane.Game.BuildingScripts;

namespace Strovane.Game.Abraj;

public sealed class AbrajAlBaitBricks() : Building4BricksScript(AbrajLayout.Table);

public sealed class AbrajAlBaitObject() : Building4Ramps(AbrajLayout.Table);

public sealed class AbrajAlBaitPaths() : Building4PathScript(AbrajLayout.Table);
