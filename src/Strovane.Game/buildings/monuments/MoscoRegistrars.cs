/*
 * Binds the Mosco brick, ramp and path registrars to one stage table.
 */
namespace Strovane.Game.BuildingScripts;

public sealed class MoscoBricks() : Building4BricksScript(MoscoLayout.Table);

public sealed class MoscoObjects() : Building4Ramps(MoscoLayout.Table);

public sealed class MoscoPaths() : Building4PathScript(MoscoLayout.Table);
