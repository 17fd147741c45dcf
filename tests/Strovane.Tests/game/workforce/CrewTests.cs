/*
 * Runs crews on small test buildings made by Huts, from the bus that brings them to the last piece
 * laid and the walk indoors. The parameters set units and groups, which decide how many piles and
 * buses there are to share the work. Tests wait on live state, such as a bus's direction or
 * AllWorkersHide, and then count pieces and workers. Some step in halfway, by buying workers,
 * calling MoveInHouse or throwing a piece by hand, to show that an interruption leaves no worker
 * lost and no piece missing.
 */
using Strovane.Game.Helpers;
using Strovane.Game.TruckScripts;

namespace Strovane.Tests;

public class CrewTests
{
    private static EmployeeSpawner Pool => EmployeeSpawner.Instance;

    /// <summary>
    /// Evaluated afresh whenever it is enumerated, so the conditions passed to Until see the buses
    /// as they are at that moment.
    /// </summary>
    private static IEnumerable<BussScript> Buses => Pool.employeeGroupScript.SelectMany(group => group.buss);

    [Theory]
    [InlineData(1, 1, VehicleType.Truck, "classic")]
    [InlineData(3, 1, VehicleType.Ship, "smart")]
    [InlineData(1, 2, VehicleType.Cart, "smart")]
    public void Crew_lays_every_piece_and_goes_in(int units, int groups, VehicleType vehicle, string settings)
    {
        using var game = new Huts(units, groups, vehicle).Play(workers: 30, settings);

        // AllWorkersHide is the game's own sign that the building is over; the extra step lets
        // that frame's changes settle before the counts are taken.
        game.Until(() => Pool.AllWorkersHide, 900).Step();

        Assert.Equal(game.PiecesTotal, game.PiecesShown);
        Assert.Equal(0, game.WorkersOnSite);
        Assert.False(BuildingManagerScript.Instance.temporaryObjects.ActiveSelf);
    }

    /// <summary>
    /// Shares are even where possible: 7 workers on three piles give 2, 2, 2, with the seventh
    /// counted at none of them, while 2 workers give 1, 1, 0.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 5, new[] { 5 })]
    [InlineData(3, 1, 7, new[] { 2, 2, 2 })]
    [InlineData(3, 1, 2, new[] { 1, 1, 0 })]
    [InlineData(1, 2, 7, new[] { 3, 3 })]
    [InlineData(1, 2, 1, new[] { 1, 0 })]
    public void First_workers_are_shared_among_the_piles(int units, int groups, int workers, int[] expected)
    {
        using var game = new Huts(units, groups).Play(workers).Wait(8);

        // Only the position in the expected array is used here: it serves as the pile number to
        // count workers by.
        Assert.Equal(expected, expected.Select((_, pile) => Pool.spawnedEmployees.Count(worker => worker.TempUnitIndex == pile)));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(1, 2)]
    public void Worker_bought_at_any_point_of_a_bus_trip_still_arrives(int units, int groups)
    {
        using var game = new Huts(units, groups).Play(workers: 4);
        // The three stages of a trip do not overlap: on the way in, letting workers off, and on
        // the way out. IsRunning is tested beside them because a parked bus still has a direction.
        Func<BussScript, bool>[] moments =
        [
            bus => bus.direction == Direction.Coming && !bus.IsUnloading,
            bus => bus.IsUnloading,
            bus => bus.direction == Direction.Going,
        ];

        // Two at a time, so that each of two buses is caught at each moment.
        foreach (var moment in moments)
            game.Until(() => Buses.Any(bus => bus.IsRunning && moment(bus))).Tap("employeeCountButton").Tap("employeeCountButton");
        game.Until(() => !Buses.Any(bus => bus.IsRunning));

        // Four workers at the start and two bought at each of three moments make ten.
        Assert.Equal(10, game.WorkersOnSite);
    }

    [Fact]
    public void Full_bus_waits_for_its_last_passenger()
    {
        using var game = new Huts().Play(workers: 35);

        // The bus turns back only when it has finished unloading, so at this instant the whole
        // crew must already be standing on the site.
        game.Until(() => Buses.Single().direction == Direction.Going);

        Assert.Equal(35, game.WorkersOnSite);
    }

