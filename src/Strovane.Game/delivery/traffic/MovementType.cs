namespace Strovane.Game;

public enum MovementType
{
    Linear,
    CatmullRom,
}
