/*
 * Finds by reflection which class holds each layout table, then requires a matching row in the
 * architecture page for every group of every monument.
 */
using System.Reflection;
using Strovane.Game.BuildingScripts;

namespace Strovane.Tests;

public sealed class LayoutTableTests
{
    [Fact]
    public void The_architecture_page_names_the_layout_table_of_every_monument()
    {
        // ToDictionary throws if two fields hold the same table, so a table has one holder.
        var holders = typeof(GameManager).Assembly.GetTypes()
            .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static)
                .Where(field => field.FieldType == typeof(BuildingLayout))
                .Select(field => (Table: (BuildingLayout)field.GetValue(null)!, Holder: type.Name)))
            .ToDictionary(entry => entry.Table, entry => entry.Holder);
        var page = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "architecture.md"));

        // The row must match the page character for character, spaces and backticks included.
        var rows = Monuments.All.SelectMany(monument => monument.Groups.Select(group =>
            $"| {monument.Number} {monument.Name} | `{holders[group.Layout]}` | `{group.Bricks().GetType().Name}` |"));

        Assert.All(rows, row => Assert.Contains(row, page));
    }
}
