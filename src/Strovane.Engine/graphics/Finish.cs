namespace Strovane.Engine;

/// <summary>How a surface takes the light.</summary>
public enum Finish
{
    Matte,
    Gloss,
    Metal,
    Glass,
    Water,
    Emissive,
}
