/*
 * Plays on from saves with spoiled values or an odd mix of progress, and checks that building and
 * deliveries continue.
 */
namespace Strovane.Tests;

public sealed class DamagedSaveTests
{
    /// <summary>One key at a time takes minutes (./dev.sh damage does it), and all at once is merely a first run.</summary>
    private const int Batches = 4;

    [Theory]
    [InlineData(96)]
    [InlineData(13)]
    public void No_spoiled_value_keeps_the_building_from_going_on(int monkeySeed)
    {
        var save = DamagedSave.MadeByMonkey(monkeySeed, minutes: 8);
        // Pairs each way of damage with each batch of keys, so a failure names both.
        var trials = DamagedSave.Ways.SelectMany(way => save.Batches(Batches).Select(keys => (way, keys)));
        Assert.All(trials, trial => save.Play(trial.way, trial.keys));
    }

    [Theory]
    [InlineData("smart")]
    [InlineData("tabbed")]
    public void Deliveries_come_for_a_player_who_got_past_the_second_building_without_the_calling_lesson(string settings)
    {
        using var game = Play.Site(world: 3, settings: settings, stored:
            [("IsTruckCallingTutorialCompleted", 0), ("TotalEmployeesUnlocked", 40)]);
        var pile = BuildingManagerScript.Instance.brickStack[0];

        // The stack must fill past half and then drain below 10, which shows bricks both arriving
        // and being used.
        game.Until(() => pile.brickCount > BrickStackScript.Capacity / 2, 120).Until(() => pile.brickCount < 10, 120);
    }
}
