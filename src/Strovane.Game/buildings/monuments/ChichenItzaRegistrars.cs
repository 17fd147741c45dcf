/*
 * Binds the brick, ramp and path registrars of Chichen Itza to one shared stage table.
 */
namespace Strovane.Game.BuildingScripts;

public sealed class ChichenItzaBrickScript() : Building4BricksScript(ChichenItzaLayout.Table);

public sealed class ChichenItzaObjectScript() : Building4Ramps(ChichenItzaLayout.Table);

public sealed class ChichenItzaPathScript() : Building4PathScript(ChichenItzaLayout.Table);
