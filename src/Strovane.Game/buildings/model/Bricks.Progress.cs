namespace Strovane.Game.Managers;

/// <summary>How far one worker group has come.</summary>
public sealed class Bricks
{
    public List<SceneObject> listOfBricks = [];

    /// <summary>The door and window pieces, then the glass.</summary>
    public List<SceneObject> listOfDoorAndWindows = [];

    public bool isPortionComplete;

    /// <summary>Pieces of any kind handed out so far; the value that is saved.</summary>
    public int currentBrickIndex;

    /// <summary>The stage now being built.</summary>
    public int currentFloorIndex;

    /// <summary>The saved count of pieces, which the start-up replays.</summary>
    public int LastBrickIndex;

    public bool isWoodWorkingStart;

    /// <summary>Bricks handed out in the current segment.</summary>
    public int TempIndex;
}
