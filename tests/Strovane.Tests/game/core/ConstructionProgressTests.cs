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
            Assert.Equal(lookup.floorIndexList.FindLastIndex(start => start <= progress.currentBrickIndex), progress.currentFloorIndex);
            Assert.True(lookup.rampsList[progress.currentFloorIndex].ActiveSelf);
        }

        Assert.False(progress.isWoodWorkingStart);
        Assert.All(progress.listOfDoorAndWindows, piece => Assert.Same(piece, Site.GetCurrentBrick(0)));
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
        while (Site.GetCurrentBrick(0) is not null)
        {
        }

        Assert.False(Site.IsBuildingCompleted);
        Assert.Same(door, Site.GetCurrentBrick(1));
        Assert.Null(Site.GetCurrentBrick(1));
        Assert.True(Site.IsBuildingCompleted);
    }

    [Fact]
    public void The_last_building_of_the_series_offers_the_reset_and_stays()
    {
        using var game = Play.Site();
        Preferences.Instance.Building_order = "1";
        Site.ShowCompleteEffect();
        Assert.Equal((true, 0), (Site.CanResetData, Site.CurrentWorkingIndex));
    }

    [Theory]
    [InlineData(Key.Left, 8)]
    [InlineData(Key.Right, -30)]
    public void The_view_turns_to_its_limit_and_little_further(Key key, float limit)
    {
        using var game = Play.Site().Wait(1).Key(key, seconds: 3).Wait(1);
        var yaw = Maths.Repeat(game.Get<RotateAround>().camRotator.EulerAngles.Y + 180, 360) - 180;
        Assert.InRange((yaw - limit) * Math.Sign(limit), 0, 12);
    }
}
