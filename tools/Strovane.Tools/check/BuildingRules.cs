/*
 * Checks a building asset against the assumptions about its pieces, lists, ramps, ornaments and
 * walks, and reports each breach as a finding under the asset's key. Check passes over assets
 * without a building manager, looks up the monument and chains the results of the fault methods,
 * which each yield plain messages. Pieces laid on air are reported three at most, so that one
 * misplaced row does not flood the list. The phrase check reads Runtime.Current, so a game must be
 * running.
 */
using Strovane.Game.BuildingScripts;
using Strovane.Game.Helpers;

namespace Strovane.Tools;

/// <summary>What the rules take for granted in a building asset.</summary>
public sealed class BuildingRules : IAssetRule
{
    private const int FewestQueuePlaces = 11;
    private const int MostGroups = 4;

    /// <summary>More than a worker's collider is wide.</summary>
    private const float Clearance = 0.2f;

    public void Check(string key, SceneObject asset, Findings findings)
    {
        if (asset.Find<BuildingManagerScript>() is not { } building)
            return;
        // Single throws unless exactly one monument has this key, so an asset with a building must
        // have its entry in Monuments.All.
        var monument = Monuments.All.Single(monument => monument.AssetKey == key);
        var faults = Faults(asset, building, monument)
            .Concat(building.workerGroup.SelectMany(group => ListFaults(group.buildingBricks[0]).Concat(RampFaults(group))))
            .Concat(WalkFaults(asset, building))
            .Concat(Overhangs.Find(new Blueprint(monument)).Take(3).Select(piece => $"the piece at {piece.Centre:0.0} is laid on air"));
        foreach (var fault in faults)
            findings.Add("building", $"{key}: {fault}");
    }

    /// <summary>
    /// Each rule pairs a condition that must hold with the words to report when it does not. They
    /// are evaluated together, so one asset can yield several faults. A missing spawner fails the
    /// multi-group rule whatever the number of groups, since a null switch equals neither true nor
    /// false.
    /// </summary>
    private static IEnumerable<string> Faults(SceneObject asset, BuildingManagerScript building, Monument monument)
    {
        var groups = building.workerGroup;
        var spawner = asset.FindInChildren<EmployeeSpawner>(includeInactive: true);
        var ornaments = building.ornamentScript;
        var pieces = asset.InChildren<PieceRenderer>(includeInactive: true).Select(piece => piece.Object).ToList();
        // Counts the pieces in the segments of all groups, to be set against the number of piece
        // renderers in the asset.
        var listed = groups.SelectMany(group => group.buildingBricks[0].lists.Values)
            .SelectMany(list => list).Sum(segment => segment.bricksList.Length);
        (bool Holds, string Fault)[] rules =
        [
            (!asset.ActiveSelf, "it is stored active"),
            (pieces.All(piece => piece.ActiveSelf), "a piece is stored hidden"),
            (pieces.All(piece => piece.LocalScale.X is 1 or 0.5f), "a piece's x scale is neither 1 nor 0.5"),
            (listed == pieces.Count, "a piece is in no list"),
            (ornaments.ornamentsList.Count == 4 && ornaments.progressValue is [25, 50, 75, 100],
                "it needs four ornaments, at 25, 50, 75 and 100 %"),
            (building.brickStack.Length > 0 && building.brickStack.All(pile => pile.bricks.Length == BrickStackScript.Capacity),
                "a pile is not full"),
            (groups.Length <= MostGroups, "it has more worker groups than a prestige resets"),
            (groups.Count(group => group.buildingBricks[0].Layout.Stages.Any(row => row.Kind != PieceKind.Brick)) <= 1,
                "two groups have wood or glass"),
            (monument.Number != 1 || groups is [{ buildingUnits.Length: 1 }], "the first building needs one group and one unit"),
            (groups.All(group => group.buildingUnits.Length == 1) || (groups.Length == 1 && spawner is { isMultiPathBuilding: true }),
                "several units in a group need the multi-path scheme"),
            (groups.Length > 1 == spawner?.isMultiGroupBuilding, "the multi-group switch does not match its groups"),
            (building.rotatePoint.EulerAngles.Y == 0, "the camera's pivot does not start at yaw 0"),
        ];
        return rules.Where(rule => !rule.Holds).Select(rule => rule.Fault)
            .Concat(ornaments.ornamentsName.Append(monument.Name).Append(monument.Info)
                .Where(name => !Runtime.Current.Game.Phrases.ContainsKey(name)).Select(name => $"no phrase is named \"{name}\""));
    }

