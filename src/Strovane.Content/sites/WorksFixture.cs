/*
 * Turns the blueprint into the model, the scaffolds and the named lists that the building scripts
 * look up. Add builds the model first, because the brick lists point at objects of its piece
 * batch. AddGroup then takes the group's scaffolds one by one: each stage gets its brick lists and
 * ramp, and each bay its walks over that scaffold. Names come from the stage rows and may be
 * shared between stages, so ramps and walks keep the first entry made.
 */
using Strovane.Game.BuildingScripts;

namespace Strovane.Content;

/// <summary>The monument's pieces, its scaffolds, and the registrars with their lists, ramps and walks.</summary>
internal static class WorksFixture
{
    /// <summary>
    /// The two margins differ by 0.4, so workers going out and coming back round the footprint keep
    /// to separate lines.
    /// </summary>
    private const float WayUpMargin = 1.35f;
    private const float WayBackMargin = 1.75f;

    /// <summary>
    /// A returning worker waits at the waypoint numbered like his queue place, so close waypoints keep a long queue moving.
    /// </summary>
    private const float WayBackStep = 1.2f;

    public static void Add(Site site)
    {
        var model = MonumentModel.Build(site.Plan.Blueprint);
        site.Root.AddChild(model.Root);
        site.Manager.workerGroup =
            [.. site.Plan.Monument.Groups.Select((registrars, group) => AddGroup(site, model.Batch, registrars, group))];
    }

    private static WorkingGroup AddGroup(Site site, PieceBatch batch, Registrars registrars, int group)
    {
        var holder = site.Root.AddChild($"group {group}");
        var bricks = holder.Add(registrars.Bricks());
        var ramps = holder.Add(registrars.Ramps());
        ramps.workerGroupIndex = group;
        // Index keeps each bay's place in the whole plan, which site.Units follows. It can differ
        // from the place in this list: with three groups, the last group's only bay is 0 here but
        // 2 there.
        var bays = site.Plan.Bays.Index().Where(bay => bay.Item.Group == group).ToList();
        // One registrar for each bay, in the order of bays, so that the same unit number finds
        // both.
        var paths = bays.ConvertAll(_ => holder.Add(registrars.Paths()));

        foreach (var plan in site.Plan.Blueprint.Scaffolds.Where(plan => plan.Section.Group == group))
        {
            var owner = site.Temporary.AddChild("scaffold");
            var scaffold = owner.Add(new Scaffold(plan, batch, owner) { StandsInWater = site.Plan.Monument.StandsInWater });
            foreach (var stage in plan.Pieces.GroupBy(piece => piece.Stage))
            {
                AddLists(bricks, plan.Rows[stage.Key], [.. stage], batch);
                AddRamp(ramps, plan, scaffold, stage.First());
            }

            var approaches = bays.SelectMany((bay, unit) => AddWalks(site, paths[unit], bay.Item, plan, scaffold)).ToList();

            // Only at the very beginning, and with no other group at work, is nothing in the way.
            if (site.Plan.Monument.Groups.Length == 1 && plan == site.Plan.Blueprint.Scaffolds[0])
                scaffold.CutAcross(bays[0].Item.Origin with { X = site.Plan.MiddleX + 1.3f }, approaches);
        }

        for (var unit = 0; unit < bays.Count; unit++)
            paths[unit].pathTowardsInsideBuilding = site.Path("way in", [.. bays[unit].Item.WayOut, .. WayIn(site.Plan)]);
        return new WorkingGroup
        {
            buildingBricks = [bricks],
            buildingPaths = [.. paths],
            buildingUnits = [.. bays.Select(bay => site.Units[bay.Index])],
        };
    }

    private static void AddLists(BuildingBricksScript registrar, StageRow row, Piece[] pieces, PieceBatch batch)
    {
        // With a joined list the stage's pieces are halved in their given order, and an odd one
        // goes to the joined list: 7 pieces split into 3 and 4.
        var own = row.JoinedBy is null ? pieces.Length : pieces.Length / 2;
        registrar.lists[row.List] = Segments(pieces[..own]);
        if (row.JoinedBy is not null)
            registrar.lists[row.JoinedBy] = Segments(pieces[own..]);

        List<Game.BuildingScripts.Bricks> Segments(Piece[] list)
        {
            var segments = new List<Game.BuildingScripts.Bricks>();
            // Cuts the list wherever the stone changes, so stones A, A, B give segments of two and
            // one. The end runs up to the length itself to close the last segment, and an empty
            // list gives no segments.
            for (int start = 0, end = 1; end <= list.Length; end++)
            {
                if (end < list.Length && list[end].Stone == list[start].Stone)
                    continue;
                segments.Add(new() { bricksList = [.. list[start..end].Select(piece => batch.Pieces[piece.Index].Object)] });
                start = end;
            }

            return segments;
        }
    }

