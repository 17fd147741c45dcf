namespace Strovane.Content;

/// <summary>
/// The values that set how long a monument takes. An upgrade costs the earning of level × time base ÷ factor bricks, so a higher
/// factor makes it cheaper; workers are the cheapest, because a crowd is what the player comes to see. Delivery upgrades start
/// from the workers' factor. The earning upgrade's factor is left alone: it is also the seconds that a time warp counts as one brick.
/// </summary>
public static class Pace
{
    public static void Install(GameplayScene scene)
    {
        var state = scene.State;
        state.employeeSpeed = 4;
        state.employeeMaxSpeed = 7.5f;
        state.timeToUpdateCountFactor = 75;
        state.timeToUpdateSpeedFactor = 40;
    }
}
