/*
 * Plays building sites in the running game and checks the scene against the blueprint or layout it
 * came from. Most tests open a site with Play.Site from a MonumentSetup, let game time pass
 * through the driver until a condition holds, then read the scene objects; the corner test needs
 * only a Blueprint. The manager singletons are shared state, so a site must be open before they
 * are read.
 */
using Strovane.Game.Managers;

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
        // Both local functions look up GameManager.Instance on every call, so after the relaunch
        // they read the manager of that moment. The arrays they return are copies that outlive the
        // quit.
        int[] Cursors() => [.. GameManager.Instance.bricks.Select(group => group.currentBrickIndex)];
        int[] Stages() => [.. GameManager.Instance.bricks.Select(group => group.currentFloorIndex)];

        // Progress is checked once per waited second, so the sum may already be past half here;
        // that is why the cursors are recorded rather than assumed.
        BuildUntil(game, () => Cursors().Sum() >= total / 2);
        var (cursors, stages) = (Cursors(), Stages());
        game.Quit().Relaunch().UntilSite();
        Assert.Equal(cursors, Cursors());
        Assert.Equal(stages, Stages());
        // Each cursor counts the pieces laid in its group: cursors of 40 and 25 must show 65
        // pieces.
        Assert.Equal(cursors.Sum(), game.PiecesShown);

        BuildUntil(game, () => EmployeeSpawner.Instance.AllWorkersHide);
        Assert.Equal(total, game.PiecesShown);
    }

    [Theory]
    [MemberData(nameof(Numbers))]
    public void The_sun_shines_in_the_colour_that_the_layout_gives(int number)
    {
        var monument = Monuments.Numbered(number);
        // A monument whose first group's layout gives no light passes with nothing checked.
        if (monument.Groups[0].Layout.Light is not { } light)
            return;
        using var game = Play.Site(MonumentSetup.For(monument, workers: 1));
        var sun = Scenes.FindNamed("Directional light")!.Get<DirectionalLight>();
        var marker = BuildingManagerScript.Instance.workerGroup[0].buildingBricks[0].directionalLight!;

        Assert.Equal(new Color(light.Red / 255f, light.Green / 255f, light.Blue / 255f), sun.Color);
        Assert.Equal(light.ShadowStrength ?? 1, sun.ShadowStrength);
        Assert.Equal(marker.Rotation, sun.Object.Rotation);
    }

    [Fact]
    public void A_piece_keeps_the_corners_it_was_given_once_its_faces_are_drawn_up()
    {
        var blueprint = new Blueprint(new SantoriniChapel());
        // Copied to lists before Faces is read, so a change made while drawing up the faces would
        // show in the comparison.
        var given = blueprint.Pieces.Select(piece => piece.Corners.ToList()).ToList();
        var faces = blueprint.Faces;

        Assert.Equal(given, blueprint.Pieces.Select(piece => piece.Corners.ToList()));
        Assert.Equal(given, faces.Select(sides => sides.SelectMany(face => new[] { face.A, face.B, face.C, face.D }).ToList()));
    }

    [Fact]
    public void Nobody_and_nothing_is_left_in_the_air_when_the_deck_comes_down_for_the_door()
    {
        // Heights as shares of the chapel's own, from the top of the roof down to the door.
        var height = new Blueprint(new SantoriniChapel()).Height;
        using var game = Play.Site(MonumentSetup.For(new SantoriniChapel(), built: 0.85, workers: 8));
        var deck = Scenes.FindAll<Scaffold>().Single().Exit;
        // The deck must first be seen high up, or one that starts low would meet the second
        // condition at once.
        game.Until(() => deck.Position.Y > 0.8f * height, 600).Until(() => deck.Position.Y < height / 3, 600);

        Assert.All(Scenes.FindAll<EmployeeScript>(), worker => Assert.True(worker.Object.Position.Y < height / 3));
        var timber = deck.Parent!.InChildren<MeshRenderer>().SelectMany(part => part.Mesh.Vertices);
        Assert.True(timber.Max(vertex => vertex.Position.Y) < height / 2);
    }

    [Fact]
    public void Workers_who_cross_the_work_stay_on_the_rising_deck()
    {
        using var game = Play.Site(MonumentSetup.For(new Colosseum(), built: 0.3, workers: 40)).Wait(20);
        var deck = Scenes.FindAll<Scaffold>().Single().Exit;
        var start = deck.Position.Y;
        game.Until(() => deck.Position.Y > start, 600);

        var crossing = Scenes.FindAll<EmployeeScript>().Where(worker => worker.employeeState is State.BrickPlacing or State.Exit).ToList();
        // Assert.All passes on an empty list, so this keeps the check below from proving nothing.
        Assert.NotEmpty(crossing);
        Assert.All(crossing, worker => Assert.Equal(deck.Position.Y, worker.Object.Position.Y, tolerance: 0.2f));
    }

    private static void BuildUntil(Driver game, Func<bool> isFarEnough)
    {
        // The fastest deliveries, or the test would spend its time watching an empty pile.
        GameManager.Instance.truckSpeedBoosterFactor = 10;
        // The condition is tested before each wait, so one that already holds costs no game time.
        for (var seconds = 0; !isFarEnough(); seconds++)
        {
            Assert.True(seconds < 2 * 3600, "The work has stalled.");
            game.Wait(1);
        }
    }
}
