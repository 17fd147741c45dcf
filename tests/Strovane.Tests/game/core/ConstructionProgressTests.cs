/*
 * Drives GameManager.GetCurrentBrick by hand and checks which piece comes next, which stage and
 * ramp go with it, and when the building counts as complete. A test opens a game through Play
 * first, because GameManager.Instance and ReferenceManager.Instance are read from the running
 * site. Progress sits in Site.bricks, one entry per worker group, and is compared with the
 * buildingReferenceScript entry at the same index. GetCurrentBrick moves the progress on as it
 * hands out a piece, so an extra call shifts what later assertions see.
 */
using Strovane.Game.BuildingScripts;

namespace Strovane.Tests;

public sealed class ConstructionProgressTests
{
    private static GameManager Site => GameManager.Instance;

    [Fact]
    public void Pieces_come_in_order_with_their_material_stage_and_ramp()
    {
        using var game = Play.Site();
        var (progress, lookup) = (Site.bricks[0], ReferenceManager.Instance.buildingReferenceScript[0]);
        foreach (var brick in progress.listOfBricks)
        {
            Assert.Same(brick, Site.GetCurrentBrick(0));
            Assert.Equal(brick.Get<Renderer>().Material, Site.tempBrickMaterial);
            // The stage is the last entry whose starting brick index is not past the current one:
            // with starts 0, 10 and 25, index 12 belongs to stage 1.
            Assert.Equal(lookup.floorIndexList.FindLastIndex(start => start <= progress.currentBrickIndex), progress.currentFloorIndex);
            Assert.True(lookup.rampsList[progress.currentFloorIndex].ActiveSelf);
        }

        // Handing out the last brick does not begin the woodwork; the request for the first door
        // or window does.
        Assert.False(progress.isWoodWorkingStart);
        Assert.All(progress.listOfDoorAndWindows, piece => Assert.Same(piece, Site.GetCurrentBrick(0)));
        // With the last piece given out the building is still open. Only the next request, which
        // finds nothing and returns null, completes it.
        Assert.Equal((true, false), (progress.isWoodWorkingStart, Site.IsBuildingCompleted));
        Assert.Null(Site.GetCurrentBrick(0));
        Assert.True(Site.IsBuildingCompleted);
    }

    [Fact]
    public void Each_group_hands_out_its_own_doors_and_the_building_waits_for_all()
    {
        using var game = Play.Site();
        var door = new SceneObject("door");
        ReferenceManager.Instance.AddNewWorkerUnits(1);
        Site.AddNewUnitBricks(1);
        Site.bricks[1].listOfDoorAndWindows.Add(door);
        // The condition does the work: each call hands out one piece, and null means group 0 has
        // none left.
        while (Site.GetCurrentBrick(0) is not null)
        {
        }

        // Group 0 has run dry, but group 1 still holds its door, and completion needs a null from
        // both.
        Assert.False(Site.IsBuildingCompleted);
        Assert.Same(door, Site.GetCurrentBrick(1));
        Assert.Null(Site.GetCurrentBrick(1));
        Assert.True(Site.IsBuildingCompleted);
    }

    [Fact]
    public void The_last_building_of_the_series_offers_the_reset_and_stays()
    {
        using var game = Play.Site();
        // With one entry in the order, the building at index 0 is also the last, so there is no
        // next index to move to.
        Preferences.Instance.Building_order = "1";
        Site.ShowCompleteEffect();
        Assert.Equal((true, 0), (Site.CanResetData, Site.CurrentWorkingIndex));
    }

    [Fact]
    public void A_ramp_that_serves_two_stages_running_stays_up_while_earlier_ones_go()
    {
        using var game = Play.Site(MonumentSetup.For(new BlueMosque(), workers: 1));
        var (progress, ramps) = (Site.bricks[0], ReferenceManager.Instance.buildingReferenceScript[0].rampsList);
        // The last stage that shares the first ramp is the one to stop at, and the next assertion
        // makes sure that the stage before it uses the same ramp. Taking down the ramp of that
        // earlier stage would therefore remove the one in use.
        var stage = ramps.LastIndexOf(ramps[0]);
        Assert.Same(ramps[stage - 1], ramps[stage]);
        while (progress.currentFloorIndex < stage)
            Site.GetCurrentBrick(0);
        game.Wait(9);

        Assert.Equal(stage, progress.currentFloorIndex);
        // The list names a shared ramp once per stage, so the active ones are reduced to distinct
        // objects before comparing.
        Assert.Equal([ramps[stage]], ramps.Where(ramp => ramp.ActiveSelf).Distinct());
    }

    [Theory]
    [MemberData(nameof(MonumentTests.Numbers), MemberType = typeof(MonumentTests))]
    public void Every_stage_comes_in_its_turn_and_its_bricks_are_carried_as_bricks(int number)
    {
        using var game = Play.Site(MonumentSetup.For(Monuments.Numbered(number), workers: 1));
        for (var group = 0; group < Site.bricks.Count; group++)
        {
            var (progress, lookup) = (Site.bricks[group], ReferenceManager.Instance.buildingReferenceScript[group]);
            var stages = new List<int> { progress.currentFloorIndex };
            while (Site.GetCurrentBrick(group) is not null)
            {
                // A stage is noted only when it changes, so a skipped stage or a step back shows
                // up in the list.
                if (progress.currentFloorIndex != stages[^1])
                    stages.Add(progress.currentFloorIndex);
                // Doors and windows follow the bricks and need not be carried as bricks, so the
                // check stops when the brick index reaches the end of the list.
                if (progress.currentBrickIndex < progress.listOfBricks.Count)
                    Assert.True(lookup.buildingPath[0].buildingPath[progress.currentFloorIndex].isBrick, $"stage {stages[^1]} carries no brick");
            }

            // A group may begin above the ground: one that starts at stage 2 of 5 must pass
            // through 2, 3 and 4.
            Assert.Equal(Enumerable.Range(stages[0], lookup.floorIndexList.Count - stages[0]), stages);
        }
    }

    [Fact]
    public void Test_mode_builds_its_own_building_in_place_of_the_series()
    {
        using var game = Play.Site(new Setup
        {
            Game = () =>
            {
                var definition = GameContent.Create();
                definition.Scenes[1] = new SceneDefinition(SceneNames.Main, () =>
                {
                    var scene = GameplayScene.Build();
                    // The flags are set while the scene is being built, before the game receives
                    // it, so the site starts in test mode.
                    var state = scene.FindInChildren<GameManager>(includeInactive: true)!;
                    (state.isTestMode, state.testBuilding) = (true, new BrandenburgGate().Asset);
                    return scene;
                });
                return definition;
            },
        });

        game.Until(() => game.PiecesShown >= 3, seconds: 120);
        Assert.IsType<BerlinGateBricks>(game.Get<BuildingBricksScript>());
        Assert.Equal((150, 4f), (EmployeeSpawner.Instance.MaxEmployeesSpawn, Site.CurrentSpeed));
    }
}
