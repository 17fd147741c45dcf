/*
 * Screen.Orientation chooses between these by comparing width with height.
 */
namespace Strovane.Engine;

public enum ScreenOrientation
{
    Portrait,
    Landscape,
}