    [Fact]
    public void Group_that_finishes_first_does_not_end_the_building()
    {
        using var game = new Huts(groups: 2, height: 3.2f).Play(workers: 1, "classic", ("EmployeeCurrentSpeed", 40f));

        // A speed of 40 lets the single worker finish his group and go in while the other group's
        // part is still unbuilt. The added seconds give a premature ending time to show itself.
        game.Until(() => Pool.employeeCount == 1 && game.WorkersOnSite == 0, 900).Wait(3);
        Assert.False(Pool.AllWorkersHide);

        // A newly bought worker must be able to take up the unfinished group and complete the
        // building.
        game.ClosePopUps().Tap("employeeCountButton").Until(() => Pool.AllWorkersHide, 900);
        Assert.Equal(game.PiecesTotal, game.PiecesShown);
    }

    [Fact]
    public void Workers_sent_in_from_far_down_the_queue_find_the_way()
    {
        // More than the way in has waypoints, so that the last of the queue stands beyond its end.
        using var game = new Huts().Play(workers: 20);
        game.Until(() => Pool.employeeCount == 20 && !Buses.Any(bus => bus.IsRunning)).Wait(5);

        // Everyone is sent in at once, straight from the queue, without waiting for the building
        // to be finished.
        foreach (var worker in Pool.spawnedEmployees)
            worker.MoveInHouse();

        game.Until(() => game.WorkersOnSite == 0);
    }

    [Fact]
    public void Flying_piece_reused_in_flight_leaves_no_hole()
    {
        using var game = new Huts().Play(workers: 1);
        var pieces = GameManager.Instance.bricks[0].listOfBricks;
        var copy = ParticleManagerScript.Instance.GetBrickParticle();

        // Thrown from five units away, so that it is still in the air after one step, as the next
        // assertion confirms.
        copy.Throw(pieces[^1], from: pieces[^1].Position + Vector3.UnitX * 5);
        game.Step();
        Assert.False(pieces[^1].ActiveSelf);
        // The same copy gets a second target before it reaches the first. Both pieces must end up
        // standing, so the reuse has to complete the interrupted throw.
        copy.Throw(pieces[^2], from: Vector3.Zero);
        game.Wait(2);

        Assert.True(pieces[^1].ActiveSelf && pieces[^2].ActiveSelf);
    }

    [Theory]
    [InlineData("classic", true)]
    [InlineData("smart", false)]
    public void Super_builders_throw_twelve_pieces_a_second_each_from_their_own_pile(string settings, bool takeFromPiles)
    {
        using var game = new Huts(groups: 2).Play(workers: 0, settings);

        GameManager.Instance.GiveSuperWorkerBoosterReward();
        game.Wait(3);

        // Two seconds of throwing at twelve a second make 24, so 23 to 26 leaves room for the
        // frame in which the count is taken.
        Assert.All(GameManager.Instance.bricks, group => Assert.InRange(group.currentBrickIndex, 23, 26));
        // In the classic interface the piles must have changed to between 21 and 29 bricks; in the
        // smart one the count must lie outside that range.
        Assert.All(BuildingManagerScript.Instance.brickStack, pile => Assert.Equal(takeFromPiles, pile.brickCount is > 20 and < 30));
        game.Wait(15);
        Assert.Empty(Scenes.FindAll<SuperEmployeeScript>());

        // Once the one worker has nothing in his hands, every piece that was thrown must stand.
        game.Until(() => game.PiecesShown == GameManager.Instance.bricks.Sum(group => group.currentBrickIndex));
    }

    [Fact]
    public void Ornament_comes_with_its_share_of_the_pieces_and_stays_claimed()
    {
        using var game = new Huts().Play(workers: 0);
        var ornaments = BuildingManagerScript.Instance.ornamentScript;
        // Rounded up, so 10 pieces put the first ornament at the third piece and not at the
        // second.
        var quarter = (int)Math.Ceiling(game.PiecesTotal / 4.0);

        for (var piece = 0; piece < quarter; piece++)
        {
            // Checked before each piece is taken, so the ornament must still be withheld when one
            // piece is missing from the quarter.
            Assert.False(ornaments.IsOrnamentAvailable(0));
            GameManager.Instance.GetCurrentBrick(0);
        }

        Assert.Equal([true, false], [ornaments.IsOrnamentAvailable(0), ornaments.IsOrnamentAvailable(1)]);
        ornaments.UnlockNewOrnament(0);
        // The game is killed one step after the claim, so the claim has to be stored by then to
        // survive the relaunch.
        game.Step().Kill().Relaunch().UntilSite();
        Assert.Equal([true, false, false, false],
            BuildingManagerScript.Instance.ornamentScript.ornamentsList.Select(one => one.ActiveSelf));
    }
}
