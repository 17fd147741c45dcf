namespace Strovane.Game;

/// <summary>The leg of a vehicle's trip: toward its stop, or away and out of sight.</summary>
public enum Direction
{
    Coming,
    Going,
}
