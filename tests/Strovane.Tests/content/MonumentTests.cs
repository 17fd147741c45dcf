/*
 * Builds each monument in the simulated game, quits and relaunches half way, then builds on until
 * the workers have hidden. Progress is compared as each group's piece and stage indices, and as
 * the number of pieces shown.
 */
using Strovane.Content;
using Strovane.Tools;

namespace Strovane.Tests;

public sealed class MonumentTests
{
    public static TheoryData<int> Numbers => [.. Monuments.All.Select(monument => monument.Number)];

    [Theory]
    [MemberData(nameof(Numbers))]
    public void Workers_finish_the_monument_across_a_relaunch_half_way(int number)
    {
        using var game = Play.Site(MonumentSetup.For(Monuments.Numbered(number), workers: 305, speed: 18));
        var total = game.PiecesTotal;
        // Reads the current GameManager on each call, so the same function serves before and after
        // the relaunch.
        int[] Cursors() => [.. GameManager.Instance.bricks.Select(group => group.currentBrickIndex)];
        int[] Stages() => [.. GameManager.Instance.bricks.Select(group => group.currentFloorIndex)];

        BuildUntil(game, () => Cursors().Sum() >= total / 2);
        var (cursors, stages) = (Cursors(), Stages());
        game.Quit().Relaunch().UntilSite();
        Assert.Equal(cursors, Cursors());
        Assert.Equal(stages, Stages());
        // The cursors count laid pieces, so their sum must equal what the relaunched site shows.
        Assert.Equal(cursors.Sum(), game.PiecesShown);

        BuildUntil(game, () => EmployeeSpawner.Instance.AllWorkersHide);
        Assert.Equal(total, game.PiecesShown);
    }

    private static void BuildUntil(Driver game, Func<bool> isFarEnough)
    {
        // The fastest deliveries, or the test would spend its time watching an empty pile.
        GameManager.Instance.truckSpeedBoosterFactor = 10;
        for (var seconds = 0; !isFarEnough(); seconds++)
        {
            // Stops a stalled build after 7200 waits instead of looping forever.
            Assert.True(seconds < 2 * 3600, "The work has stalled.");
            game.Wait(1);
        }
    }
}
