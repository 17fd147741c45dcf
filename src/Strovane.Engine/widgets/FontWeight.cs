/*
 * Sets how heavy a Label's text is.
 */
namespace Strovane.Engine;

public enum FontWeight
{
    /// <summary>
    /// The enum's zero value, though a Label starts as ExtraBold.
    /// </summary>
    Bold,
    ExtraBold,
}
