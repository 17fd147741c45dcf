/*
 * Names two tasks: opening a door and showing a particle effect.
 */
namespace Strovane.Game;

public enum MyTask
{
    OpenDoor,
    ShowParticle,
}
