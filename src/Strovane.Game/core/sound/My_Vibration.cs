/*
 * Sends the device one fixed vibration request, without consulting the player's switch.
 */
namespace Strovane.Game;

public static class My_Vibration
{
    public static void VibrateIt() => App.Device.Vibrate("7 ms");
}
