namespace Strovane.Game;

/// <summary>How the workers of one unit walk, and what they carry, during one stage.</summary>
public sealed class FloorPath
{
    /// <summary>When false, the stage begins by hiding every ramp of the group.</summary>
    public bool isAllRampsActive = true;

    /// <summary>When false, the previous stage's ramp goes soon after this stage begins.</summary>
    public bool isLastRampActive = true;

    // The first of these three that is set decides what is carried.
    public bool isBrick = true;
    public bool isWood;
    public bool isMirror;

    /// <summary>The piece is placed in passing, from <see cref="brickPlaceDistance"/>, instead of being walked up to.</summary>
    public bool isPathRotate;

    public float brickPlaceDistance = 3;
    public SceneObject exitPoint = null!;

    /// <summary>Only its height counts: the level at which a worker steps up to his piece.</summary>
    public SceneObject employeeFloorPosition = null!;

    public SceneObject[] pathTowardsBuilding = [];

    /// <summary>Walked from its end down to waypoint 0 at the pile; waypoint k is also queue place k.</summary>
    public SceneObject[] pathTowardsBricksFromBuilding = [];
}
