namespace Strovane.Game.Managers;

/// <summary>Where a worker is in his round.</summary>
public enum State
{
    /// <summary>Carrying a piece along the stage's path.</summary>
    Forward,

    /// <summary>Walking down to his place in the queue, or waiting there.</summary>
    Backward,

    /// <summary>Stepping up to the piece's place.</summary>
    BrickPlacing,

    /// <summary>Walking to the stage's exit point.</summary>
    Exit,

    /// <summary>Walking into the finished building.</summary>
    None,
}
