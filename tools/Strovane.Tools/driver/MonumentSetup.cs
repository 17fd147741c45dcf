namespace Strovane.Tools;

/// <summary>Runs that begin on a given monument, wherever it stands in the series, or outside it.</summary>
public static class MonumentSetup
{
    /// <summary>A monument outside the series takes this place in it.</summary>
    private const int GuestPlace = 10;

    /// <summary>The monuments' numbers, in the default order of building.</summary>
    public static int[] Series { get; } = [.. Preferences.DefaultBuildingOrder.Split(',').Select(int.Parse)];

    /// <summary>The place, from 1, in which <see cref="For"/> builds it.</summary>
    public static int WorldOf(Monument monument) => Array.IndexOf(Series, monument.Number) is var index and >= 0 ? index + 1 : GuestPlace;

    /// <param name="monument">What is being built.</param>
    /// <param name="built">The share of each worker group's pieces that stands already.</param>
    /// <param name="workers">How many have been bought; by default half of the world's limit.</param>
    /// <param name="speed">The workers' bought speed.</param>
    /// <param name="settings">"smart", "tabbed" or "classic".</param>
    public static Setup For(Monument monument, double built = 0, int? workers = null, float speed = 5, string? settings = null)
    {
        var world = WorldOf(monument);
        workers ??= (5 + 15 * world) / 2;
        var cursors = Blueprints.Of(monument).Pieces.CountBy(piece => piece.Section.Group)
            .Select(group => ($"CurrentBrickIndex{group.Key}", (object)(int)(group.Value * built)));
        return new Setup
        {
            World = world,
            Returning = true,
            Settings = SettingsFor(monument, settings),
            Stored =
            [
                .. cursors, ("TotalEmployeesUnlocked", workers), ("MultiplyFactorCountIndex", workers), ("EmployeeCurrentSpeed", speed),
            ],
        };
    }

    /// <summary>Those settings, or a copy of them that gives the monument a place in the series.</summary>
    public static string? SettingsFor(Monument monument, string? settings = null)
    {
        var (order, number) = (Series.ToList(), monument.Number);
        if (order.Contains(number))
            return settings;
        order[GuestPlace - 1] = number;
        return ShippedSettings.Changed(settings ?? "smart", ("building_order", string.Join(',', order)));
    }
}
