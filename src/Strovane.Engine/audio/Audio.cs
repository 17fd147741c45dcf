/*
 * Keeps no volume itself: reads and writes reach the current runtime's.
 */
namespace Strovane.Engine;

public static class Audio
{
    public static float MasterVolume
    {
        get => Runtime.Current.MasterVolume;
        set => Runtime.Current.MasterVolume = value;
    }
}
