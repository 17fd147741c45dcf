/*
 * Asks the current Runtime on each read, so nothing here goes stale; a square window counts as
 * portrait, and a missing safe area means the whole window.
 */
namespace Strovane.Engine;

/// <summary>The window, in pixels.</summary>
public static class Screen
{
    public static Vector2 Size => Runtime.Current.ScreenSize;

    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;

    public static ScreenOrientation Orientation => Width > Height ? ScreenOrientation.Landscape : ScreenOrientation.Portrait;

    public static Rect SafeArea => Runtime.Current.SafeArea ?? new Rect(0, 0, Size.X, Size.Y);
}
