/*
 * Builds the survey command, which prints one line of measurements per monument, then the rule
 * findings. Each monument goes through a Blueprint for sizes and a SitePlan for framing and
 * scenery, while BuildingRules adds to one shared Findings. Those findings are printed after all
 * the measurements and decide the exit code.
 */
using System.CommandLine;

namespace Strovane.Tools;

/// <summary>The measurements of monuments and what is wrong with them: the quick look while one is being written.</summary>
internal static class SurveyVerb
{
    public static Command Create()
    {
        var numbers = new Argument<int[]>("NUMBER") { Description = "Building numbers; all when none is given" };
        var command = new Command("survey", "Measures monuments and holds them to the building rules.") { numbers };
        command.SetAction(parsed =>
        {
            // Held until the action returns, so all measuring below happens while this empty scene
            // is open.
            using var game = Play.Scene(() => new SceneObject("empty"));
            var findings = new Findings();
            // Without numbers the length pattern fails and all monuments are taken. Chosen ones
            // are looked up lazily, in the order given, so a number given twice is measured twice.
            foreach (var monument in parsed.GetValue(numbers) is { Length: > 0 } chosen ? chosen.Select(Monuments.Numbered) : Monuments.All)
            {
                var blueprint = new Blueprint(monument);
                var size = blueprint.Footprint.Max - blueprint.Footprint.Min;
                var sections = blueprint.Scaffolds.Select(scaffold => $"{scaffold.Pieces.Count} in {scaffold.Stages.Count} stages");
                Console.WriteLine(
                    $"{monument.Number,2} {monument.Name}: {blueprint.Pieces.Count} pieces ({string.Join(", ", sections)}), "
                    + $"{size.X:0.0} x {size.Y:0.0}, {blueprint.Height:0.0} high, {Framing(new SitePlan(blueprint))}, "
                    + $"{Scenery.Screened(new SitePlan(blueprint)).Clumps.Count} clumps of its setting can be hidden");
                new BuildingRules().Check(monument.AssetKey, monument.Asset.Build(), findings);
            }

            foreach (var line in findings.Lines)
                Console.WriteLine(line);
            // A script can rely on this exit code: 0 without findings, 1 with any.
            return findings.Count == 0 ? 0 : 1;
        });
        return command;
    }

    private static readonly Vector2[] Windows = [new(540, 960), new(1920, 1080)];

    /// <summary>How much of the free view the finished monument fills, in each window, as the camera first stands there.</summary>
    private static string Framing(SitePlan plan) => string.Join(", ", Windows.Select(window =>
    {
        var (camera, free) = SiteCamera.FrameWork(plan, window, FreeView.BelowButton);
        var points = plan.Blueprint.Pieces.SelectMany(piece => piece.Corners).Select(point => SiteCamera.Project(plan, camera, window, point))
            .ToList();
        // Componentwise maximum minus minimum gives the box around all projected corners. A box
        // 480 high in a free height of 600 prints 80 %. Aggregate has no seed, so the monument
        // must have at least one corner.
        var spread = points.Aggregate(Vector2.Max) - points.Aggregate(Vector2.Min);
        return $"at {window.X}x{window.Y} {spread.Y / free.Height * 100:0} % of the free height and {spread.X / free.Width * 100:0} % of its width";
    }));
}
