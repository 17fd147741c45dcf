namespace Strovane.Content;

/// <summary>
/// The values that set how long a monument takes. An upgrade costs the earning of level × time base ÷ factor bricks, so a higher
/// factor makes it cheaper; workers are the cheapest, because a crowd is what the player comes to see. Delivery upgrades start
/// from the workers' factor. The earning upgrade's factor is left alone: it is also the seconds that a time warp counts as one brick.
/// After changing one, or a walk, see `./dev.sh autoplay`: the first monument should take 3 to 5 minutes, the second under 10, none
/// over 40, and the series 4 to 8 hours.
/// </summary>
public static class Pace
{
    public static void Install(GameplayScene scene)
    {
        var state = scene.State;
        state.employeeSpeed = 4.4f;
        state.employeeMaxSpeed = 7.2f;
        state.timeToUpdateCountFactor = 85;
        state.timeToUpdateSpeedFactor = 55;
    }
}