    private static void AddRamp(BuildingRamps registrar, ScaffoldPlan plan, Scaffold scaffold, Piece first)
    {
        var name = plan.Rows[first.Stage].Ramp;
        if (registrar.ramps.ContainsKey(name))
            return;
        // A brick stage's ramp goes to the landing that its first piece's lift calls for; other
        // kinds of stage have theirs at landing 0.
        var landing = plan.Rows[first.Stage].Kind == PieceKind.Brick ? plan.FlightsTo(plan.LiftOf(first)) : 0;
        var ramp = new SceneObject(name).With(new MeshRenderer(() => ScaffoldMeshes.Ramp(plan, landing)) { IsStatic = true });
        // Only a ramp registered by stage 0 starts out active.
        ramp.SetActive(first.Stage == 0);
        registrar.ramps[name] = scaffold.Carry(ramp, landing);
    }

    /// <summary>Returns the two stretches between the bay and the stairs, each with the bay's last point.</summary>
    private static SceneObject[][] AddWalks(Site site, BuildingPathScript registrar, Bay bay, ScaffoldPlan plan, Scaffold scaffold)
    {
        var footprint = site.Plan.Blueprint.Footprint;
        var toStairs = site.Path("to the stairs", [.. bay.WayOut, .. Around(footprint, bay.WayOut[^1], plan.Foot, WayUpMargin), plan.Foot]);
        // The corners begin at the queue's last point so that the first leg has a start; InSteps
        // leaves that point out, so the walk does not hold it twice.
        Vector3[] corners = [bay.Queue[^1], .. Around(footprint, bay.Queue[^1], plan.Foot, WayBackMargin), plan.Foot];
        var fromStairs = site.Path("from the stairs",
            [.. bay.Queue, .. corners.Zip(corners.Skip(1)).SelectMany(leg => InSteps(leg.First, leg.Second))]);

        foreach (var row in plan.Stages.Select(stage => plan.Rows[stage]))
        {
            // Workers are still on their way when the next stage begins, so a walk reaches as high as that one goes.
            var users = plan.Stages.Where(stage => plan.Rows[stage].Back == row.Back).ToList();
            // Counted over the stages that share this way back, but used for the way up as well:
            // if stages 2 and 3 share it, stage 4 sets the limit.
            var flights = plan.FlightsTo(plan.HighestLift(lastStage: users.Max() + 1));
            registrar.paths.TryAdd(row.Forward, [.. toStairs, .. scaffold.WayUp(flights, goesRound: row.Turn)]);
            registrar.paths.TryAdd(row.Back, [.. fromStairs, .. scaffold.WayDown(flights)]);
            registrar.points.TryAdd(row.ExitPoint, scaffold.Exit);

            // Only a stage that does not turn reads its stand point, so such a stage has the say where one is shared.
            if (!registrar.points.TryAdd(row.StandPoint, scaffold.Exit) && !row.Turn)
                registrar.points[row.StandPoint] = scaffold.Exit;
        }

        return [toStairs[(bay.WayOut.Count - 1)..], fromStairs[(bay.Queue.Count - 1)..]];
    }

    private static IEnumerable<Vector3> Around(Footprint footprint, Vector3 from, Vector3 to, float margin) =>
        footprint.WayAround(new Vector2(from.X, from.Z), new Vector2(to.X, to.Z), margin)
            .Select(corner => new Vector3(corner.X, 0, corner.Y));

    /// <summary>
    /// Leaves out the start and ends exactly on the target. A leg of 5 gets 4 steps of 1.25, and
    /// one shorter than 2.4 gets a single step.
    /// </summary>
    private static IEnumerable<Vector3> InSteps(Vector3 from, Vector3 to)
    {
        var steps = Math.Max(1, (int)(Vector3.Distance(from, to) / WayBackStep));
        return Enumerable.Range(1, steps).Select(step => Vector3.Lerp(from, to, (float)step / steps));
    }

    /// <summary>
    /// Unless the monument brings its own way in, workers cross the middle of the front edge at x
    /// 0, from one unit before it to one unit behind.
    /// </summary>
    private static Vector3[] WayIn(SitePlan plan)
    {
        var front = plan.Blueprint.Footprint.Min.Y;
        return plan.Monument.WayIn ?? [new(0, 0, front - 1), new(0, 0, front + 1)];
    }
}
