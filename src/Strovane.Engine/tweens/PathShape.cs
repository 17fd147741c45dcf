/*
 * Chooses straight legs or a Catmull-Rom curve between a MeasuredPath's points.
 */
namespace Strovane.Engine;

public enum PathShape
{
    Linear,
    CatmullRom,
}
