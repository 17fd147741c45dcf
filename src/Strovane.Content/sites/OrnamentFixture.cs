/*
 * Adds one hidden object for each of the monument's ornaments under a common holder, and gives the
 * building's manager a script whose objects, pictures and names share one order.
 */
namespace Strovane.Content;

internal static class OrnamentFixture
{
    public static void Add(Site site)
    {
        var ornaments = site.Plan.Monument.Ornaments;
        var holder = site.Root.AddChild("Ornaments");
        site.Manager.ornamentScript = holder.Add(new BuildingOrnamentScript
        {
            ornamentsList = [.. ornaments.Select(ornament => holder.AddChild(ornament.Build().Hidden()))],
            progressValue = [25, 50, 75, 100],
            icons = [.. ornaments.Select(ornament => ornament.Picture)],
            ornamentsName = [.. ornaments.Select(ornament => ornament.Name)],
        });
    }
}
