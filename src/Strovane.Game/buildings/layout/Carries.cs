namespace Strovane.Game.BuildingScripts;

/// <summary>What a path's workers hold. When several flags are set, brick wins over wood and wood over glass.</summary>
[Flags]
public enum Carries
{
    Brick = 1,
    Wood = 2,
    Glass = 4,
}