    /// <summary>
    /// Stages may leave a list name null, and OfType drops those. A missing list is reported like
    /// an empty one. A segment must show exactly one material, so one without pieces, which counts
    /// 0, is a fault too.
    /// </summary>
    private static IEnumerable<string> ListFaults(BuildingBricksScript bricks)
    {
        foreach (var name in bricks.Layout.Stages.SelectMany(row => new[] { row.List, row.JoinedBy }).OfType<string>())
        {
            if (bricks.lists.GetValueOrDefault(name) is not { Count: > 0 } segments)
                yield return $"{name} is empty";
            else if (segments.Any(segment => segment.bricksList.DistinctBy(piece => piece.Get<Renderer>().Material).Count() != 1))
                yield return $"a segment of {name} is not of one material";
        }
    }

    private static IEnumerable<string> RampFaults(WorkingGroup group)
    {
        var ramps = group.buildingBricks[0].Object.Get<BuildingRamps>();
        // The first stage's ramp must start visible and the others hidden; a ramp is reported when
        // its state differs from that.
        return ramps.ramps.Where(ramp => ramp.Value.ActiveSelf != (ramp.Key == ramps.Layout.Stages[0].Ramp))
            .Select(ramp => $"{ramp.Key} starts {(ramp.Value.ActiveSelf ? "visible" : "hidden")}");
    }

    private static IEnumerable<string> WalkFaults(SceneObject asset, BuildingManagerScript building)
    {
        var triggers = asset.InChildren<Collider>(includeInactive: true).Where(collider => collider.Object.Tag == "Point").ToList();
        var buses = asset.InChildren<BussScript>(includeInactive: true).ToList();
        foreach (var group in building.workerGroup)
        {
            // Zip pairs each unit with the paths at the same index.
            foreach (var (unit, paths) in group.buildingUnits.Zip(group.buildingPaths))
            {
                foreach (var row in paths.Layout.Stages)
                {
                    var back = paths.paths[row.Back];
                    // The added one turns an index into a length: a target index of 12 needs 13
                    // waypoints, while one of 8 falls back to the minimum of 11.
                    if (back.Length < Math.Max(FewestQueuePlaces, unit.targetIndexForEmployee + 1))
                        yield return $"{row.Back} has too few waypoints";
                    // The slice holds the head alone, which Crosses tests as a point without any
                    // radius.
                    if (triggers.Count(trigger => Crosses(trigger, back[..1], 0)) != 1)
                        yield return $"not exactly one trigger covers the head of {row.Back}";
                    // The head is left out because it has to lie in a trigger. The rest of the way
                    // back, the way forward and the way inside must keep the clearance from them
                    // all.
                    var ways = new[] { back[1..], paths.paths[row.Forward], paths.pathTowardsInsideBuilding };
                    if (triggers.Any(trigger => ways.Any(way => Crosses(trigger, way, Clearance))))
                        yield return $"a trigger lies on {row.Back} or {row.Forward}";
                }

                var queueEnd = paths.paths[paths.Layout.Stages[0].Back][unit.targetIndexForEmployee];
                // The bus nearest to the place at the target index is taken as the one serving
                // this queue. MinBy gives null when the asset has no bus, and the check is then
                // skipped.
                var bus = buses.MinBy(bus => Vector3.Distance(bus.employeeSpawnPoint.Position, queueEnd.Position));
                if (bus is not null && triggers.Any(trigger => Crosses(trigger, [bus.employeeSpawnPoint, queueEnd], Clearance)))
                    yield return "a trigger lies between a bus and its queue";
            }
        }
    }

    /// <summary>
    /// Pairing the way with itself shifted by one, its last point repeated, gives the legs a-b, b-c
    /// and c-c for the points a, b, c, and the single leg a-a for one point. The way must not be
    /// empty, or way[^1] throws.
    /// </summary>
    private static bool Crosses(Collider trigger, SceneObject[] way, float radius) =>
        way.Zip(way.Skip(1).Append(way[^1])).Any(leg => trigger.Touches(leg.First.Position, leg.Second.Position, radius, out _));
}
