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
            using var game = Play.Scene(() => new SceneObject("empty"));
            var findings = new Findings();
            foreach (var monument in parsed.GetValue(numbers) is { Length: > 0 } chosen ? chosen.Select(Monuments.Numbered) : Monuments.All)
            {
                var blueprint = new Blueprint(monument);
                var size = blueprint.Footprint.Max - blueprint.Footprint.Min;
                var sections = blueprint.Scaffolds.Select(scaffold => $"{scaffold.Pieces.Count} in {scaffold.Stages.Count} stages");
                Console.WriteLine(
                    $"{monument.Number,2} {monument.Name}: {blueprint.Pieces.Count} pieces ({string.Join(", ", sections)}), "
                    + $"{size.X:0.0} x {size.Y:0.0}, {blueprint.Height:0.0} high, {Framing(new SitePlan(blueprint))}");
                new BuildingRules().Check(monument.AssetKey, monument.Asset.Build(), findings);
            }

            foreach (var line in findings.Lines)
                Console.WriteLine(line);
            return findings.Count == 0 ? 0 : 1;
        });
        return command;
    }

    private static string Framing(SitePlan plan)
    {
        var points = plan.Blueprint.Pieces.SelectMany(piece => piece.Corners).Select(plan.InPicture).ToList();
        var share = (points.Aggregate(Vector2.Max) - points.Aggregate(Vector2.Min)) * 50;
        return $"fills {share.Y:0} % of the picture's height and {share.X:0} % of its width";
    }
}
