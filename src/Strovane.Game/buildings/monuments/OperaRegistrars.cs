/*
 * Ties three Opera scripts to one OperaLayout.Table, so bricks, ramps and paths share the same
 * stages.
 */
using Strovane.Game.BuildingScripts;

namespace Strovane.Game.Sydney_Opera;

public sealed class OperaBricks() : Building4BricksScript(OperaLayout.Table);

public sealed class OperaObjects() : Building4Ramps(OperaLayout.Table);

public sealed class OperaPath() : Building4PathScript(OperaLayout.Table);
